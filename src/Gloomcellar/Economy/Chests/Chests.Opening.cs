namespace KOB.Chests;

public sealed partial class Chests
{
    /// <summary>Rolls an unlocked chest's rewards and shows them on its opening screen; a claimed chest is ignored.</summary>
    public void Open(Chest chest) => throw new NotImplementedException();

    /// <summary>Rolls the chest again, which brings a fresh opening screen.</summary>
    public void RerollChest(Chest chest) => throw new NotImplementedException();

    /// <summary>Marks the chest claimed, pays its rewards, takes it out of the deck and says so.</summary>
    public void ClaimRewardsAndRemoveChest(Chest chest) => throw new NotImplementedException();

    /// <summary>Pays out the rewards in order; potions also count against the caps of the chest's rarity.</summary>
    public void ClaimRewards(IReadOnlyList<PickedChestReward> rewards, int rarity) => throw new NotImplementedException();

    /// <summary>Takes the chest out of the controller and raises <see cref="OnOpened"/>.</summary>
    public void UpdateChestList(Chest chest) => throw new NotImplementedException();
}
