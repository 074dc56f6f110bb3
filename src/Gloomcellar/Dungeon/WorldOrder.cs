namespace KOB;

/// <summary>What covers what in the dungeon. The rooms are at 0.</summary>
public static class WorldOrder
{
    /// <summary>Behind those that stand on the floor, which they would otherwise hang over.</summary>
    public const int HangingMinions = 90;

    public const int Minions = 100;
    public const int Bosses = 200;
    public const int Heroes = 210;
    public const int HitZoneMarks = 220;
    public const int Particles = 300;
    public const int Indicators = 400;
    public const int PlacementPreview = 1000;
}
