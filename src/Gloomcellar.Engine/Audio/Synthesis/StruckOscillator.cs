/*
 * Builds a struck tone from a table of modes, each a frequency ratio and a strength. The
 * constructor picks the table by wave and works out the level and fade of each overtone; AddTo
 * then sums them as sines. Phase and amplitude carry over from block to block, so an instance
 * belongs to one note. The lowest mode, at ratio 1, does not fade here and is left to the note's
 * envelope.
 */
namespace Gloomcellar.Engine;

/// <summary>A string, a wooden bar or a piece of metal: a handful of sines, of which the higher die away sooner.</summary>
internal sealed class StruckOscillator : IOscillator
{
    /// <summary>
    /// About -66 decibels. Amplitudes only shrink, so an overtone below this is skipped for the
    /// rest of the note.
    /// </summary>
    private const float Inaudible = 0.0005f;

    // A string is plucked about a fifth of the way along, which leaves out the overtones that have a node there.
    private static readonly (float Ratio, float Amplitude)[] String =
        [.. Enumerable.Range(1, 16).Select(n => (n * (1 + 0.00004f * (n * n - 1)), MathF.Sin(n * MathF.PI * 0.19f) / n))];

    private static readonly (float Ratio, float Amplitude)[] Bar = [(1, 1), (3.98f, 0.9f), (9.85f, 0.5f)];

    private static readonly (float Ratio, float Amplitude)[] Plate =
        [(1, 1), (1.51f, 0.5f), (2.32f, -0.8f), (2.76f, 0.9f), (4.07f, -0.6f), (5.4f, 0.7f), (6.79f, -0.4f), (8.93f, 0.4f)];

    private readonly Overtone[] overtones;

    public StruckOscillator(Patch patch)
    {
        var (modes, damping) = patch.Wave switch
        {
            Wave.Pluck => (String, 0.8f),
            Wave.Wood => (Bar, 2f),
            _ => (Plate, 0.6f),
        };
        var dullness = 1 - patch.Bright;
        // Wood at bright 0.5 gets 2 * (0.5 + 0.5) = 2 over the decay, so its overtone at 3.98
        // falls to exp(-2.98 * 2), about 0.3 percent, by then.
        var dampingPerFrame = damping * (0.5f + dullness) / ((patch.Decay ?? 1) * AudioClip.SampleRate);
        overtones = Array.ConvertAll(modes, mode => new Overtone
        {
            Ratio = mode.Ratio,
            Amplitude = mode.Amplitude * MathF.Pow(mode.Ratio, 0.3f - 1.6f * dullness),
            FadePerFrame = MathF.Exp(-(mode.Ratio - 1) * dampingPerFrame),
        });

        // Scales the squares to a sum of 1, which keeps the tone about as loud as a single sine
        // however many modes it has.
        var strength = MathF.Sqrt(overtones.Sum(overtone => overtone.Amplitude * overtone.Amplitude));
        foreach (ref var overtone in overtones.AsSpan())
        {
            overtone.Amplitude /= strength;
        }
    }

    public void AddTo(Span<float> block, float hertz)
    {
        var sine = Wavetable.Sine;
        foreach (ref var overtone in overtones.AsSpan())
        {
            // Skipping also halts phase and fade, so an overtone that was too high resumes where
            // it stopped if the pitch slides down.
            if (MathF.Abs(overtone.Amplitude) < Inaudible || hertz * overtone.Ratio > Wavetable.HighestOvertone)
            {
                continue;
            }

            var (phase, amplitude, stride) = (overtone.Phase, overtone.Amplitude, Wavetable.StrideOf(hertz * overtone.Ratio));
            foreach (ref var sample in block)
            {
                sample += sine[phase] * amplitude;
                phase += stride;
                amplitude *= overtone.FadePerFrame;
            }

            (overtone.Phase, overtone.Amplitude) = (phase, amplitude);
        }
    }

    private struct Overtone
    {
        public float Ratio;
        public float Amplitude;
        public float FadePerFrame;
        public uint Phase;
    }
}
