/*
 * Builds the popup in the order its parts need each other. The labels and the row of doubling
 * buttons come first, since the constructor takes them, and the buttons get their handlers last,
 * since those are the popup's own methods. Each amount label goes both to the popup, which writes
 * it, and into a counter, which shows it.
 */
namespace KOB.Views;

public sealed partial class ResourcesGainedPopup
{
    private static readonly Sprite PremiumIcon = new("hud/premium");
    private static readonly Sprite AdIcon = new("hud/ad-bonus");

    public static ResourcesGainedPopup Create()
    {
        var (gold, tears, souls, keys) = (Amount(), Amount(), Amount(), Amount());
        var explanation = Text("away_explanation", Theme.Body with { Size = Theme.TextSize.Compact });
        var watch = ButtonOf(Theme.Purple, Icon(AdIcon, Theme.IconSize.Offer), Text("away_double_ad", Theme.ButtonCaption)).Named("Double by ad")
            .Growing();
        var premium = ButtonOf(Theme.Amber, Icon(PremiumIcon, Theme.IconSize.Offer), Text("away_double_premium", Theme.ButtonCaption))
            .Named("Double by premium").Growing();
        // The row's object is handed to the popup so that one destroy takes both offers away
        // together.
        var buttons = Row(watch, premium).Spaced(Theme.Space.Medium).Named("Doubling");
        var popup = new ResourcesGainedPopup(gold, tears, souls, keys, explanation, buttons.Object);
        watch.Doing(popup.WatchAd);
        premium.Doing(popup.UsePremium);

        var gains = Parchment(
            Grid(new Vector2(360, 96), Counter(Icons.Gold, gold), Counter(Icons.Tears, tears), Counter(Icons.Souls, souls),
                Counter(Icons.Keys, keys)).Fitted(Axes.Vertical));
        return Popup(
            popup,
            "away_title",
            Text("away_intro", Theme.Body),
            gains,
            explanation,
            buttons,
            Row(OkButton("away_collect").Wide(Theme.ButtonWidth)));

        static Label Amount() => Label(Theme.Heading);
    }
}
