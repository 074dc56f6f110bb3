namespace Gloomcellar.Engine;

/// <summary>A band of noise around the note's pitch: a rumble when low, a hiss when high, a whistle when narrow.</summary>
internal sealed class NoiseOscillator(float resonance, RandomSource random) : IOscillator
{
    private readonly Filter band = new();
    private readonly Filter top = new();

    public void AddTo(Span<float> block, float hertz)
    {
        band.Tune(hertz, resonance);

        // A band alone falls off so slowly that even a rumble would hiss.
        top.Tune(hertz * 2.5f, resonance: 0.7f);

        // Makes up for what the band leaves out, up to the point where it is so wide that it leaves out nothing more.
        var gain = MathF.Sqrt(1.5f + AudioClip.SampleRate * resonance / (2 * hertz));
        foreach (ref var sample in block)
        {
            sample += top.Next(band.Next(random.Range(-gain, gain)).Band).Low;
        }
    }
}
