using System.Globalization;
using KOB.Views;

namespace KOB.Shop;

/// <summary>A store product of diamonds: its heap, what it holds, its bonus and its price in money.</summary>
public sealed class DiamondShopItem(DiamondShopItem.Parts parts) : Component
{
    private static readonly Sprite DiscountBurst = new("shop/discount");

    private GameConfig? gameConfig;
    private Localizer? localizer;
    private Views.Views? views;

    /// <summary>The buy button, or the buy button of the contents popup, was clicked.</summary>
    public event Action<ProductInfo>? OnPurchaseButtonClicked;

    public Parts Widgets => parts;

    public ProductInfo? productInfo { get; private set; }

    public static DiamondShopItem Create()
    {
        var (well, image) = ShopTile.Picture();
        var title = Label(ShopTile.TitleStyle).Tall(60);
        var description = DiamondShopItemDescription.Create();
        var price = Label(Theme.ButtonCaption);
        var buy = ButtonOf(Theme.Green, price).Named("Buy").Sounding(ButtonAudioType.Purchase).Tall(108).Wide(420);
        var info = IconButton(Icons.Info, Theme.Purple, size: 84).Named("Info");
        var (sleeve, sleeveText) = ShopTile.Sleeve();
        var discountText = Label(Theme.Caption with { Size = 36 });
        var discount = Node(new Picture(DiscountBurst)).Sized(130).Pinned(Anchor.BottomLeft, -20, -20).Named("Discount")
            .Holding(discountText.Stretched(new Insets(16, 30)).Rotated(-12));
        well.Holding(discount);
        var text = Column(title, description.Object, Row(buy, Spacer())).Spaced(12).Growing().Fitted(Axes.Vertical);
        var frame = ShopTile.Frame(well, text).Aligned(Align.Start, Align.Start).Holding(info.Pinned(Anchor.TopRight, -16, -16), sleeve);
        var tile = frame.Object.Add(new DiamondShopItem(new Parts(info, title, image, buy, price, sleeve, sleeveText, discount, discountText, description)));
        buy.Doing(tile.Purchase);
        info.Doing(tile.showPopup);
        return tile;
    }

    public void Init(ProductInfo productInfo)
    {
        this.productInfo = productInfo;
        updateUI();
    }

    public void updateUI()
    {
        if (productInfo is not { } product)
        {
            return;
        }

        var gameConfig = this.FindAndAssignIfNull(ref this.gameConfig);
        Object.Name = "Shop item " + product.PackageID;
        parts.PurchaseButton.Object.Name = "Buy " + product.PackageID;
        parts.TitleText.Text = product.Title;
        parts.Image.Sprite = gameConfig.IAPSprite(product);
        parts.PurchaseButtonText.Text = product.CurrencyCode + " " + product.PriceLocalized;
        parts.Discount.Object.Active = product.BonusValue > 0;
        parts.DiscountText.Text = product.Discount.ToString("+#;-#;0", CultureInfo.InvariantCulture) + "%";
        parts.Sleeve.Object.Active = product.SleeveText.Length > 0;
        parts.SleeveText.Text = product.SleeveText.Length > 0 ? this.FindAndAssignIfNull(ref localizer).Localize(product.SleeveText) : "";
        parts.Description.Init(product);
    }

    /// <summary>Opens the contents popup, whose buy button then buys this product, and only once however often it is opened.</summary>
    public void showPopup()
    {
        if (productInfo is not { } product)
        {
            return;
        }

        var popup = this.FindAndAssignIfNull(ref views).ShowPopup(ShopProductDetailPopup.Create);
        popup.SetProductInfo(product, null);
        popup.Init(product.Title, "", product.PriceLocalized, this.FindAndAssignIfNull(ref gameConfig).IAPSprite(product),
            parts.DiscountText.Text, parts.Discount.Object.Active, "", isSpecialOffer: false);
        popup.ClearPurchaseHandlers();
        popup.onPurchase += Purchase;
    }

    public void Purchase()
    {
        if (productInfo is { } product)
        {
            OnPurchaseButtonClicked?.Invoke(product);
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref views);
    }

    public sealed record Parts(
        Button InfoButton, Label TitleText, Picture Image, Button PurchaseButton, Label PurchaseButtonText, Picture Sleeve,
        Label SleeveText, Picture Discount, Label DiscountText, DiamondShopItemDescription Description);
}
