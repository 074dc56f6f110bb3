using KOB.Views;

namespace KOB.Chests;

public sealed partial class Chests
{
    private Views.Views? popupViews;

    public Template<OpenChestWithDiamondsOrKeysPopup> openChestWithDiamondsOrKeysPopupPrefab { get; init; } =
        OpenChestWithDiamondsOrKeysPopup.Create;

    public Template<FirstRoyalChestPickupPopup> firstRoyalChestPickupPopupPrefab { get; init; } =
        FirstRoyalChestPickupPopup.Create;

    public Template<ChestAreReadyForOpeningPopup> chestsAreReadyForOpeningPopupPrefab { get; init; } =
        ChestAreReadyForOpeningPopup.Create;

    public Template<ChestsCanBeUnlockedPopup> chestsCanBeUnlockedPopupPrefab { get; init; } = ChestsCanBeUnlockedPopup.Create;

    private Views.Views PopupViews => this.FindAndAssignIfNull(ref popupViews);

    /// <summary>Tells the player about the first royal chest that they have picked up.</summary>
    public void ShowFirstRoyalChestPickupPopup() => ShowLeadingToList(firstRoyalChestPickupPopupPrefab);

    /// <summary>Reminds the player that chests in the deck are ready to open.</summary>
    public void ShowChestsAreReadyForOpeningPopup() => ShowLeadingToList(chestsAreReadyForOpeningPopupPrefab);

    /// <summary>Reminds the player that chests in the deck can start unlocking.</summary>
    public void ShowChestsCanBeUnlockedPopup() => ShowLeadingToList(chestsCanBeUnlockedPopupPrefab);

    /// <summary>
    /// Offers to open the chest at once: OK pays diamonds, Cancel pays keys, and so does a dismissal when
    /// <paramref name="keysOnDismiss"/> asks for it. No message shows the popup's own.
    /// </summary>
    /// <remarks>
    /// Escape and the close button dismiss only while the popup allows it, and then the player has backed out: that pays
    /// nothing. Only a dismissal that the player could not choose, while the tutorial holds the popup open, pays keys.
    /// </remarks>
    internal void ShowOpenWithDiamondsOrKeysPopup(Chest chest, string? message, bool keysOnDismiss)
    {
        var popup = PopupViews.ShowPopup(openChestWithDiamondsOrKeysPopupPrefab);
        popup.OnOpenWithDiamonds -= UnlockChestWithDiamonds;
        popup.OnOpenWithDiamonds += UnlockChestWithDiamonds;
        popup.OnOpenWithKeys -= UnlockChestWithKeys;
        popup.OnOpenWithKeys += UnlockChestWithKeys;
        popup.OnDismiss -= payKeysOnDismiss;
        if (keysOnDismiss)
        {
            popup.OnDismiss += payKeysOnDismiss;
        }

        popup.Show(chest, message);
    }

    private void payKeysOnDismiss(View view)
    {
        if (view is OpenChestWithDiamondsOrKeysPopup { CanBeDismissed: false, Chest: { } chest })
        {
            UnlockChestWithKeys(chest);
        }
    }

    private void ShowLeadingToList<T>(Template<T> template) where T : Popup
    {
        var popup = PopupViews.ShowPopup(template);
        popup.OnOK -= showViewFromPopup;
        popup.OnOK += showViewFromPopup;
    }

    private void showViewFromPopup(Popup popup) => ShowView();
}
