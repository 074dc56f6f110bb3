namespace KOB.Shop;

/// <summary>The card of a minion given as a bonus: its frame, effects, figure and stats.</summary>
public sealed class BonusMinionEntry : Component
{
    /// <summary>The card's tree, from its template.</summary>
    public static BonusMinionEntry Create() => throw new NotImplementedException();

    /// <summary>Fills the card for the bonus minion.</summary>
    public void Init(BonusMinion bonusMinion) => throw new NotImplementedException();
}
