using System.Globalization;
using System.Text;
using KOB.Minions;

namespace KOB.Shop;

/// <summary>What a diamond product holds, inside its tile: the diamonds and their bonus, the VIP points and the bonus goods.</summary>
public sealed class DiamondShopItemDescription(ShopItemDescription.Parts parts) : Component
{
    public const string VALUE_TEXT = "{0} <size=\"48\"><voffset=0.125em> {1}";
    public const string VIP_TEXT = "{0} {1}";
    public const string VIP_POINTS_ID = "vip_points";

    private static readonly CompositeFormat ValueFormat = CompositeFormat.Parse(VALUE_TEXT);

    private Localizer? localizer;
    private GameConfig? gameConfig;

    public ShopItemDescription.Parts Widgets => parts;

    public static DiamondShopItemDescription Create() => ShopItemDescription.Build(parts => new DiamondShopItemDescription(parts));

    public void Init(ProductInfo productInfo)
    {
        var localizer = this.FindAndAssignIfNull(ref this.localizer);
        var gameConfig = this.FindAndAssignIfNull(ref this.gameConfig);
        // The diamond says what the figure counts: the tile's picture may be a gift box rather than a heap of diamonds.
        var bonus = productInfo.BonusValue > 0 ? "+" + Amounts.Whole(productInfo.BonusValue) : "";
        var value = Amounts.Whole(productInfo.Value) + " " + Constants.DIAMOND_ICON;
        parts.ValueText.Text = string.Format(CultureInfo.InvariantCulture, ValueFormat, value, bonus);
        parts.VipPointsText.Text = ShopItemDescription.VipText(productInfo, localizer);
        ShopItemDescription.AddBonusLines(parts, gameConfig, productInfo.BonusItems);
    }
}

/// <summary>What a premium product holds, inside its tile: the time it gives, the VIP points and the bonus goods.</summary>
public sealed class PremiumShopItemDescription(ShopItemDescription.Parts parts) : Component
{
    public const string VIP_TEXT = "{0} {1}";
    public const string VIP_POINTS_ID = "vip_points";

    private Localizer? localizer;
    private GameConfig? gameConfig;

    public ShopItemDescription.Parts Widgets => parts;

    public static PremiumShopItemDescription Create() => ShopItemDescription.Build(parts => new PremiumShopItemDescription(parts));

    public void Init(ProductInfo productInfo)
    {
        var localizer = this.FindAndAssignIfNull(ref this.localizer);
        var gameConfig = this.FindAndAssignIfNull(ref this.gameConfig);
        parts.ValueText.Text = productInfo.IsPremiumForever()
            ? localizer.Localize("premium_forever")
            : TimeFormatter.FormatWithTimeUnitShort(TimeSpan.FromSeconds(productInfo.Value), localizer.Localize);
        parts.VipPointsText.Text = ShopItemDescription.VipText(productInfo, localizer);
        ShopItemDescription.AddBonusLines(parts, gameConfig, productInfo.BonusItems);
    }
}

/// <summary>The parchment that both descriptions are drawn on, and how they list a bonus bundle.</summary>
public static class ShopItemDescription
{
    private const float MinionScale = 0.5f;

    /// <summary>The product's VIP points and the word for them.</summary>
    public static string VipText(ProductInfo productInfo, Localizer localizer) =>
        $"{Amounts.Whole(productInfo.VIPPoints)} {localizer.Localize(DiamondShopItemDescription.VIP_POINTS_ID)}";

    public static T Build<T>(Func<Parts, T> create) where T : Component
    {
        var value = Label(Theme.Reading with { Size = Theme.TextSize.Value, MinSize = Theme.TextSize.Medium, Weight = FontWeight.Black, Horizontal = Align.Start, Wraps = false }).Tall(70);
        var vip = Label(Theme.Reading with { Size = Theme.TextSize.Caption, Horizontal = Align.Start }).Tall(Theme.LineHeight.Caption);
        var list = Row().Spaced(Theme.Space.Tight).Aligned(Align.Start, Align.Center).Tall(Theme.RowHeight.Entry);
        var minion = BonusMinionEntry.Create();

        // At half size the card's words would read under the smallest size allowed: the thumbnail shows the picture, and
        // the product's detail the whole card.
        var widgets = minion.Widgets;
        foreach (var words in new[] { widgets.NameText, widgets.RangeText, widgets.TargetsText })
        {
            words?.Object.Parent?.Active = false;
        }

        // The number of copies stays on its plate, set twice as large so that it reads at the smallest size allowed; its box
        // grows about the plate's middle, 63 above the frame's foot.
        if (widgets.AmountText is { } amount)
        {
            var readable = Theme.SmallestText / MinionScale;
            amount.Style = amount.Style with { Size = readable, MinSize = readable, OutlineWidth = Theme.Outline.Thick };
            amount.Sized(200, 70).Pinned(Anchor.Bottom, y: 28);
        }

        var size = new Vector2(MinionElementDisplay.FrameSize.X, MinionElementDisplay.FrameSize.Y + 100) * MinionScale;
        var holder = Group("Bonus minion", minion.Object.Scaled(MinionScale).Pinned(Anchor.Center)).Sized(size.X, size.Y);
        var panel = Row(Column(value, vip, list).Spaced(Theme.Space.Touching).Growing(), holder)
            .Spaced(Theme.Space.Small).Padded(new Insets(Theme.Space.Regular, Theme.Space.Compact)).Aligned(Align.Start, Align.Center)
            .Fitted(Axes.Vertical)
            .With(Plate(Theme.Parchment, cornerRadius: Theme.Radius.Tile));
        return panel.Object.Add(create(new Parts(value, vip, list, minion, holder)));
    }

    /// <summary>
    /// A line for each resource, potion and keys of the bundle, and its minion on the card: the last one when there are several.
    /// A description is filled once, so nothing is taken away first.
    /// </summary>
    public static void AddBonusLines(Parts parts, GameConfig gameConfig, BonusItems? bundle)
    {
        if (bundle is null)
        {
            parts.BonusMinionHolder.Active = false;
            parts.BonusItemList.Object.Active = parts.BonusItemList.Object.Children.Count > 0;
            return;
        }

        foreach (var resource in bundle.Resources ?? [])
        {
            Add(gameConfig.BonusRessourceSprite(resource.SpriteID), resource.Amount);
        }

        foreach (var consumable in bundle.Consumables ?? [])
        {
            Add(gameConfig.BonusConsumableSprite(consumable.SpriteID), consumable.Amount);
        }

        var minions = bundle.Minions ?? [];
        foreach (var minion in minions)
        {
            parts.BonusMinion.Init(minion);
        }

        parts.BonusMinionHolder.Active = minions.Length > 0;
        foreach (var keys in bundle.Keys ?? [])
        {
            Add(gameConfig.KeySprite(), keys.Amount);
        }

        parts.BonusItemList.Object.Active = parts.BonusItemList.Object.Children.Count > 0;

        void Add(Sprite sprite, int amount)
        {
            var entry = BonusItemEntry.Create();
            entry.Image.Sprite = sprite;
            entry.Text.Text = Amounts.Whole(amount);
            entry.Object.Wide(190);
            parts.BonusItemList.Object.AddChild(entry);
        }
    }

    public sealed record Parts(Label ValueText, Label VipPointsText, RowLayout BonusItemList, BonusMinionEntry BonusMinion, SceneObject BonusMinionHolder);
}
