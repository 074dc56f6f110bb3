using KOB.Views;

namespace KOB.Ads;

/// <summary>There is no ad to watch just now.</summary>
public sealed class NoAdsAvailablePopup : Popup
{
    public static NoAdsAvailablePopup Create() =>
        Popup(new NoAdsAvailablePopup(), "ads_none_title", Parchment(Text("ads_none_text", Theme.Reading)),
            Row(OkButton().Wide(Theme.ButtonWidth)));
}
