namespace Gloomcellar.Engine;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
internal sealed class Filter
{
    private float damping;
    private float slope;
    private float scale;
    private float bandState;
    private float lowState;

    /// <param name="resonance">0.7 is flat; more makes a peak at the frequency and a narrower band.</param>
    public Filter Tune(float hertz, float resonance)
    {
        damping = 1 / resonance;
        slope = MathF.Tan(MathF.PI * MathF.Min(hertz, Wavetable.HighestOvertone) / AudioClip.SampleRate);
        scale = 1 / (1 + slope * (slope + damping));
        return this;
    }

    /// <returns>What lies below, around and above the frequency.</returns>
    public (float Low, float Band, float High) Next(float sample)
    {
        var band = (bandState + slope * (sample - lowState)) * scale;
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, damping * band, sample - damping * band - low);
    }
}
