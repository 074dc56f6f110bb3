using KOB.Tutorial;

namespace KOB.Shop;

/// <summary>A tile that sells a store product for money: its picture, title, contents and price button.</summary>
public abstract class StoreProductTile : Component
{
    private GameConfig? gameConfig;
    private Localizer? localizer;
    private Views.Views? views;

    /// <summary>The buy button, or the buy button of the contents popup, was clicked.</summary>
    public event Action<ProductInfo>? OnPurchaseButtonClicked;

    public ProductInfo? productInfo { get; private set; }

    protected GameConfig GameConfig => this.FindAndAssignIfNull(ref gameConfig);

    protected Localizer Localizer => this.FindAndAssignIfNull(ref localizer);

    protected Views.Views ViewManager => this.FindAndAssignIfNull(ref views);

    /// <summary>The widgets that every such tile has.</summary>
    protected abstract CommonParts Common { get; }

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

        var common = Common;
        Object.Name = "Shop item " + product.PackageID;
        common.PurchaseButton.Object.Name = "Buy " + product.PackageID;
        common.PurchaseButton.Object.SetTutorialId(TutorialIds.BuyPrefix + product.PackageID);
        common.TitleText.Text = product.Title;
        common.Image.Sprite = GameConfig.IAPSprite(product);
        // The store's price text carries its currency already.
        common.PurchaseButtonText.Text = product.PriceLocalized;
        Show(product);
    }

    public void Purchase()
    {
        if (productInfo is { } product)
        {
            OnPurchaseButtonClicked?.Invoke(product);
        }
    }

    /// <summary>What the tile shows of the product besides its title, picture and price.</summary>
    protected abstract void Show(ProductInfo product);

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref views);
    }

    /// <summary>The picture's well, the column of title, contents and buy button, and the info button of a new tile.</summary>
    protected static CommonParts Build(INode description, out ColumnLayout well, out ColumnLayout text)
    {
        (well, var image) = ShopTile.Picture();
        var title = Label(ShopTile.TitleStyle).Tall(Theme.LineHeight.Heading);
        var price = Label(Theme.ButtonCaption);
        var buy = ButtonOf(Theme.Green, price).Named("Buy").Sounding(ButtonAudioType.Purchase).Tall(Theme.ButtonSize.LowHeight)
            .Wide(Theme.ButtonSize.WideWidth)
            .Proxied(TutorialIds.BuyPrefix);
        var info = IconButton(Icons.Info, Theme.Purple, size: Theme.ButtonSize.Small).Named("Info").Proxied(TutorialIds.BoosterInfo);
        text = Column(title, description, Row(buy, Spacer())).Spaced(Theme.Space.Small).Growing().Fitted(Axes.Vertical);
        return new CommonParts(info, title, image, buy, price);
    }

    public sealed record CommonParts(Button InfoButton, Label TitleText, Picture Image, Button PurchaseButton, Label PurchaseButtonText);
}
