namespace KOB.Chests;

public sealed partial class Chests
{
    /// <summary>Tells the player about the first royal chest that they have picked up.</summary>
    public void ShowFirstRoyalChestPickupPopup() => throw new NotImplementedException();

    /// <summary>Reminds the player that chests in the deck are ready to open.</summary>
    public void ShowChestsAreReadyForOpeningPopup() => throw new NotImplementedException();

    /// <summary>Reminds the player that chests in the deck can start unlocking.</summary>
    public void ShowChestsCanBeUnlockedPopup() => throw new NotImplementedException();

    /// <summary>
    /// Offers to open the chest at once: OK pays diamonds, Cancel pays keys, and so does a dismissal when
    /// <paramref name="keysOnDismiss"/> asks for it. No message shows the popup's own.
    /// </summary>
    internal void ShowOpenWithDiamondsOrKeysPopup(Chest chest, string? message, bool keysOnDismiss) =>
        throw new NotImplementedException();
}
