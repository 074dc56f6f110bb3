/*
 * Builds a popup with a title, one explanatory text on parchment and a single OK button.
 */
namespace KOB.Views;

/// <summary>How the ad bonuses work.</summary>
public sealed class AdBonusInfoPopup : Popup
{
    public static AdBonusInfoPopup Create() =>
        Popup(new AdBonusInfoPopup(), "ads_info_title", Parchment(Text("ads_info_text", Theme.Reading)),
            Row(OkButton().Wide(Theme.ButtonWidth)));
}
