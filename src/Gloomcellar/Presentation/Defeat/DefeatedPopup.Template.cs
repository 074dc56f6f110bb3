/*
 * Builds the controls of the defeat popup and hands them over as its Parts. Each way to resume is
 * built here, whatever the player's state; Start later shows either the paid button or the free
 * row, and within that row either the ad or the premium button.
 */
namespace KOB.Views;

public sealed partial class DefeatedPopup
{
    private static readonly Sprite Header = new("defeat/robbed");
    private static readonly Sprite PremiumIcon = new("hud/premium");
    private static readonly Sprite AdIcon = new("hud/ad-bonus");

    public static DefeatedPopup Create()
    {
        var body = Label(Theme.Reading);
        var price = Label(Theme.ButtonCaption);
        // Cancel here means paying: the OnCancel handler that Awake adds raises OnPayAndContinue.
        var pay = ButtonOf(Theme.Amber, Text("popup_defeated_resume", Theme.ButtonCaption), price).Named("Resume")
            .Sounding(ButtonAudioType.Purchase).Telling<Popup>(popup => popup.Cancel()).Wide(Theme.ButtonWidth + 120);
        var ad = ButtonOf(Theme.Purple, Icon(AdIcon, Theme.IconSize.Offer), Text("popup_defeated_resume_ad", Theme.ButtonCaption))
            .Named("Resume by ad").Growing();
        var premium = ButtonOf(Theme.Amber, Icon(PremiumIcon, Theme.IconSize.Offer), Text("popup_defeated_resume_premium", Theme.ButtonCaption))
            .Named("Resume with premium").Growing();
        var free = Row(ad, premium).Spaced(Theme.Space.Medium).Named("Free resume");
        var popup = new DefeatedPopup(new Parts(body, price, pay, free.Object, ad, premium));
        // Wired only now because these need the popup, whose constructor needs the finished
        // buttons. AffordsResume answers true while dungeon is still null.
        pay.Priced(price, popup.AffordsResume);
        ad.Doing(popup.HandleResumeAdButton);
        premium.Doing(popup.HandleResumePremiumButton);
        return Popup(
            popup,
            "popup_defeated_title",
            Icon(Header, Theme.IconSize.Header).Wide(Theme.ColumnWidth.Header),
            Parchment(body),
            Row(pay).Named("Paid resume"),
            free,
            Row(OkButton("popup_defeated_restart", Theme.Red).Wide(Theme.ButtonWidth)));
    }
}
