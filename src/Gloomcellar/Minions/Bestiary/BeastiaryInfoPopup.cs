/*
 * Builds a popup that keeps no state: two topics stacked on one parchment, each made by the same
 * local helper from a pair of text keys, above an OK button.
 */
using KOB.Views;

namespace KOB.Minions;

/// <summary>What the bestiary is for: the collection, its bonuses, and sacrifice.</summary>
public sealed class BeastiaryInfoPopup : Popup
{
    public static BeastiaryInfoPopup Create()
    {
        var page = Parchment(
            Topic("bestiary_info_collection_title", "bestiary_info_collection"),
            Topic("bestiary_info_sacrifice_title", "bestiary_info_sacrifice")).Spaced(Theme.Space.Loose);
        return Popup(new BeastiaryInfoPopup(), "bestiary_info_title", page, Row(OkButton().Wide(Theme.ButtonWidth)));

        // The body wraps and is fitted vertically, so its height follows the length of the text.
        static ColumnLayout Topic(string title, string body) => Column(
                Text(title, Theme.Reading with { Weight = FontWeight.Bold, Horizontal = Align.Start }),
                Text(body, Theme.Reading with { Size = Theme.TextSize.Caption, Wraps = true, Horizontal = Align.Start }).Fitted(Axes.Vertical))
            .Spaced(Theme.Space.Tight);
    }
}
