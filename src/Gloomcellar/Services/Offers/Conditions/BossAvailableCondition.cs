namespace KOB.Specials;

/// <summary>Holds while a boss could be called: enough waves have passed, and no boss that was called is in the dungeon.</summary>
public sealed class BossAvailableCondition(Bosses.Bosses bosses) : OfferCondition
{
    private readonly Bosses.Bosses bosses = bosses;

    public override bool IsFulfilled => bosses.AreThereEnoughWavesForCall && (!bosses.IsBossInDungeon || !bosses.WasBossCalled);
}
