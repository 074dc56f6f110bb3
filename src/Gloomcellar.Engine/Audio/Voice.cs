namespace Gloomcellar.Engine;

/// <summary>One playing of a clip. It is safe to keep, ask and stop after it has ended.</summary>
public sealed class Voice
{
    private readonly Lock gate;
    private readonly float pitch;
    private readonly Fader level = new(0);
    private double position;

    internal Voice(Lock gate, AudioClip clip, AudioBus bus, float volume, float pitch, bool loop, float fadeIn)
    {
        this.gate = gate;
        this.pitch = pitch;
        Clip = clip;
        Bus = bus;
        Loops = loop;
        level.FadeTo(volume, fadeIn);
    }

    public AudioClip Clip { get; }
    public AudioBus Bus { get; }
    public bool Loops { get; }

    /// <summary>True until the clip is over, or until the fade of <see cref="Stop"/> is.</summary>
    public bool IsPlaying
    {
        get
        {
            lock (gate)
            {
                return !HasEnded;
            }
        }
    }

    internal bool IsStopping { get; private set; }
    internal bool HasEnded => position >= Clip.Frames || (IsStopping && !level.IsMoving);

    /// <param name="fade">Seconds until silence. A voice that is already fading out keeps its fade.</param>
    public void Stop(float fade = Fader.Quick)
    {
        lock (gate)
        {
            if (!IsStopping)
            {
                IsStopping = true;
                level.FadeTo(0, fade);
            }
        }
    }

    /// <summary>Ends the voice with no fade at all.</summary>
    internal void Cut()
    {
        IsStopping = true;
        level.FadeTo(0, 0);
    }

    /// <summary>Adds the voice's next frames to the block, without moving on.</summary>
    internal void AddTo(Span<Vector2> block)
    {
        var firstGain = level.Gain * Bus.GainAfter(0);
        var lastGain = level.GainAfter(block.Length) * Bus.GainAfter(block.Length);
        if (HasEnded || (firstGain == 0 && lastGain == 0))
        {
            return;
        }

        for (var i = 0; i < block.Length; i++)
        {
            var at = position + i * (double)pitch;
            var frame = (int)at;
            var sample = Vector2.Lerp(FrameAt(frame), FrameAt(frame + 1), (float)(at - frame));
            block[i] += sample * float.Lerp(firstGain, lastGain, i / (float)block.Length);
        }
    }

    internal void Advance(int frames)
    {
        level.Advance(frames);
        position += frames * (double)pitch;
        if (Loops && Clip.Frames > 0)
        {
            position %= Clip.Frames;
        }
    }

    private Vector2 FrameAt(int frame) => frame < Clip.Frames ? Clip[frame] : Loops ? Clip[frame % Clip.Frames] : default;
}
