namespace Gloomcellar.Engine;

/// <summary>A sound in memory. It never changes, so it may be made on any thread and played many times at once.</summary>
public sealed class AudioClip
{
    /// <summary>Frames a second, for every clip and for the mix. A frame is one sample of each channel.</summary>
    public const int SampleRate = 48_000;

    private readonly float[] samples;

    /// <param name="samples">From -1 to 1; in stereo, left and right in turn. The clip keeps the array.</param>
    /// <param name="channels">1 or 2.</param>
    public AudioClip(float[] samples, int channels = 1)
    {
        if (channels is not (1 or 2) || samples.Length % channels != 0)
        {
            throw new ArgumentException("A clip is whole frames of one or two channels.", nameof(channels));
        }

        if (!Array.TrueForAll(samples, float.IsFinite))
        {
            throw new ArgumentException("Every sample must be a finite number.", nameof(samples));
        }

        this.samples = samples;
        Channels = channels;
    }

    public ReadOnlySpan<float> Samples => samples;
    public int Channels { get; }
    public int Frames => samples.Length / Channels;

    /// <summary>In seconds.</summary>
    public float Length => Frames / (float)SampleRate;

    /// <summary>The left and right sample of a frame.</summary>
    internal Vector2 this[int frame] => Channels == 1 ? new(samples[frame]) : new(samples[frame * 2], samples[frame * 2 + 1]);
}
