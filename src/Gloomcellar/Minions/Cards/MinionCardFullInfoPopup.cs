/*
 * Builds a popup of three titled explanations on a parchment page, with a single OK button under
 * them. The texts are passed as keys, and the class keeps no state of its own.
 */
using KOB.Views;

namespace KOB.Minions;

/// <summary>What the full card's figures mean: levels, upgrades and refinement.</summary>
public sealed class MinionCardFullInfoPopup : Popup
{
    public static MinionCardFullInfoPopup Create()
    {
        var page = Parchment(
            Topic("fullcard_more_info_levels_title", "fullcard_more_info_levels"),
            Topic("fullcard_more_info_upgrades_title", "fullcard_more_info_upgrades"),
            Topic("fullcard_more_info_refine_title", "fullcard_more_info_refine")).Spaced(Theme.Space.Loose);
        return Popup(new MinionCardFullInfoPopup(), "fullcard_more_info_title", page, Row(OkButton().Wide(Theme.ButtonWidth)));

        // The body wraps and fits its height alone, so a longer translation makes the topic taller
        // rather than wider.
        static ColumnLayout Topic(string title, string body) => Column(
                Text(title, Theme.Reading with { Weight = FontWeight.Bold, Horizontal = Align.Start }),
                Text(body, Theme.Reading with { Size = Theme.TextSize.Caption, Wraps = true, Horizontal = Align.Start }).Fitted(Axes.Vertical))
            .Spaced(Theme.Space.Tight);
    }
}
