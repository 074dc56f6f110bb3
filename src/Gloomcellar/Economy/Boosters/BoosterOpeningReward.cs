namespace KOB.Booster;

/// <summary>One minion card of a booster's opening screen.</summary>
public sealed class BoosterOpeningReward(MinionStack minion, bool isExciting)
{
    /// <summary>The minion that the card shows, and that the player gets.</summary>
    public MinionStack Minion { get; set; } = minion;

    /// <summary>An exciting card glows in its own colour.</summary>
    public bool IsExciting { get; set; } = isExciting;
}
