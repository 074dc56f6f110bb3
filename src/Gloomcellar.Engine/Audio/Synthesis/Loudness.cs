namespace Gloomcellar.Engine;

/// <summary>How loud a sound seems, in decibels below the loudest that can be played.</summary>
public static class Loudness
{
    // The ear sums up about this much time, so a short click needs a higher peak than a long tone to seem as loud.
    private const int WindowFrames = AudioClip.SampleRate / 8;

    public static float GainOf(float decibels) => MathF.Pow(10, decibels / 20);

    public static float DecibelsOf(float gain) => 20 * MathF.Log10(MathF.Max(gain, 1e-6f));

    /// <summary>Of the loudest moment of one channel. Deep bass counts for less and the treble for more.</summary>
    public static float Of(ReadOnlySpan<float> samples)
    {
        var bass = new Filter().Tune(110, resonance: 0.5f);
        var treble = new Filter().Tune(1500, resonance: 0.5f);
        var window = new float[WindowFrames];
        var (energy, most) = (0d, 0d);
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = bass.Next(samples[i]).High;
            heard = 1.7f * heard - 0.7f * treble.Next(heard).Low;
            energy += heard * heard - window[i % WindowFrames];
            window[i % WindowFrames] = heard * heard;
            most = Math.Max(most, energy);
        }

        return DecibelsOf((float)Math.Sqrt(most / WindowFrames));
    }
}
