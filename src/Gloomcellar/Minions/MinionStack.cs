using KOB.Minions;

namespace KOB;

/// <summary>A kind as the minion lists show it. The counts are asked for anew at every read.</summary>
public sealed class MinionStack(MinionConfig config, Func<MinionConfig, int> placed, Func<MinionConfig, int> available)
{
    public MinionConfig Config { get; } = config;

    public int PlacedMinions => placed(Config);

    /// <summary>The copies left in the deck.</summary>
    public int AvailableMinions => available(Config);

    public int TotalMinions => PlacedMinions + AvailableMinions;
}
