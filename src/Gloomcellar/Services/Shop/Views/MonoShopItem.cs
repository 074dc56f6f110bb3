using KOB.Resources;
using KOB.Tutorial;

namespace KOB.Shop;

/// <summary>A tile of the shop for something paid with the game's currencies: its picture, name, description and price.</summary>
public class MonoShopItem(MonoShopItem.Parts parts) : Component
{
    private static readonly ResourceType[] PriceOrder =
        [ResourceType.Gold, ResourceType.Tear, ResourceType.Soul, ResourceType.Diamond, ResourceType.MonsterSoul];

    private ShopItemConfig? item;

    /// <summary>The buy button was clicked while it could buy.</summary>
    public event Action? onPurchaseButtonClicked;

    public ShopItemConfig Item => item ?? throw new InvalidOperationException("The tile has not been given its item yet.");

    public Parts Widgets => parts;

    /// <summary>How long the buy button stays off after a purchase.</summary>
    public float remainingDeactivationSeconds { get; private set; }

    protected GameConfig gameConfig { get; private set; } = null!;

    public virtual void Init(GameConfig gameConfig, ShopItemConfig shopItem)
    {
        this.gameConfig = gameConfig;
        item = shopItem;
        Object.Name = "Shop item " + shopItem.ID;
        parts.PurchaseButton.Object.Name = "Buy " + shopItem.ID;
        parts.PurchaseButton.Object.SetTutorialId(TutorialIds.BuyPrefix + shopItem.ID);
        parts.TitleText.Text = "";
        parts.DescriptionText.Text = "";
        parts.PurchaseButtonText.Text = PriceText(shopItem.Cost);
    }

    public void Purchase() => onPurchaseButtonClicked?.Invoke();

    public void DeactivatePurchaseButtonForSeconds(float seconds)
    {
        parts.PurchaseButton.Interactable = false;
        remainingDeactivationSeconds = seconds;
    }

    /// <summary>A price as the buy buttons write it: each currency of it with its icon, in a fixed order.</summary>
    public static string PriceText(ResourceData? cost)
    {
        var text = "";
        if (cost is null)
        {
            return text;
        }

        foreach (var type in PriceOrder)
        {
            if (cost.Has(type, 1))
            {
                text += (text.Length > 0 ? " + " : "") + Amounts.Whole(cost.Get(type)) + IconOf(type);
            }
        }

        return text;
    }

    public static string IconOf(ResourceType type) => type switch
    {
        ResourceType.Gold => Constants.GOLD_ICON,
        ResourceType.Tear => Constants.TEAR_ICON,
        ResourceType.Soul => Constants.SOUL_ICON,
        ResourceType.Diamond => Constants.DIAMOND_ICON,
        _ => Constants.MONSTER_SOUL_ICON,
    };

    protected override void Awake()
    {
        parts.PurchaseButton.OnClick += onPurchaseButtonPressed;
        if (parts.PurchaseButton.Object.Get<ButtonFace>() is { } face)
        {
            parts.PurchaseButton.Object.Add(new PriceLook(parts.PurchaseButtonText, face, affords));
        }
    }

    public override void Update()
    {
        if (remainingDeactivationSeconds <= 0)
        {
            return;
        }

        remainingDeactivationSeconds -= Scene.Time.Delta;
        if (remainingDeactivationSeconds <= 0)
        {
            parts.PurchaseButton.Interactable = true;
        }
    }

    /// <summary>What the buy button does; a booster tile decides by its VIP lock.</summary>
    protected virtual void onPurchaseButtonPressed() => Purchase();

    private bool affords(Resources.Resources wallet) => item?.Cost is not { } cost || wallet.Has(cost);

    /// <summary>The pieces of a tile's template.</summary>
    public sealed record Parts(Label TitleText, Label DescriptionText, Picture Image, Button PurchaseButton, Label PurchaseButtonText);
}

/// <summary>The look that every tile of the shop shares.</summary>
internal static class ShopTile
{
    public const float PictureSize = 270;

    public static readonly TextStyle TitleStyle = Theme.Heading with { Size = Theme.TextSize.Button, Horizontal = Align.Start };
    public static readonly TextStyle DescriptionStyle = Theme.Note with { Horizontal = Align.Start, Vertical = Align.Start };

    /// <summary>A picture in a lit well, as the tiles hold their goods.</summary>
    public static (ColumnLayout Well, Picture Image) Picture(float size = PictureSize)
    {
        var image = Icon(null, size - 30);
        return (Well(Glow(0.4f), image).Sized(size).Aligned(Align.Center, Align.Center).Padded(0), image);
    }

    /// <summary>An amber-trimmed panel around the tile's row, as wide as its list.</summary>
    public static RowLayout Frame(params ReadOnlySpan<INode> content)
    {
        var trim = new Box(Color.Clear) { CornerRadius = Theme.Radius.Tile, Outline = Theme.Trim, OutlineWidth = Theme.Outline.Thin };
        return Row(content).Spaced(Theme.Gap).Padded(new Insets(Theme.Space.Roomy, Theme.Space.Roomy)).Aligned(Align.Start, Align.Center)
            .With(Plate(Theme.Panel, cornerRadius: Theme.Radius.Picture)).Holding(Node(trim).Stretched(10)).Fitted(Axes.Vertical);
    }

    /// <summary>The banner that lies over a tile's top left corner, with its text.</summary>
    public static (Picture Sleeve, Label Text) Sleeve()
    {
        var text = Label(Theme.Caption with { Size = Theme.TextSize.Tiny });
        var sleeve = Node(new Picture(new Sprite("shop/sleeve")) { Mode = PictureMode.Sliced, Border = new Insets(60, 0) })
            .Sized(330, 70).Pinned(Anchor.TopLeft, -14, 22).Named("Sleeve")
            .Holding(text.Stretched(new Insets(Left: Theme.Space.Wide, Top: Theme.Space.Touching, Right: Theme.Space.Wide, Bottom: Theme.Space.Snug)));
        return (sleeve, text);
    }

    /// <summary>A tile with a picture, a name, a description and one buy button.</summary>
    public static T Simple<T>(Func<MonoShopItem.Parts, T> create) where T : MonoShopItem
    {
        var (well, image) = Picture();
        var (title, description) = (Label(TitleStyle).Tall(Theme.LineHeight.Badge), Label(DescriptionStyle));
        var price = Label(Theme.ButtonCaption);
        var buy = ButtonOf(Theme.Green, price).Named("Buy").Sounding(ButtonAudioType.Purchase).Tall(Theme.ButtonSize.LowHeight)
            .Wide(Theme.ButtonSize.WideWidth)
            .Proxied(TutorialIds.BuyPrefix);
        var text = Column(title, description, Row(buy, Spacer())).Spaced(Theme.Space.Small).Growing().Fitted(Axes.Vertical);
        return Frame(well, text).Object.Add(create(new MonoShopItem.Parts(title, description, image, buy, price)));
    }
}
