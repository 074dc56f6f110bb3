namespace Gloomcellar.Engine;

/// <summary>Plays an effect as soon as it has been synthesised. Unheard, it only counts the time.</summary>
internal sealed class EffectPlayhead(Cue cue, float pitch) : IPlayhead
{
    private ClipPlayhead? clip;
    private Task<AudioClip>? rendering;
    private double framesUnheard;

    public bool Loops => false;
    public bool IsOver => clip?.IsOver ?? (framesUnheard >= cue.Frames || rendering is { IsFaulted: true });

    public void Peek(Span<Vector2> block)
    {
        rendering ??= cue.Rendering;
        Connect();
        clip?.Peek(block);
    }

    public void Advance(int frames)
    {
        clip?.Advance(frames);
        if (rendering is null)
        {
            framesUnheard += frames * (double)pitch;
        }

        // Also here, or a voice that was muted while it waited would never end.
        Connect();
    }

    private void Connect()
    {
        if (clip is null && rendering is { IsCompletedSuccessfully: true })
        {
            clip = new ClipPlayhead(rendering.Result, pitch, loops: false, framesUnheard);
        }
    }
}
