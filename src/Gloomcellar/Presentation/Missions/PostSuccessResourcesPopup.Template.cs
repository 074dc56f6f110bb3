/*
 * Builds the popup for a won mission: Create lays out an empty message and an empty row for Init
 * to fill, and Entry makes the picture and amount that Init adds for each resource paid.
 */
namespace KOB.Views;

public sealed partial class PostSuccessResourcesPopup
{
    private static readonly Sprite Header = new("missions/post-success");

    public static PostSuccessResourcesPopup Create()
    {
        // The same two objects go to the constructor and into the parchment, so what Init writes
        // later shows there.
        var message = Label(Theme.Reading);
        var rows = Row().Spaced(Theme.Space.Wide).Aligned(Align.Center, Align.Center).Tall(Theme.RowHeight.Wide).Named("Rewards");
        return Popup(
            new PostSuccessResourcesPopup(message, rows),
            "post_success_title",
            Icon(Header, Theme.IconSize.Header).Wide(Theme.ColumnWidth.Header),
            Parchment(message, rows),
            Row(OkButton("post_success_take").Wide(Theme.ButtonWidth)));
    }

    // A resource's picture and its amount.
    private static RowLayout Entry(Sprite? picture, string amount) =>
        Row(Icon(picture, Theme.IconSize.Big), Label(Theme.Reading with { Size = Theme.TextSize.Amount, Weight = FontWeight.Black, Wraps = false }, amount).Fitted())
            .Spaced(Theme.Space.Small).Named("Reward");
}
