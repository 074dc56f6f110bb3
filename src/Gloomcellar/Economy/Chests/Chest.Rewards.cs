namespace KOB.Chests;

public sealed partial class Chest
{
    /// <summary>Starts unlocking a picked-up chest that is still locked.</summary>
    public void Unlock() => throw new NotImplementedException();

    /// <summary>Unlocks a picked-up chest now; the next update finds it unlocked.</summary>
    public void UnlockInstantly() => throw new NotImplementedException();

    /// <summary>Rolls the rewards of an unlocked chest and raises <see cref="OnOpened"/> with them.</summary>
    public void Open() => throw new NotImplementedException();

    /// <summary>Rolls again; the new list replaces the old one.</summary>
    public void RerollReward() => throw new NotImplementedException();

    /// <summary>Records that its rewards have been taken.</summary>
    public void MarkAsClaimed() => throw new NotImplementedException();

    /// <summary>False for a potion of which chests of this rarity have given as many as they may.</summary>
    public bool CanGetMoreOfReward(ChestRewardType type) => throw new NotImplementedException();

    /// <summary>The rigged rewards first, then weighted draws up to the chest's reward count.</summary>
    public List<PickedChestReward> PickRewards() => throw new NotImplementedException();
}
