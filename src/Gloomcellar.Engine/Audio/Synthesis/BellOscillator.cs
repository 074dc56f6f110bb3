namespace Gloomcellar.Engine;

/// <summary>A sine whose phase a second sine bends: a clang at first, which clears to a pure tone.</summary>
internal sealed class BellOscillator(Patch patch) : IOscillator
{
    private readonly float fadePerFrame = MathF.Exp(-5 / ((patch.Decay ?? 1) * AudioClip.SampleRate));

    // In radians.
    private float depth = 4 * patch.Bright;
    private uint phase;
    private uint bendingPhase;

    public void AddTo(Span<float> block, float hertz)
    {
        // The bending spreads the tone over about depth + 2 side bands, for which a high note has no room.
        depth = Math.Clamp((Wavetable.HighestOvertone / hertz - 1) / patch.Ratio - 2, 0, depth);
        var sine = Wavetable.Sine;
        var (stride, bendingStride) = (Wavetable.StrideOf(hertz), Wavetable.StrideOf(hertz * patch.Ratio));
        foreach (ref var sample in block)
        {
            sample += sine[phase + Wavetable.PhaseOf(sine[bendingPhase] * depth * (1 / MathF.Tau))];
            phase += stride;
            bendingPhase += bendingStride;
            depth *= fadePerFrame;
        }
    }
}
