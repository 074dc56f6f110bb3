using KOB.Shop;
using KOB.Specials;

namespace KOB.Views;

/// <summary>
/// The contents of a store product or a shop item, one line per good, with its buy button. As a special offer it also shows
/// the discount, the old price and the time left. Any successful purchase closes it.
/// </summary>
public sealed partial class ShopProductDetailPopup(ShopProductDetailPopup.Parts parts) : Popup
{
    private SpecialOffers? specialOffers;
    private GameConfig gameConfig = null!;
    private Shop.Shop? shop;
    private Minions.Minions minions = null!;
    private Localizer localizer = null!;
    private ProductInfo? productInfo;

    /// <summary>The buy button was pressed. Openers replace what they subscribed before.</summary>
    public event Action? onPurchase;

    /// <summary>The product shown, when it is a store product.</summary>
    public ProductInfo? ProductInfo => productInfo;

    public Parts Widgets => parts;

    /// <summary>The lines of the list, in order.</summary>
    public IReadOnlyList<ShopProductDetailEntry> Entries =>
        [.. parts.EntryParent.Object.Children.Where(child => child.Active)
            .Select(child => child.Get<ShopProductDetailEntry>()).OfType<ShopProductDetailEntry>()];

    /// <summary>Whether a buy action is subscribed.</summary>
    public bool HasPurchaseHandler => onPurchase is not null;

    public void Init(
        string title, string text, string buyButtonText, Sprite? sprite, string percentOffText, bool showPercentOff,
        string? oldPriceText, bool isSpecialOffer)
    {
        parts.Title.Text = title;
        parts.Text.Text = text;
        parts.BuyButtonText.Text = buyButtonText;
        parts.Image.Sprite = sprite;
        parts.Image.Object.Active = sprite is not null;
        parts.PercentOff.Text = percentOffText;
        parts.PercentOffBadge.Active = showPercentOff;
        var hasOldPrice = showPercentOff && !string.IsNullOrEmpty(oldPriceText);
        parts.OldPrice.Text = hasOldPrice ? $"<s>{oldPriceText}</s>" : "";
        parts.OldPrice.Object.Active = hasOldPrice;
        parts.BuyButton.Fill = isSpecialOffer ? sepcialOfferBtnColor : Theme.Green;
        foreach (var special in parts.ShowOnlyOnSpecialOffer)
        {
            special.Active = isSpecialOffer;
        }

        updateCountdown();
    }

    /// <summary>The buy button's colour on a special offer.</summary>
    public Brush sepcialOfferBtnColor { get; init; } = Theme.Amber;

    /// <summary>Lists what a store product holds: diamonds or premium time, the bonus goods and the VIP points.</summary>
    public void SetProductInfo(ProductInfo prodInfo, BonusItems? overrideBonusItems)
    {
        productInfo = prodInfo;
        clearEntries();
        parts.EntryParent.Object.Active = false;
        showMinion(null);
        parts.Text.Object.Active = false;
        if (prodInfo.Type is ShopItemType.Diamonds or ShopItemType.Premium)
        {
            parts.EntryParent.Object.Active = true;
            if (prodInfo.Value > 0 && prodInfo.Type == ShopItemType.Diamonds)
            {
                AddEntry(gameConfig.ResourceSprite(ResourceType.Diamond), prodInfo.Value, localizer.Localize("popup_shop_detail_diamonds"));
            }
            else if (prodInfo.Value > 0)
            {
                var span = prodInfo.IsPremiumForever() ? localizer.Localize("premium_forever")
                    : TimeFormatter.FormatWithTimeUnitShort(TimeSpan.FromSeconds(prodInfo.Value), localizer.Localize);
                AddEntry(gameConfig.PremiumSprite(), prodInfo.Value, span, hideValue: true);
            }

            addBundle(overrideBonusItems ?? prodInfo.BonusItems ?? new BonusItems());
            if (prodInfo.VIPPoints > 0)
            {
                AddEntry(gameConfig.VipSprite(), prodInfo.VIPPoints, localizer.Localize("popup_shop_detail_vip"));
            }
        }
    }

    /// <summary>Lists the bonus goods that come with a shop item; the item itself is the popup's picture and title.</summary>
    public void SetShopItem(ShopItemConfig shopItem, BonusItems? overrideBonusItems)
    {
        clearEntries();
        parts.Text.Object.Active = true;
        parts.EntryParent.Object.Active = overrideBonusItems is not null;
        addBundle(overrideBonusItems ?? new BonusItems());
    }

    /// <summary>Forgets every buy action, for the opener to subscribe its own.</summary>
    public void ClearPurchaseHandlers() => onPurchase = null;

    /// <summary>What the buy button does: the opener's action, once; a popup on its way out takes no second click.</summary>
    public void Purchase()
    {
        if (!IsClosing)
        {
            onPurchase?.Invoke();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        this.TryFindAndAssignIfNull(ref specialOffers);
        this.FindAndAssignIfNull(ref gameConfig);
        this.TryFindAndAssignIfNull(ref shop);
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref localizer);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (shop is not null)
        {
            ListenWhileEnabled(CloseOnPayment, h => shop.OnPaymentSuccess += h, h => shop.OnPaymentSuccess -= h);
            ListenWhileEnabled(CloseOnPurchase, h => shop.OnPurchaseSuccess += h, h => shop.OnPurchaseSuccess -= h);
        }
    }

    protected override void onUpdate()
    {
        base.onUpdate();
        updateCountdown();
        var step = Scene.Time.Delta;
        parts.DiscountShine.Rotation += 20 * step;
        parts.DiscountShine2.Rotation += 5 * step;
    }

    private void CloseOnPayment(ProductInfo product, BonusItems? bonusItems, string receipt) => closeOnSuccess();

    private void CloseOnPurchase(ShopItemConfig item, BonusItems? bonusItems, Resources.ResourceData cost) => closeOnSuccess();

    private void closeOnSuccess()
    {
        if (!IsClosing)
        {
            Close();
        }
    }

    private void updateCountdown()
    {
        if (specialOffers is not null && parts.CountdownText.Object.IsActiveInScene)
        {
            parts.CountdownText.Text = Countdown(specialOffers.RemainingOfferTime);
        }
    }

    /// <summary>Whole seconds as "hh:mm:ss", with the days in front once there is one: "1.02:03:04".</summary>
    public static string Countdown(double seconds) =>
        TimeFormatter.Span(Math.Truncate(seconds)).ToString("c", System.Globalization.CultureInfo.InvariantCulture);

    // An open popup that is filled again shows the new goods alone.
    private void clearEntries()
    {
        foreach (var line in parts.EntryParent.Object.Children.ToList())
        {
            line.Active = false;
            line.Destroy();
        }
    }

    private void AddEntry(Sprite? sprite, int value, string description, bool hideValue = false)
    {
        var entry = parts.EntryParent.Object.AddChild(ShopProductDetailEntry.Create());
        entry.Init(sprite, value, description, hideValue);
    }

    // The minion first, then resources, potions and keys.
    private void addBundle(BonusItems bundle)
    {
        showMinion(bundle.Minions is { Length: > 0 } minionList ? minionList[0] : null);
        foreach (var resource in bundle.Resources ?? [])
        {
            AddEntry(gameConfig.ResourceSprite(resource.ResourceType), resource.Amount,
                localizer.Localize(ResourceKey(resource.ResourceType), resource.Amount));
        }

        foreach (var consumable in bundle.Consumables ?? [])
        {
            AddEntry(gameConfig.BonusConsumableSprite(consumable.SpriteID), consumable.Amount,
                localizer.Localize("popup_shop_detail_" + consumable.consumableID, consumable.Amount));
        }

        foreach (var keys in bundle.Keys ?? [])
        {
            AddEntry(gameConfig.KeySprite(), keys.Amount, localizer.Localize("popup_shop_detail_keys", keys.Amount));
        }
    }

    private void showMinion(BonusMinion? minion)
    {
        var card = parts.BonusMinionDisplay;
        var config = minion is null ? null : minions.Config(minion.MinionID);
        var shows = minion is not null && config is not null;
        foreach (var shown in parts.ShowOnBonusMinion)
        {
            shown.Active = shows;
        }

        if (!shows)
        {
            return;
        }

        card.Init(minion!);
        parts.BonusMinionDesc.Text = localizer.Localize(MinionDescriptionKey(config!.ID), config.Name);
    }

    /// <summary>The line for a bonus minion: one of its own for each minion that bundles give, else a plain one.</summary>
    public static string MinionDescriptionKey(string minionID) => minionID switch
    {
        "10" => "popup_shop_detail_minion_burning_skull",
        "68" => "popup_shop_detail_minion_goblitea",
        "83" => "popup_shop_detail_minion_fire_statue",
        "37" => "popup_shop_detail_minion_magnus",
        "28" => "popup_shop_detail_minion_croc",
        _ => "popup_shop_detail_minion",
    };

    public static string ResourceKey(ResourceType type) => type switch
    {
        ResourceType.Gold => "popup_shop_detail_gold",
        ResourceType.Tear => "popup_shop_detail_tears",
        ResourceType.Soul => "popup_shop_detail_souls",
        ResourceType.Diamond => "popup_shop_detail_diamonds",
        ResourceType.MonsterSoul => "popup_shop_detail_monster_souls",
        _ => "",
    };
}
