using KOB;
using KOB.Views;

namespace Tamrel.Modules.Payment;

/// <summary>The stand-in store's purchase dialog: the product, its price, and the plain word that no money is taken.</summary>
public sealed class StorePurchasePopup(Picture picture, Label title, Label price) : Popup
{
    public static StorePurchasePopup Create()
    {
        var picture = Icon(Icons.Diamonds, Theme.IconSize.Feature);
        var title = Label(Theme.Heading);
        var price = Label(Theme.Title);
        var popup = new StorePurchasePopup(picture, title, price);
        // The purchase's own cue follows once the goods are granted.
        var buy = Button("store_dialog_buy", Theme.Green).Named("Store Buy").Sounding(ButtonAudioType.Silent)
            .Telling<Popup>(dialog => dialog.OK());
        return Popup(
            popup,
            "store_dialog_title",
            Well(Glow(0.4f), picture).Aligned(Align.Center, Align.Center).Tall(Theme.RowHeight.Stage),
            Column(title, price).Aligned(Align.Center, Align.Center),
            Parchment(Text("store_dialog_no_money", Theme.Reading)),
            Row(CancelButton().Growing(), buy.Growing()));
    }

    /// <summary>Shows the store's title and price of the product, and a crown for premium time or else a diamond.</summary>
    public void Init(StoreProduct product, bool isPremium)
    {
        title.Text = product.Metadata.LocalizedTitle;
        price.Text = product.Metadata.LocalizedPriceString;
        picture.Sprite = isPremium ? PremiumPicture : Icons.Diamonds;
    }

    private static Sprite PremiumPicture => new("hud/premium");
}
