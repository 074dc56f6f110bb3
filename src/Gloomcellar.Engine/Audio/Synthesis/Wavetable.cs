namespace Gloomcellar.Engine;

/// <summary>One cycle of a wave, summed from so few overtones that none of them folds back as a false tone.</summary>
internal sealed class Wavetable
{
    /// <summary>Hertz. No oscillator makes anything above it.</summary>
    public const float HighestOvertone = 20_000;

    private const int SizeBits = 11;
    private const int Size = 1 << SizeBits;
    private const int FractionBits = 32 - SizeBits;
    private const int Octaves = 9;

    public static readonly Wavetable Sine = new(overtones: 1, _ => 1);

    private static readonly Wavetable[] Triangles = Family(n => n % 2 == 0 ? 0 : (n % 4 == 1 ? 1f : -1f) / (n * n));
    private static readonly Wavetable[] Squares = Family(n => n % 2 == 0 ? 0 : 0.9f / n);
    private static readonly Wavetable[] Saws = Family(n => (n % 2 == 0 ? -0.8f : 0.8f) / n);

    // The first sample comes again at the end, so that reading between two never has to wrap.
    private readonly float[] samples = new float[Size + 1];

    private Wavetable(int overtones, Func<int, float> amplitudeOf)
    {
        for (var n = 1; n <= overtones; n++)
        {
            var amplitude = amplitudeOf(n);
            for (var i = 0; amplitude != 0 && i <= Size; i++)
            {
                samples[i] += amplitude * MathF.Sin(n * i % Size * MathF.Tau / Size);
            }
        }
    }

    /// <param name="phase">One cycle is the whole range of the integer, so that overflowing starts the next.</param>
    public float this[uint phase]
    {
        get
        {
            var index = phase >> FractionBits;
            var fraction = (phase & ((1 << FractionBits) - 1)) * (1f / (1 << FractionBits));
            return samples[index] + (samples[index + 1] - samples[index]) * fraction;
        }
    }

    public static uint PhaseOf(float cycles) => (uint)(long)(cycles * 4294967296f);

    /// <summary>By how much the phase moves on in one frame.</summary>
    public static uint StrideOf(float hertz) => PhaseOf(hertz / AudioClip.SampleRate);

    /// <summary>The fullest table of the wave that is clean at that pitch.</summary>
    public static Wavetable For(Wave wave, float hertz)
    {
        var octave = Math.Clamp(MathF.ILogB(HighestOvertone / hertz), 0, Octaves - 1);
        return wave switch
        {
            Wave.Triangle => Triangles[octave],
            Wave.Square => Squares[octave],
            Wave.Saw => Saws[octave],
            _ => Sine,
        };
    }

    private static Wavetable[] Family(Func<int, float> amplitudeOf) =>
        [.. Enumerable.Range(0, Octaves).Select(octave => new Wavetable(1 << octave, amplitudeOf))];
}
