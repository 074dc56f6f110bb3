using KOB.Chests;
using KOB.Tutorial;
using KOB.Views;

namespace KOB;

/// <summary>The first royal chest has been picked up. OK leads to the chest list.</summary>
public sealed class FirstRoyalChestPickupPopup : Popup
{
    public static FirstRoyalChestPickupPopup Create() =>
        Reminder(new FirstRoyalChestPickupPopup(), "popup_first_royal_title", "popup_first_royal_body", ChestArt.Royal);

    internal static T Reminder<T>(T view, string title, string body, Sprite art) where T : Popup => Popup(
        view,
        title,
        Group("Chest", Light(Theme.Torchlight, 320).Pinned(Anchor.Center), Icon(art, Theme.IconSize.Scene).Pinned(Anchor.Center))
            .Tall(Theme.RowHeight.Scene),
        Parchment(Text(body, Theme.Reading)),
        Row(CancelButton("button_later").Growing().Proxied(TutorialIds.Later),
            OkButton("button_to_chests").Named("To the chests").Growing().Proxied(TutorialIds.ToChests)));
}

/// <summary>A chest in the deck is ready to open. OK leads to the chest list.</summary>
public sealed class ChestAreReadyForOpeningPopup : Popup
{
    public static ChestAreReadyForOpeningPopup Create() => FirstRoyalChestPickupPopup.Reminder(
        new ChestAreReadyForOpeningPopup(), "popup_chests_ready_title", "popup_chests_ready_body", ChestArt.Unlock);
}

/// <summary>Chests in the deck wait for someone to start unlocking them. OK leads to the chest list.</summary>
public sealed class ChestsCanBeUnlockedPopup : Popup
{
    public static ChestsCanBeUnlockedPopup Create() => FirstRoyalChestPickupPopup.Reminder(
        new ChestsCanBeUnlockedPopup(), "popup_chests_unlockable_title", "popup_chests_unlockable_body", ChestArt.Silver);
}
