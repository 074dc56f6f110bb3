namespace Gloomcellar.Desktop;

/// <summary>
/// How many threads draw the next frame on the processor, chosen from how long the last one took: as few as keep the
/// drawing within its aim, so that a light frame keeps one core busy and not all of them. A frame that goes over the aim
/// gets at once as many threads as would have brought it in; a thread is let go only once the frames have stayed light
/// for a while, with room to spare even without it, so that the count does not go up and down from frame to frame.
/// </summary>
/// <param name="Count">The threads that draw, the frame's own among them.</param>
/// <param name="LightFrames">The frames in a row that would have been drawn in time with a thread fewer.</param>
internal readonly record struct DrawingThreads(int Count, int LightFrames)
{
    /// <summary>
    /// The milliseconds that the drawing of a frame may take: half the 16.7 of a frame at 60 a second, for the frame also
    /// runs the game, records what it draws and copies the pixels to the window, and the machine may be busy.
    /// </summary>
    public const double AimMs = 8;

    // A thread fewer must still leave the frame this far within the aim, reckoned as if the work were shared evenly; it
    // never is quite, so a thread fewer does better than reckoned.
    private const double LightShare = 0.6;

    // Half a second of light frames at 60 a second.
    private const int LightFramesToLetGo = 30;

    public static DrawingThreads First => new(1, 0);

    /// <param name="drawnMs">How long the frame took to draw with <see cref="Count"/> threads.</param>
    /// <param name="most">The most threads there may be: the cores.</param>
    public DrawingThreads After(double drawnMs, int most)
    {
        most = Math.Max(most, 1);
        var count = Math.Clamp(Count, 1, most);
        if (drawnMs > AimMs)
        {
            // The work spread over more threads, as many as would bring it to the aim if it shared out evenly.
            var needed = (int)Math.Ceiling(count * drawnMs / AimMs);
            return new(Math.Clamp(needed, count, most), 0);
        }

        if (count > 1 && drawnMs * count / (count - 1) < AimMs * LightShare)
        {
            var light = LightFrames + 1;
            return light >= LightFramesToLetGo ? new(count - 1, 0) : new(count, light);
        }

        return new(count, 0);
    }
}
