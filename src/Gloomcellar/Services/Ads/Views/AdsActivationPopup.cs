using KOB.Views;

namespace KOB.Ads;

/// <summary>Asks whether the player wants rewarded ads at all. Only its confirmation turns them on.</summary>
public sealed class AdsActivationPopup : Popup
{
    public static AdsActivationPopup Create() =>
        Popup(new AdsActivationPopup(), "ads_consent_title", Parchment(Text("ads_consent_text", Theme.Reading)),
            Row(CancelButton("ads_consent_no").Growing(), OkButton("ads_consent_yes").Growing()));
}
