namespace Gloomcellar.Engine;

/// <summary>
/// Plays music that a worker thread synthesises a second or so ahead, so a piece of any length takes the same little memory.
/// Unheard, it keeps its place and costs nothing.
/// </summary>
internal sealed class MusicPlayhead(Cue cue) : IPlayhead
{
    private const int ChunkFrames = 4096;
    private const int RingFrames = 16 * ChunkFrames;
    private const int RefillBelow = RingFrames * 3 / 4;

    private Vector2[]? ring;
    private Synthesiser? synthesiser;
    private Task refilling = Task.CompletedTask;
    private int framesPeeked;

    // Counted from the start. The worker alone moves the first, the mixer alone the second.
    private long framesWritten;
    private long framesRead;

    public bool Loops => true;
    public bool IsOver => refilling.IsFaulted;

    private int FramesReady => (int)(Volatile.Read(ref framesWritten) - Volatile.Read(ref framesRead));

    public void Peek(Span<Vector2> block)
    {
        framesPeeked = Math.Min(block.Length, FramesReady);
        for (var i = 0; i < framesPeeked; i++)
        {
            block[i] = ring![(framesRead + i) % RingFrames];
        }

        if (FramesReady < RefillBelow && refilling.IsCompletedSuccessfully)
        {
            refilling = Task.Run(Refill);
        }
    }

    public void Advance(int frames)
    {
        Volatile.Write(ref framesRead, framesRead + framesPeeked);
        framesPeeked = 0;
    }

    private void Refill()
    {
        ring ??= new Vector2[RingFrames];
        synthesiser ??= new Synthesiser(cue);
        while (FramesReady + ChunkFrames <= RingFrames)
        {
            synthesiser.Render(ring.AsSpan((int)(framesWritten % RingFrames), ChunkFrames));
            Volatile.Write(ref framesWritten, framesWritten + ChunkFrames);
        }
    }
}
