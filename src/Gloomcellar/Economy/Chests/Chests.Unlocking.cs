namespace KOB.Chests;

public sealed partial class Chests
{
    /// <summary>What selecting a deck chest does: opens it, offers to open it at once, or starts unlocking it.</summary>
    public void HandleChest(Chest chest) => throw new NotImplementedException();

    /// <summary>Whether the VIP level lets one more chest unlock at the same time.</summary>
    public bool CanUnlockChest() => throw new NotImplementedException();

    /// <summary>Starts unlocking within the VIP limit; beyond it, offers to open the chest at once.</summary>
    public void Unlock(Chest chest) => throw new NotImplementedException();

    /// <summary>Offers to open the chest at once for diamonds or keys.</summary>
    public void UnlockInstantly(Chest chest) => throw new NotImplementedException();

    /// <summary>Opens the chest at once for its diamond price, or opens the shop when the diamonds are short.</summary>
    public void UnlockChestWithDiamonds(Chest chest) => throw new NotImplementedException();

    /// <summary>Opens the chest at once for its key price, or opens the shop when the keys are short.</summary>
    public void UnlockChestWithKeys(Chest chest) => throw new NotImplementedException();

    /// <summary>The sound of a chest that springs open.</summary>
    public void PlayUnlockSound() => throw new NotImplementedException();
}
