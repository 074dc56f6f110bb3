namespace KOB.Views;

/// <summary>The save could not be written in the middle of a game, which goes on regardless.</summary>
public sealed class SaveFailedPopup : Popup
{
    public static SaveFailedPopup Create() => Popup(
        new SaveFailedPopup(),
        "save_failed_title",
        Well(Glow(), Icon(new Sprite("startup/ledger"), Theme.IconSize.Notice)),
        Parchment(Text("save_failed_body", Theme.Reading)),
        Row(OkButton().Wide(Theme.ButtonWidth)));
}
