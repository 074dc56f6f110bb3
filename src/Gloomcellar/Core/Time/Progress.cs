namespace KOB.Time;

internal static class Progress
{
    /// <summary>How much of a span has passed, from 0 to 1. A span that takes no time is over.</summary>
    public static float Of(double duration, double remaining) =>
        duration > 0 ? Math.Clamp((float)(1 - remaining / duration), 0, 1) : 1;
}
