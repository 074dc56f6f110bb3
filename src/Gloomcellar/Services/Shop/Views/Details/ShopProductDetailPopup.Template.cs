/*
 * Lays out the product detail popup and gathers the widgets that change into Parts, through which
 * the other half of the class fills them. Create makes the widgets first, then Parts, then the
 * popup, and only then ties the buy button to it. What appears together sits in a group, so that
 * Init and showMinion can switch it through one Active flag.
 */
using KOB.Shop;

namespace KOB.Views;

public sealed partial class ShopProductDetailPopup
{
    private static readonly Sprite Rays = new("banners/rays");
    private static readonly Sprite Burst = new("offers/burst");
    private static readonly Sprite Hourglass = new("rewards/premium-time");

    public static ShopProductDetailPopup Create()
    {
        var title = Label(Theme.Title);
        var image = Node(new Picture()).Sized(250);
        var shine = Icon(Rays, 520).Named("Shine");
        // Smaller and fainter than the first rays; onUpdate also turns it at a quarter of their
        // speed, 5 against 20 per second.
        var shine2 = Icon(Rays, 400).Named("Shine 2").With(new CanvasGroup { Alpha = 0.6f });
        var percentOff = Label(Theme.Heading with { Size = Theme.TextSize.Banner });
        // The badge stays outside the shines because it has its own switch: a product that is no
        // special offer can still show a percentage.
        var badge = Group("Percent off", Icon(Burst, 190).Pinned(Anchor.Center),
                Column(percentOff.Tall(58), Text("popup_offer_off", Theme.Caption).Tall(Theme.LineHeight.Small)).Spaced(0).Sized(150, 100)
                    .Pinned(Anchor.Center, 0, 4))
            .Sized(190).Pinned(Anchor.TopRight, 10, 10).Rotated(-12);
        var shines = Group("Shines", shine.Pinned(Anchor.Center), shine2.Pinned(Anchor.Center)).Stretched();
        var picture = Group("Picture", shines, Light(Theme.Torchlight, 360).Pinned(Anchor.Center), image.Pinned(Anchor.Center),
            badge).Tall(290);

        // A fixed width keeps the row, which is fitted to its contents, from changing size as the
        // digits change.
        var countdown = Label(Theme.Heading with { Size = Theme.TextSize.Large }).Wide(240);
        // Hiding this row also stops the countdown's text updates, since updateCountdown checks
        // whether the label is active in the scene.
        var countdownRow = Row(Icon(Hourglass, 60), Text("popup_offer_ends_in", Theme.Caption with { Size = Theme.TextSize.Label }), countdown)
            .Spaced(Theme.Space.Small).Padded(new Insets(Left: Theme.Space.Compact, Top: 0, Right: Theme.Space.Roomy, Bottom: 0)).Tall(76)
            .Fitted(Axes.Horizontal)
            .With(Plate(Theme.Night, cornerRadius: Theme.Radius.Clock)).Named("Countdown");

        var text = Label(Theme.Reading);
        // Starts empty. AddEntry appends the goods here and clearEntries destroys every child, so
        // a permanent widget placed here would be lost at the next filling.
        var entries = Column().Spaced(Theme.Space.Touching).Named("Entries");
        var minionDesc = Label(Theme.Reading with { Size = Theme.TextSize.Small });
        var minionCard = BonusMinionEntry.Create();
        // Card and description share this column so that showMinion hides both when there is no
        // bonus minion to show.
        var minion = Column(minionCard, minionDesc.Wide(Theme.ColumnWidth.Time)).Spaced(Theme.Space.Tight).Wide(Theme.ColumnWidth.Time)
            .Fitted(Axes.Vertical).Named("Bonus minion column");
        var contents = Parchment(text, Row(entries.Growing(), minion).Spaced(Theme.Space.Compact).Fitted(Axes.Vertical))
            .Padded(new Insets(Theme.Space.Open, Theme.Space.Roomy)).Named("Contents");

        var oldPrice = Label(Theme.Heading with { Size = Theme.TextSize.Large, Color = Theme.Lilac }).Wide(240);
        var buyText = Label(Theme.ButtonCaption);
        var buy = ButtonOf(Theme.Green, buyText).Named("Buy").Sounding(ButtonAudioType.Purchase).Growing();
        // Init recolours the button through its face: one fill for a special offer, green
        // otherwise.
        var face = buy.Object.Require<ButtonFace>();

        var parts = new Parts(
            title, text, buyText, face, image, percentOff, badge, oldPrice, countdown, shine.Object, shine2.Object,
            ShowOnlyOnSpecialOffer: [shines, countdownRow.Object],
            ShowOnBonusMinion: [minion.Object],
            minionCard, minionDesc, entries);
        var view = new ShopProductDetailPopup(parts);
        // The button is bound to Purchase rather than to an opener's action, so openers can swap
        // onPurchase without rewiring it, and a closing popup ignores the click.
        buy.Doing(view.Purchase);
        return Popup(view, title, picture, countdownRow, contents, Row(oldPrice, buy).Spaced(Theme.Space.Regular));
    }

    /// <summary>The widgets that the popup fills.</summary>
    public sealed record Parts(
        Label Title,
        Label Text,
        Label BuyButtonText,
        ButtonFace BuyButton,
        Picture Image,
        Label PercentOff,
        SceneObject PercentOffBadge,
        Label OldPrice,
        Label CountdownText,
        SceneObject DiscountShine,
        SceneObject DiscountShine2,
        IReadOnlyList<SceneObject> ShowOnlyOnSpecialOffer,
        IReadOnlyList<SceneObject> ShowOnBonusMinion,
        BonusMinionEntry BonusMinionDisplay,
        Label BonusMinionDesc,
        ColumnLayout EntryParent);
}
