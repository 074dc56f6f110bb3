using KOB.Booster;
using KOB.Tutorial;
using KOB.Views;
using KOB.VIP;

namespace KOB.Shop;

/// <summary>
/// A booster's tile: bought for its price or for diamonds, with the odds behind its info button. A pack that a VIP level
/// unlocks carries a sleeve, and its buttons lead to the diamonds and the VIP screen until the player reaches that level.
/// </summary>
public sealed class MonoBoosterShopItem(MonoShopItem.Parts parts, MonoBoosterShopItem.BoosterParts boosterParts) : MonoShopItem(parts)
{
    private Localizer? localizer;
    private Resources.Resources? resources;
    private Shop? shop;
    private VIPs? vips;
    private Views.Views? views;
    private int diamondsPrice;
    private Action purchaseAction = () => { };
    private Action purchaseWithDiamondsAction = () => { };

    public event Action? onPurchaseWithDiamondsButtonClicked;

    public BoosterParts BoosterWidgets => boosterParts;

    public int currentVipLevel { get; private set; }

    public int requiredVipLevel { get; private set; } = -1;

    public BoosterConfig? boosterConfig { get; private set; }

    /// <summary>Whether the pack waits for a VIP level that the player has not reached.</summary>
    public bool IsLocked => Item.IsVipExclusive && currentVipLevel < requiredVipLevel;

    public static MonoBoosterShopItem Create()
    {
        var (well, image) = ShopTile.Picture();
        var (title, description) = (Label(ShopTile.TitleStyle).Tall(Theme.LineHeight.Badge), Label(ShopTile.DescriptionStyle));
        var price = Label(Theme.ButtonCaption);
        var buy = ButtonOf(Theme.Green, price).Named("Buy").Sounding(ButtonAudioType.Purchase).Tall(Theme.ButtonSize.LowHeight)
            .Proxied(TutorialIds.BuyPrefix);
        var diamondsPrice = Label(Theme.ButtonCaption);
        var diamonds = ButtonOf(Theme.Amber, diamondsPrice).Named("Diamonds").Sounding(ButtonAudioType.Purchase).Tall(Theme.ButtonSize.LowHeight)
            .Proxied(TutorialIds.DiamondsPrefix);
        var info = IconButton(Icons.Info, Theme.Purple, size: Theme.ButtonSize.Small).Named("Info").Proxied(TutorialIds.BoosterInfo);
        var (sleeve, sleeveText) = ShopTile.Sleeve();
        var text = Column(title, description, Row(buy.Growing(), diamonds.Growing()).Spaced(Theme.Space.Compact))
            .Spaced(Theme.Space.Small).Growing().Fitted(Axes.Vertical);
        var frame = ShopTile.Frame(well, text).Holding(info.Pinned(Anchor.TopRight, -16, -16), sleeve);
        var tile = frame.Object.Add(new MonoBoosterShopItem(
            new Parts(title, description, image, buy, price), new BoosterParts(diamonds, diamondsPrice, info, sleeve, sleeveText)));
        info.Doing(tile.ShowBoosterInfoPopup);
        return tile;
    }

    public void Init(GameConfig gameConfig, ShopItemConfig shopItem, BoosterConfig booster)
    {
        base.Init(gameConfig, shopItem);
        boosterConfig = booster;
        boosterParts.PurchaseWithDiamondsButton.Object.Name = "Diamonds " + shopItem.ID;
        boosterParts.PurchaseWithDiamondsButton.Object.SetTutorialId(TutorialIds.DiamondsPrefix + shopItem.ID);
        var localizer = this.FindAndAssignIfNull(ref this.localizer);
        Widgets.TitleText.Text = localizer.Localize(booster.Title);
        Widgets.DescriptionText.Text = localizer.Localize(booster.Description);
        Widgets.Image.Sprite = gameConfig.BoosterShopItemSprite(booster.SpriteID);
        currentVipLevel = this.FindAndAssignIfNull(ref vips).CurrentLevelIndex;
        requiredVipLevel = this.FindAndAssignIfNull(ref shop).GetRequiredVipLevel(shopItem);
        UpdateSleeve();
        UpdateButtons();
        var diamonds = this.FindAndAssignIfNull(ref resources).ConvertResourcesToDiamonds(shopItem.Cost);
        diamondsPrice = diamonds;
        boosterParts.PurchaseWithDiamondsButtonText.Text = FormattableString.Invariant($"{diamonds} {Constants.DIAMOND_ICON}");
    }

    public void UpdateSleeve()
    {
        var locked = IsLocked;
        boosterParts.SleeveImage.Object.Active = locked;
        boosterParts.SleeveText.Text = locked ? FormattableString.Invariant($"VIP {requiredVipLevel} Exclusive") : "";
    }

    /// <summary>Points both buttons at the purchase, or, while the pack is locked, at the way to unlock it.</summary>
    public void UpdateButtons()
    {
        if (IsLocked)
        {
            (purchaseAction, purchaseWithDiamondsAction) = (HandleVIPLevelNotHighEnough, HandleVIPLevelNotHighEnough);
        }
        else
        {
            (purchaseAction, purchaseWithDiamondsAction) = (Purchase, PurchaseWithDiamonds);
        }
    }

    public void HandleVIPLevelNotHighEnough()
    {
        this.FindAndAssignIfNull(ref shop).ShowView().ShowDiamondsTab();
        this.FindAndAssignIfNull(ref vips).ShowView();
    }

    public void PurchaseWithDiamonds() => onPurchaseWithDiamondsButtonClicked?.Invoke();

    public void ShowBoosterInfoPopup()
    {
        if (boosterConfig is not null)
        {
            this.FindAndAssignIfNull(ref views).ShowPopup(BoosterShopItemInfoPopup.Create).Init(boosterConfig);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref resources);
        this.FindAndAssignIfNull(ref shop);
        this.FindAndAssignIfNull(ref vips);
        this.FindAndAssignIfNull(ref views);
        if (boosterParts.PurchaseWithDiamondsButton.Object.Get<ButtonFace>() is { } face)
        {
            boosterParts.PurchaseWithDiamondsButton.Object.Add(
                new PriceLook(boosterParts.PurchaseWithDiamondsButtonText, face, wallet => wallet.Has(ResourceType.Diamond, diamondsPrice)));
        }

        boosterParts.PurchaseWithDiamondsButton.OnClick += () =>
        {
            FollowVipLevel();
            purchaseWithDiamondsAction();
        };
    }

    // Follows the VIP level while the shop is open; a booster's buy button never cools down.
    public override void Update() => FollowVipLevel();

    // A list that was out of sight has not followed the level, so it catches up as it comes back and before a click counts.
    protected override void OnEnabled() => FollowVipLevel();

    protected override void onPurchaseButtonPressed()
    {
        FollowVipLevel();
        purchaseAction();
    }

    private void FollowVipLevel()
    {
        if (vips is null || boosterConfig is null)
        {
            return;
        }

        var level = vips.CurrentLevelIndex;
        if (level != currentVipLevel)
        {
            currentVipLevel = level;
            UpdateSleeve();
            UpdateButtons();
        }
    }

    /// <summary>The pieces that a booster's tile has on top of every tile's.</summary>
    public sealed record BoosterParts(
        Button PurchaseWithDiamondsButton, Label PurchaseWithDiamondsButtonText, Button InfoButton, Picture SleeveImage, Label SleeveText);
}
