namespace KOB.Heroes;

internal static class Health
{
    /// <summary>What is left after a hit, between 0 and the maximum. Negative damage heals.</summary>
    public static int After(int damage, int current, int maximum) => (int)Math.Max(0, Math.Min((long)current - damage, maximum));
}
