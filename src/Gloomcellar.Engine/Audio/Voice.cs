namespace Gloomcellar.Engine;

/// <summary>One playing of a clip or a cue. It is safe to keep, ask and stop after it has ended.</summary>
public sealed class Voice
{
    private readonly Lock gate;
    private readonly IPlayhead playhead;
    private readonly Fader level = new(0);
    private readonly Fader left = new(1);
    private readonly Fader right = new(1);
    private bool hasBegun;

    internal Voice(Lock gate, IPlayhead playhead, AudioBus bus, float volume, float fadeIn)
    {
        this.gate = gate;
        this.playhead = playhead;
        Bus = bus;
        level.FadeTo(volume, fadeIn);
    }

    public AudioBus Bus { get; }
    public bool Loops => playhead.Loops;

    /// <summary>True until the sound is over, or until the fade of <see cref="Stop"/> is.</summary>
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
    internal bool HasEnded => playhead.IsOver || (IsStopping && !level.IsMoving);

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

    /// <summary>Says where the sound comes from.</summary>
    /// <param name="pan">From -1, on the left, to 1.</param>
    /// <param name="nearness">The share of its volume that arrives, from 0 to 1.</param>
    public void Place(float pan, float nearness)
    {
        lock (gate)
        {
            var fade = hasBegun ? Fader.Quick : 0;
            left.FadeTo(Blend.Clamp01(1 - pan) * Blend.Clamp01(nearness), fade);
            right.FadeTo(Blend.Clamp01(1 + pan) * Blend.Clamp01(nearness), fade);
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
        var firstGain = GainAfter(0);
        var lastGain = GainAfter(block.Length);
        if (HasEnded || (firstGain == Vector2.Zero && lastGain == Vector2.Zero))
        {
            return;
        }

        Span<Vector2> frames = stackalloc Vector2[block.Length];
        playhead.Peek(frames);
        for (var i = 0; i < block.Length; i++)
        {
            block[i] += frames[i] * Vector2.Lerp(firstGain, lastGain, i / (float)block.Length);
        }
    }

    internal void Advance(int frames)
    {
        hasBegun = true;
        level.Advance(frames);
        left.Advance(frames);
        right.Advance(frames);
        playhead.Advance(frames);
    }

    private Vector2 GainAfter(int frames) =>
        new Vector2(left.GainAfter(frames), right.GainAfter(frames)) * level.GainAfter(frames) * Bus.GainAfter(frames);
}
