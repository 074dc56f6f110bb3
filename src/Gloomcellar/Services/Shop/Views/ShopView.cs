using KOB.Loading;
using KOB.Tutorial;
using KOB.Views;
using KOB.VIP;

namespace KOB.Shop;

/// <summary>
/// The shop: boosters, potions, diamonds and premium time, one tab each, on one row of lists that slides to the chosen tab.
/// The tiles are built over a few frames behind the loading overlay, and the shop shows once all of them are there.
/// </summary>
public sealed partial class ShopView : FullScreenView
{
    private const float SlideSeconds = 0.2f;

    private readonly Parts parts;
    private Localizer localizer = null!;
    private Shop shop = null!;
    private Items.Items items = null!;
    private VIPs vips = null!;
    private Views.Views views = null!;
    private GameConfig gameConfig = null!;
    private LoadingOverlay? loadingOverlay;
    private Tweener? slide;
    private int activeTab;
    private bool isFilled;

    private ShopView(Parts parts) => this.parts = parts;

    public override string CloseProxyId => TutorialIds.CloseShop;

    public ShopTabButton? activeTabButton { get; private set; }

    /// <summary>The row's place when the boosters are shown.</summary>
    public Vector2 listContainerMostLeftPos { get; private set; }

    public SceneObject listContainer => parts.ListContainer;

    public SceneObject boosterListContent => parts.Lists.Booster.Content;

    public SceneObject itemsListContent => parts.Lists.Items.Content;

    public SceneObject diamondsListContent => parts.Lists.Diamonds.Content;

    public SceneObject premiumListContent => parts.Lists.Premium.Content;

    public ShopTabButton boosterTabButton => parts.Tabs.Booster;

    public ShopTabButton itemsTabButton => parts.Tabs.Items;

    public ShopTabButton diamondsTabButton => parts.Tabs.Diamonds;

    public ShopTabButton premiumTabButton => parts.Tabs.Premium;

    public SceneObject subHeaderBooster => parts.SubHeaders.Booster.Object;

    public SceneObject subHeaderPotions => parts.SubHeaders.Potions.Object;

    public SceneObject subHeaderDiamondsAndPremium => parts.SubHeaders.DiamondsAndPremium.Object;

    /// <summary>Whether the tiles are still being built.</summary>
    public bool IsFilling { get; private set; }

    public void ShowBoosterTab() => SelectTab(0, parts.Tabs.Booster, subHeaderBooster);

    public void ShowItemsTab() => SelectTab(1, parts.Tabs.Items, subHeaderPotions);

    public void ShowDiamondsTab() => SelectTab(2, parts.Tabs.Diamonds, subHeaderDiamondsAndPremium);

    public void ShowPremiumTab() => SelectTab(3, parts.Tabs.Premium, subHeaderDiamondsAndPremium);

    public void ShowVIP() => vips.ShowView();

    /// <summary>Builds the tiles behind the loading overlay, and shows the shop once all three lists are complete.</summary>
    public override void Show()
    {
        if (IsFilling)
        {
            return;
        }

        // Tiles once built stay; a shop shown again after it was hidden only shows.
        if (isFilled)
        {
            base.Show();
            return;
        }

        IsFilling = true;
        this.TryFindAndAssignIfNull(ref loadingOverlay);
        loadingOverlay?.Show(Object);
        ShowBoosterTab();
        StartRoutine(showOnceFilled());
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref shop);
        this.FindAndAssignIfNull(ref items);
        this.FindAndAssignIfNull(ref vips);
        this.FindAndAssignIfNull(ref views);
        this.FindAndAssignIfNull(ref gameConfig);

        // Nothing of the shop shows until its tiles are there.
        Canvas.Enabled = false;
        listContainerMostLeftPos = listContainer.Position;
        listContainer.Position = listContainerMostLeftPos;
        Listen(onPaymentSuccess, h => shop.OnPaymentSuccess += h, h => shop.OnPaymentSuccess -= h);
        ShowBoosterTab();
    }

    protected override void OnDestroyed()
    {
        // Closed before its tiles were all there: the overlay must not wait for a shop that is gone.
        if (IsFilling)
        {
            loadingOverlay?.Hide(Object);
        }
    }

    protected override void onShow()
    {
        foreach (var tab in parts.Tabs.All)
        {
            tab.button.OnClick -= TabClicked(tab);
        }

        parts.Tabs.Booster.button.OnClick += ShowBoosterTab;
        parts.Tabs.Items.button.OnClick += ShowItemsTab;
        parts.Tabs.Diamonds.button.OnClick += ShowDiamondsTab;
        parts.Tabs.Premium.button.OnClick += ShowPremiumTab;
    }

    protected override void onHide()
    {
        foreach (var tab in parts.Tabs.All)
        {
            tab.button.OnClick -= TabClicked(tab);
        }
    }

    // The row follows the window's width when no slide runs, so that a resize keeps the chosen list in view.
    protected override void LateUpdate()
    {
        if (slide is not { IsRunning: true })
        {
            listContainer.Position = listContainer.Position with { X = TabX(activeTab) };
        }
    }

    private Action TabClicked(ShopTabButton tab) =>
        tab == parts.Tabs.Booster ? ShowBoosterTab
        : tab == parts.Tabs.Items ? ShowItemsTab
        : tab == parts.Tabs.Diamonds ? ShowDiamondsTab
        : ShowPremiumTab;

    private void SelectTab(int index, ShopTabButton button, SceneObject subHeader)
    {
        slide?.Kill();
        foreach (var list in parts.Lists.All)
        {
            list.Scroll.Active = true;
        }

        if (button != activeTabButton)
        {
            activeTabButton?.Unselect();
            button.Select();
            activeTabButton = button;
        }

        foreach (var header in parts.SubHeaders.All)
        {
            header.Active = header == subHeader;
        }

        activeTab = index;
        var from = listContainer.Position.X;
        slide = listContainer.TweenValue(
                () => 0f,
                share => listContainer.Position = listContainer.Position with { X = MathF.Round(float.Lerp(from, TabX(index), share)) },
                1f,
                SlideSeconds)
            .Eased(Ease.OutQuad)
            .Then(() => HideListsBut(index));
    }

    // The width is read as the slide goes, so that a tab chosen before the first layout still ends in its place.
    private float TabX(int index) => listContainerMostLeftPos.X - index * listContainer.Size.X / 4;

    private void HideListsBut(int index)
    {
        var k = 0;
        foreach (var list in parts.Lists.All)
        {
            list.Scroll.Active = k++ == index;
        }
    }

    // The tiles come after the frame of the click, which has the shop's frame to build and the overlay to put up.
    private IEnumerator<Wait> showOnceFilled()
    {
        yield return Wait.NextFrame;
        var fillings = new[] { StartRoutine(fillNormalItems()), StartRoutine(fillDiamondProducts()), StartRoutine(fillPremiumProducts()) };
        foreach (var filling in fillings)
        {
            yield return Wait.For(filling);
        }

        yield return Wait.EndOfFrame;
        loadingOverlay?.Hide(Object);
        (IsFilling, isFilled) = (false, true);

        // Backed out of while it was being built: showing now would call it back.
        if (!IsClosing)
        {
            base.Show();
        }
    }

    // A tile a frame, in the order of the lists: boosters beside the potions and their packs, in turns.
    private IEnumerator<Wait> fillNormalItems()
    {
        var boosters = shop.BoosterItemConfigs;
        var potions = shop.ItemItemConfigs;
        var packs = shop.ItemPackItemConfigs;
        var steps = Math.Max(boosters.Count, Math.Max(potions.Count, packs.Count));
        for (var i = 0; i < steps; i++)
        {
            if (i < boosters.Count && shop.GetBoosterConfig(boosters[i].ItemConfigID) is { } booster)
            {
                var entry = boosters[i];
                var tile = boosterListContent.AddChild(MonoBoosterShopItem.Create());
                tile.Init(gameConfig, entry, booster);
                tile.onPurchaseButtonClicked += () => shop.Purchase(entry);
                tile.onPurchaseWithDiamondsButtonClicked += () => shop.PurchaseWithDiamonds(entry);
                yield return Wait.NextFrame;
            }

            if (i < potions.Count && gameConfig.ItemConfigs.WithID(potions[i].ItemConfigID) is not null)
            {
                var entry = potions[i];
                var tile = itemsListContent.AddChild(MonoItemShopItem.Create());
                var potion = shop.GetItemConfig(entry.ItemConfigID);
                tile.Init(gameConfig, entry, potion);
                tile.onPurchaseButtonClicked += () => shop.Purchase(entry, null, () =>
                {
                    tile.DeactivatePurchaseButtonForSeconds(1);
                    views.ShowBuyAnimation(localizer.Localize("buy_animation_text", items.Model(potion).Name), showParticles: true);
                });
                yield return Wait.NextFrame;
            }

            if (i < packs.Count && gameConfig.ItemPackConfigs.WithID(packs[i].ItemConfigID) is not null)
            {
                var entry = packs[i];
                var tile = itemsListContent.AddChild(MonoItemPackShopItem.Create());
                tile.Init(gameConfig, entry, shop.GetItemPackConfig(entry.ItemConfigID));
                tile.onPurchaseButtonClicked += () => shop.Purchase(entry, null, () =>
                {
                    tile.DeactivatePurchaseButtonForSeconds(1);
                    views.ShowBuyAnimation("", showParticles: true);
                });
                yield return Wait.NextFrame;
            }
        }
    }

    private IEnumerator<Wait> fillDiamondProducts()
    {
        foreach (var old in diamondsListContent.Children.Where(child => child.Get<DiamondShopItem>() is not null).ToList())
        {
            old.Destroy();
        }

        foreach (var product in shop.DiamondPacks)
        {
            // A product that the store does not sell has no price to show, and is left out.
            if (product.Product is null || (product.IsStarterPack() && shop.IsStarterPackPurchased))
            {
                continue;
            }

            var tile = diamondsListContent.AddChild(DiamondShopItem.Create());
            tile.OnPurchaseButtonClicked += shop.Purchase;
            tile.Init(product);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> fillPremiumProducts()
    {
        foreach (var old in premiumListContent.Children
                     .Where(child => child.Get<PremiumShopItem>() is not null || child.Get<PremiumForeverView>() is not null).ToList())
        {
            old.Destroy();
        }

        if (shop.IsPremiumForeverPurchased)
        {
            premiumListContent.AddChild(PremiumForeverView.Create());
            yield break;
        }

        foreach (var product in shop.PremiumPacks)
        {
            if (product.Product is null)
            {
                continue;
            }

            var tile = premiumListContent.AddChild(PremiumShopItem.Create());
            tile.OnPurchaseButtonClicked += shop.Purchase;
            tile.Init(product);
            yield return Wait.NextFrame;
        }
    }

    private void onPaymentSuccess(ProductInfo productInfo, BonusItems? bonusItems, string transactionID)
    {
        if (productInfo.IsStarterPack())
        {
            StartRoutine(fillDiamondProducts());
        }

        if (productInfo.IsPremiumForever())
        {
            StartRoutine(fillPremiumProducts());
        }
    }
}
