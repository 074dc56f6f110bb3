namespace KOB.Shop;

/// <summary>A store product of premium time: its crown, how long it lasts and its price in money.</summary>
public sealed class PremiumShopItem(PremiumShopItem.Parts parts) : Component
{
    private GameConfig? gameConfig;
    private Localizer? localizer;
    private Views.Views? views;

    public event Action<ProductInfo>? OnPurchaseButtonClicked;

    public Parts Widgets => parts;

    public ProductInfo? productInfo { get; private set; }

    public static PremiumShopItem Create()
    {
        var (well, image) = ShopTile.Picture();
        var title = Label(ShopTile.TitleStyle).Tall(60);
        var description = PremiumShopItemDescription.Create();
        var price = Label(Theme.ButtonCaption);
        var buy = ButtonOf(Theme.Green, price).Named("Buy").Sounding(ButtonAudioType.Purchase).Tall(108).Wide(420);
        var info = IconButton(Icons.Info, Theme.Purple, size: 84).Named("Info");
        var text = Column(title, description.Object, Row(buy, Spacer())).Spaced(12).Growing().Fitted(Axes.Vertical);
        var frame = ShopTile.Frame(well, text).Aligned(Align.Start, Align.Start).Holding(info.Pinned(Anchor.TopRight, -16, -16));
        var tile = frame.Object.Add(new PremiumShopItem(new Parts(info, title, image, buy, price, description)));
        buy.Doing(tile.Purchase);
        info.Doing(tile.ShowInfoPopup);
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

        Object.Name = "Shop item " + product.PackageID;
        parts.PurchaseButton.Object.Name = "Buy " + product.PackageID;
        parts.TitleText.Text = product.Title;
        parts.Image.Sprite = this.FindAndAssignIfNull(ref gameConfig).IAPSprite(product);
        parts.PurchaseButtonText.Text = product.CurrencyCode + " " + product.PriceLocalized;
        parts.Description.Init(product);
    }

    /// <summary>Says what premium time does, and for how many days this product gives it.</summary>
    public void ShowInfoPopup()
    {
        if (productInfo is not { } product)
        {
            return;
        }

        var localizer = this.FindAndAssignIfNull(ref this.localizer);
        this.FindAndAssignIfNull(ref views).ShowInfoPopup(product.IsPremiumForever()
            ? localizer.Localize("shop_info_premium_forever")
            : localizer.Localize("shop_info_premium", TimeSpan.FromSeconds(product.Value).Days));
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
        Button InfoButton, Label TitleText, Picture Image, Button PurchaseButton, Label PurchaseButtonText,
        PremiumShopItemDescription Description);
}
