namespace Gloomcellar.Engine;

/// <summary>Time as the frames count it. It stands still within a frame and while the game is paused.</summary>
public sealed class FrameClock
{
    /// <summary>The length of one frame in seconds: the game updates 60 times a second whatever the display does.</summary>
    public const float Step = 1f / 60;

    /// <summary>A stall longer than this slows the game down rather than making it jump.</summary>
    public const float MaxDelta = 1f / 3;

    /// <summary>A longer time between two frames is an absence, which the host reports as a pause and a resume.</summary>
    /// <remarks>Far longer than any slow frame, or loading after a resume could bring on the next pause.</remarks>
    public static readonly TimeSpan LongGap = TimeSpan.FromSeconds(10);

    /// <summary>Seconds since the frame before.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds from the start of the game to the start of this frame.</summary>
    public double Now { get; private set; }

    public long Frame { get; private set; }

    internal void Advance(float delta)
    {
        Delta = Math.Clamp(delta, 0, MaxDelta);
        Now += Delta;
        Frame++;
    }
}
