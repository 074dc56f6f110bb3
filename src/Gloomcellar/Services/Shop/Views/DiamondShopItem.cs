/*
 * Sells diamonds for money from a tile. Create builds the widgets and binds both buttons, Show
 * fills the tile from a product, and showPopup opens the product's contents. The tile's own button
 * and the popup's buy button both end in the same Purchase. The popup copies the discount from the
 * tile's widgets, so it repeats what Show last wrote there.
 */
using System.Globalization;
using KOB.Views;

namespace KOB.Shop;

/// <summary>A store product of diamonds: its heap, what it holds, its bonus and its price in money.</summary>
public sealed class DiamondShopItem(DiamondShopItem.Parts parts) : StoreProductTile
{
    private static readonly Sprite DiscountBurst = new("shop/discount");

    public Parts Widgets => parts;

    /// <summary>
    /// Hands the base class the widgets that this tile shares with it; the sleeve, discount and
    /// description are filled in Show.
    /// </summary>
    protected override CommonParts Common =>
        new(parts.InfoButton, parts.TitleText, parts.Image, parts.PurchaseButton, parts.PurchaseButtonText);

    public static DiamondShopItem Create()
    {
        var description = DiamondShopItemDescription.Create();
        var common = Build(description.Object, out var well, out var text);
        var (sleeve, sleeveText) = ShopTile.Sleeve();
        var discountText = Label(Theme.Caption with { Size = Theme.TextSize.Compact });
        var discount = Node(new Picture(DiscountBurst)).Sized(130).Pinned(Anchor.BottomLeft, -20, -20).Named("Discount")
            .Holding(discountText.Stretched(new Insets(Theme.Space.Compact, Theme.Space.Loose)).Rotated(-12));
        well.Holding(discount);
        var frame = ShopTile.Frame(well, text).Aligned(Align.Start, Align.Start)
            .Holding(common.InfoButton.Pinned(Anchor.TopRight, -16, -16), sleeve);
        var tile = frame.Object.Add(new DiamondShopItem(new Parts(common.InfoButton, common.TitleText, common.Image,
            common.PurchaseButton, common.PurchaseButtonText, sleeve, sleeveText, discount, discountText, description)));
        // Both handlers are methods of the tile, so they can be bound only once it exists.
        common.PurchaseButton.Doing(tile.Purchase);
        common.InfoButton.Doing(tile.showPopup);
        return tile;
    }

    /// <summary>Opens the contents popup, whose buy button then buys this product, and only once however often it is opened.</summary>
    public void showPopup()
    {
        // Without a product there is nothing to list, and the click does nothing.
        if (productInfo is not { } product)
        {
            return;
        }

        var popup = ViewManager.ShowPopup(ShopProductDetailPopup.Create);
        // With null for the override, the popup lists the product's own bonus goods.
        popup.SetProductInfo(product, null);
        // The empty old price makes the popup hide that label even when the discount badge shows.
        popup.Init(product.Title, "", product.PriceLocalized, GameConfig.IAPSprite(product),
            parts.DiscountText.Text, parts.Discount.Object.Active, "", isSpecialOffer: false);
        // The popup may still hold the handler of an earlier opening; adding to it would make one
        // click call Purchase twice.
        popup.ClearPurchaseHandlers();
        popup.onPurchase += Purchase;
    }

    protected override void Show(ProductInfo product)
    {
        // The bonus amount decides whether the badge shows; the discount only supplies its words.
        parts.Discount.Object.Active = product.BonusValue > 0;
        // The sign is written out: 20 gives "+20%", -15 gives "-15%" and 0 gives "0%".
        parts.DiscountText.Text = product.Discount.ToString("+#;-#;0", CultureInfo.InvariantCulture) + "%";
        // The sleeve text is a localization key; an empty one hides the sleeve and is not looked
        // up.
        parts.Sleeve.Object.Active = product.SleeveText.Length > 0;
        parts.SleeveText.Text = product.SleeveText.Length > 0 ? Localizer.Localize(product.SleeveText) : "";
        // The description appends its bonus lines without removing earlier ones, so filling the
        // same tile twice would list the goods twice.
        parts.Description.Init(product);
    }

    public sealed record Parts(
        Button InfoButton, Label TitleText, Picture Image, Button PurchaseButton, Label PurchaseButtonText, Picture Sleeve,
        Label SleeveText, Picture Discount, Label DiscountText, DiamondShopItemDescription Description);
}
