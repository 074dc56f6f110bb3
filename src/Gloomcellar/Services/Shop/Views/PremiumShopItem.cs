/*
 * Builds the tile for premium time sold as a store product, and answers its info button. Create
 * takes the common pieces from Build, frames them with a description of its own, and wires the
 * buttons once the component exists. Common hands those same pieces back to the base class, while
 * Show passes the product on to the description.
 */
namespace KOB.Shop;

/// <summary>A store product of premium time: its crown, how long it lasts and its price in money.</summary>
public sealed class PremiumShopItem(PremiumShopItem.Parts parts) : StoreProductTile
{
    public Parts Widgets => parts;

    protected override CommonParts Common =>
        new(parts.InfoButton, parts.TitleText, parts.Image, parts.PurchaseButton, parts.PurchaseButtonText);

    public static PremiumShopItem Create()
    {
        var description = PremiumShopItemDescription.Create();
        var common = Build(description.Object, out var well, out var text);
        var frame = ShopTile.Frame(well, text).Aligned(Align.Start, Align.Start)
            .Holding(common.InfoButton.Pinned(Anchor.TopRight, -16, -16));
        var tile = frame.Object.Add(new PremiumShopItem(new Parts(common.InfoButton, common.TitleText, common.Image,
            common.PurchaseButton, common.PurchaseButtonText, description)));
        common.PurchaseButton.Doing(tile.Purchase);
        common.InfoButton.Doing(tile.ShowInfoPopup);
        return tile;
    }

    /// <summary>Says what premium time does, and for how many days this product gives it.</summary>
    public void ShowInfoPopup()
    {
        // Without a product there is no duration to tell, so the click does nothing.
        if (productInfo is not { } product)
        {
            return;
        }

        // The product's value counts seconds and Days keeps only whole days: 604800 gives 7, and
        // 129600, a day and a half, gives 1.
        ViewManager.ShowInfoPopup(product.IsPremiumForever()
            ? Localizer.Localize("shop_info_premium_forever")
            : Localizer.Localize("shop_info_premium", TimeSpan.FromSeconds(product.Value).Days));
    }

    protected override void Show(ProductInfo product) => parts.Description.Init(product);

    public sealed record Parts(
        Button InfoButton, Label TitleText, Picture Image, Button PurchaseButton, Label PurchaseButtonText,
        PremiumShopItemDescription Description);
}
