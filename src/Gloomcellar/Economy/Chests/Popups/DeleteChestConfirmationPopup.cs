namespace KOB.Views;

/// <summary>Asks before a deck chest is thrown away: OK discards it, Cancel keeps it.</summary>
public sealed class DeleteChestConfirmationPopup : Popup
{
    public static DeleteChestConfirmationPopup Create() => Popup(
        new DeleteChestConfirmationPopup(),
        "popup_delete_chest_title",
        Parchment(Text("popup_delete_chest_body", Theme.Reading)),
        Row(CancelButton("button_keep").Growing(), OkButton("button_discard", Theme.Red).Named("Discard").Growing()));
}
