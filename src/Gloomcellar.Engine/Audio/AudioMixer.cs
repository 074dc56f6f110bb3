using System.Runtime.InteropServices;

namespace Gloomcellar.Engine;

/// <summary>All the sound of one game, summed to stereo. It, its buses and its voices may be used from any thread.</summary>
public sealed class AudioMixer
{
    /// <summary>How many voices play at once. One more takes the place of the oldest that does not loop.</summary>
    public const int MaxVoices = 32;

    // Gains are worked out once for a block and interpolated within it.
    private const int BlockFrames = 128;

    private readonly Lock gate = new();
    private readonly Dictionary<string, AudioBus> buses = [];
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();

    /// <summary>Whether a device calls <see cref="Mix"/>. Without one, the scene's frames move the voices on.</summary>
    public bool HasDevice { get; set; }

    /// <summary>The voices that can still be heard, the oldest first.</summary>
    public IReadOnlyList<Voice> Voices
    {
        get
        {
            lock (gate)
            {
                return voices.FindAll(static voice => !voice.HasEnded);
            }
        }
    }

    /// <summary>The bus of that name, which is made when it is first asked for.</summary>
    public AudioBus Bus(string name)
    {
        lock (gate)
        {
            if (!buses.TryGetValue(name, out var bus))
            {
                buses[name] = bus = new AudioBus(gate);
            }

            return bus;
        }
    }

    /// <param name="volume">From 0 to 1.</param>
    /// <param name="pitch">The speed of playing, from 1/8 to 8: at 2 the clip is an octave higher and half as long.</param>
    /// <param name="fadeIn">Seconds from silence to the full volume.</param>
    public Voice Play(AudioClip clip, string bus, float volume = 1, float pitch = 1, bool loop = false, float fadeIn = 0) =>
        Start(new ClipPlayhead(clip, WithinRange(pitch, 1f / 8, 8), loop), bus, volume, fadeIn);

    /// <summary>Plays a cue in the same way. Music loops, and keeps its written pitch.</summary>
    public Voice Play(Cue cue, string bus, float volume = 1, float pitch = 1, float fadeIn = 0) =>
        Start(cue.IsMusic ? new MusicPlayhead(cue) : new EffectPlayhead(cue, WithinRange(pitch, 1f / 8, 8)), bus, volume, fadeIn);

    /// <summary>Fills the buffer with the next frames at <see cref="AudioClip.SampleRate"/>, left and right in turn.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        for (var start = 0; start < frames.Length; start += BlockFrames)
        {
            MixBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
        }
    }

    internal void AdvanceUnlessHeard(float seconds)
    {
        lock (gate)
        {
            if (!HasDevice)
            {
                Advance((int)MathF.Round(seconds * AudioClip.SampleRate));
            }
        }
    }

    // Unlike Clamp, this also turns "not a number" into a number.
    private static float WithinRange(float value, float min, float max) => float.MinNumber(float.MaxNumber(value, min), max);

    private Voice Start(IPlayhead playhead, string bus, float volume, float fadeIn)
    {
        var voice = new Voice(gate, playhead, Bus(bus), WithinRange(volume, 0, 1), fadeIn);
        lock (gate)
        {
            voices.Add(voice);
            KeepToLimit();
        }

        return voice;
    }

    private void MixBlock(Span<Vector2> block)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(block);
            }

            limiter.Apply(block);
            Advance(block.Length);
        }
    }

    private void Advance(int frames)
    {
        foreach (var bus in buses.Values)
        {
            bus.Advance(frames);
        }

        foreach (var voice in voices)
        {
            voice.Advance(frames);
        }

        voices.RemoveAll(static voice => voice.HasEnded);
    }

    private void KeepToLimit()
    {
        if (voices.Count(static voice => !voice.IsStopping) > MaxVoices)
        {
            var oldest = voices.Find(static voice => !voice.IsStopping && !voice.Loops);
            (oldest ?? voices.First(static voice => !voice.IsStopping)).Stop();
        }

        // A burst of sounds within one frame would otherwise leave any number of voices fading out.
        if (voices.Count > MaxVoices * 2)
        {
            var fading = voices.First(static voice => voice.IsStopping);
            fading.Cut();
            voices.Remove(fading);
        }
    }
}
