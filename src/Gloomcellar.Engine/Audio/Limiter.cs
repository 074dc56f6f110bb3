namespace Gloomcellar.Engine;

/// <summary>Turns a loud mix down just enough that it cannot clip, and lets a quiet one through untouched.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;

    // A peak is remembered for about a fifth of a second, so that the gain does not follow the wave and distort it.
    private const float DecayPerFrame = 1 - 1 / (0.2f * AudioClip.SampleRate);

    private float peak;

    public void Apply(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var loudness = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            peak = MathF.Max(MathF.Max(loudness, Knee), peak * DecayPerFrame);
            if (peak > Knee)
            {
                frame *= (Knee + (Ceiling - Knee) * MathF.Tanh((peak - Knee) / (Ceiling - Knee))) / peak;
            }
        }
    }
}
