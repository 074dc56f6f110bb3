/*
 * Drives the shop view in a running game: opening and closing it, changing tabs, and buying from
 * its lists. The game starts from a save with known amounts, so the tests can state the wallet's
 * balance after each purchase. Open shows a tab and waits for the tiles, while tests about the
 * filling itself call Shop.ShowView directly. Lists and Tabs give the four contents and the four
 * buttons in the same order, which lets one row of true and false describe the chosen tab.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Booster;
using KOB.Resources;
using KOB.Shop;
using KOB.VIP;
using KOB.VIP.Views;
using static KOB.Shop.ShopItemIDs;

namespace Gloomcellar.Tests.Services.Shop.Views;

public sealed class ShopViewTests : IDisposable
{
    /// <summary>
    /// The balances in the tests count down from these 200 diamonds and 300 monster souls. With no
    /// VIP points, the VIP pack starts out locked.
    /// </summary>
    private readonly Driver game = Driver.Playing(save =>
    {
        save.DungeonData.Resources.Set(new ResourceData(gold: 0, tear: 0, soul: 0, diamond: 200, monsterSoul: 300));
        save.VIPData.Points = 0;
    });

    public void Dispose() => game.Dispose();

    private KOB.Shop.Shop Shop => game.Get<KOB.Shop.Shop>();

    private int Wallet(ResourceType type) => game.Get<KOB.Resources.Resources>().Get(type);

    [Fact]
    public void OpeningOnTheDiamondsShowsOnlyTheirListOnceEveryTileIsBuiltAndOpeningAgainBuildsNothing()
    {
        var view = Shop.ShowView(ShopTab.Diamonds);
        // ShowView returns before the tiles are built, and the view stays hidden until they are.
        Assert.True(view.IsFilling);
        Assert.False(view.IsVisible);
        game.Wait(1);

        Assert.True(view.IsVisible);
        // The four lists lie side by side, each a quarter of the container wide. Diamonds are the
        // third, so the container moves left by two quarters; items, the second, need one quarter.
        // The last argument compares to one decimal place.
        Assert.Equal(view.listContainerMostLeftPos.X - view.listContainer.Size.X / 2, view.listContainer.Position.X, 1);
        Assert.Equal([false, false, true, false], Lists(view).Select(list => list.Parent!.Active));
        Assert.Equal([false, false, true, false], Tabs(view).Select(tab => tab.IsSelected));
        // Only three headers for four tabs, as diamonds and premium share one.
        Assert.Equal([false, false, true], new[] { view.subHeaderBooster, view.subHeaderPotions, view.subHeaderDiamondsAndPremium }
            .Select(header => header.Active));

        // Tiles built a second time would raise these counts when the view is shown again.
        var tiles = Lists(view).Select(list => list.Children.Count).ToList();
        Assert.Same(view, Shop.ShowView(ShopTab.Items));
        game.Wait(1);
        Assert.Equal(tiles, Lists(view).Select(list => list.Children.Count));
        Assert.Equal([false, true, false, false], Tabs(view).Select(tab => tab.IsSelected));
        Assert.Equal(view.listContainerMostLeftPos.X - view.listContainer.Size.X / 4, view.listContainer.Position.X, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCallbackComesOnceTheShopHasClosedHoweverItIsClosedAndTheRunGoesOn(bool byEscape)
    {
        var closed = 0;
        Shop.ShowView(ShopTab.Premium, () => closed++);
        game.Wait(1);
        // Showing the open shop again without a callback must not lose the one given first, nor
        // make it run twice.
        Shop.ShowView(ShopTab.Items);
        game.Wait(0.5);
        // The run stands still while the shop is open, and the end of the test checks that it goes
        // on.
        Assert.False(game.Get<KOB.Time.GameTime>().IsRunning);

        if (byEscape)
        {
            game.PressKey(Key.Escape);
        }
        else
        {
            game.Click("Close");
        }

        game.Wait(1);
        Assert.Equal(1, closed);
        Assert.Empty(game.OpenViews());
        Assert.True(game.Get<KOB.Time.GameTime>().IsRunning);
    }

    [Fact]
    public void AShopClosedWhileItsTilesAreBuiltLeavesNoLoadingOverlayInTheWay()
    {
        Shop.ShowView();
        // Escape comes after only two steps, well before the second that Open allows for the
        // tiles.
        game.Step(2);
        game.PressKey(Key.Escape);
        game.Wait(1);
        Assert.Empty(game.OpenViews());

        // The click goes through the HUD, so an overlay left behind would keep it from opening the
        // shop.
        game.Click("Shop");
        game.Wait(1.5);
        Assert.True(game.Get<ShopView>().IsVisible);
    }

    [Fact]
    public void TheHudsButtonOpensTheShopOnItsDiamondsAndTheSideMenuOnItsPacks()
    {
        game.Click("Shop");
        game.Wait(1);
        Assert.True(game.Get<ShopView>().diamondsTabButton.IsSelected);
        game.PressKey(Key.Escape);
        game.Wait(1);

        game.Click("Menu");
        game.Wait(1);
        // The same name as before, but with the menu open it leads to the packs rather than the
        // diamonds.
        game.Click("Shop");
        game.Wait(1.5);
        Assert.True(game.Get<ShopView>().boosterTabButton.IsSelected);
    }

    [Fact]
    public void EveryEntryHasItsTileAndThePotionsAlternateWithTheCrates()
    {
        var view = Open(ShopTab.Default);

        // Sequences are compared, so a missing tile, an extra one or a changed order fails.
        Assert.Equal(Shop.BoosterItemConfigs.Select(item => item.ID), view.boosterListContent.Children
            .Select(tile => tile.Require<MonoBoosterShopItem>().Item.ID));
        // Four potions and three crates, so the row begins and ends with a potion.
        Assert.Equal(
            [ITEM_HEALING_POTION_ID, ITEM_PACK_01_ID, ITEM_IMMUNITY_POTION_ID, ITEM_PACK_02_ID, ITEM_STRENGTH_POTION_ID, ITEM_PACK_03_ID,
                ITEM_ACID_POTION_ID],
            view.itemsListContent.Children.Select(tile => tile.Require<MonoShopItem>().Item.ID));
        Assert.Equal(Shop.DiamondPacks.Select(product => product.PackageID),
            view.diamondsListContent.Children.Select(tile => tile.Require<DiamondShopItem>().productInfo!.PackageID));
        Assert.Equal([PREMIUM_T1, PREMIUM_T2, PREMIUM_T3],
            view.premiumListContent.Children.Select(tile => tile.Require<PremiumShopItem>().productInfo!.PackageID));
    }

    [Fact]
    public void ClickingTheChosenTabAgainKeepsItChosenAndItsContentInPlace()
    {
        var view = Open(ShopTab.Default);
        // Taken while another tab is chosen, so this is the icon's resting place.
        var icon = view.itemsTabButton.icon.Object.WorldPosition;

        game.Click("Tab items");
        game.Wait(0.5);
        game.Click("Tab items");
        game.Wait(0.5);

        Assert.True(view.itemsTabButton.IsSelected);
        // The offset counts from the resting place and must be there once; a second click that
        // added it again would fail. Here 0.5 is a tolerance, not a number of decimals.
        Assert.Equal(icon.Y + view.itemsTabButton.selectedContentOffset.Y, view.itemsTabButton.icon.Object.WorldPosition.Y, 0.5);
        Assert.Equal([false, true, false, false], Tabs(view).Select(tab => tab.IsSelected));
        view.ShowBoosterTab();
        game.Wait(0.5);
        // Leaving the tab must take the offset back in full.
        Assert.Equal(icon.Y, view.itemsTabButton.icon.Object.WorldPosition.Y, 0.5);
    }

    [Fact]
    public void AVipPackLeadsToTheDiamondsAndTheVipScreenUntilItsLevelIsReachedWhileTheShopIsOpen()
    {
        var view = Open(ShopTab.Default);
        var tile = view.boosterListContent.Children.Select(child => child.Require<MonoBoosterShopItem>())
            .Single(booster => booster.Item.ID == BOOSTER_RANGED_ID);
        Assert.Equal((true, "VIP 1 Exclusive"), (tile.BoosterWidgets.SleeveImage.Object.Active, tile.BoosterWidgets.SleeveText.Text));

        // Calls the button's handler directly, without looking for the tile on the screen.
        tile.Widgets.PurchaseButton.OnPointerClick(default!);
        game.Wait(0.5);
        Assert.True(view.diamondsTabButton.IsSelected);
        Assert.NotNull(game.Scene.Find<VIPView>());
        // The locked pack leads away without taking any of the 300 monster souls.
        Assert.Equal(300, Wallet(ResourceType.MonsterSoul));
        game.Scene.Find<VIPView>()!.Object.Destroy();

        var vips = game.Get<VIPs>();
        // From 0 points, adding exactly what the level needs is enough to reach it.
        vips.AddPoints(vips.LevelForIndex(1).PointsNeeded);
        view.ShowBoosterTab();
        game.Step();
        // This is the tile found before the level rose, so it has to update in place while the
        // shop stays open.
        Assert.False(tile.BoosterWidgets.SleeveImage.Object.Active);
        tile.Widgets.PurchaseButton.OnPointerClick(default!);
        game.Step();
        // Now the pack is paid: 300 less 100 leaves 200.
        Assert.Equal(200, Wallet(ResourceType.MonsterSoul));
        Assert.NotNull(game.Scene.Find<BoosterOpeningControl>());
    }

    [Fact]
    public void APotionIsPaidOnceForADoubleClickAndItsButtonRestsForASecond()
    {
        Open(ShopTab.Items);
        var before = Healing();

        game.Click("Buy " + ITEM_HEALING_POTION_ID);
        // No time passes between the two clicks, so only the first may pay: 200 less 50 is 150.
        game.Click("Buy " + ITEM_HEALING_POTION_ID);
        Assert.Equal(150, Wallet(ResourceType.Diamond));
        // Just over the second for which the button rests, so the next click counts again and
        // leaves 100.
        game.Wait(1.1);
        game.Click("Buy " + ITEM_HEALING_POTION_ID);

        Assert.Equal(100, Wallet(ResourceType.Diamond));
        Assert.Equal(before + 2, Healing());
    }

    [Fact]
    public void TheContentsPopupOfADiamondTileOpenedTwiceAsksForItsProductOnce()
    {
        var view = Open(ShopTab.Diamonds);
        var tile = view.diamondsListContent.Children.Select(child => child.Require<DiamondShopItem>())
            .Single(diamonds => diamonds.productInfo!.PackageID == DIAMONDS_T5);
        var asked = new List<string>();
        tile.OnPurchaseButtonClicked += product => asked.Add(product.PackageID);

        tile.showPopup();
        game.Wait(0.5);
        // If each opening added its own listener, the single click on Buy below would ask for the
        // product twice.
        tile.showPopup();
        game.Wait(0.5);
        game.Click("Buy");
        game.Wait(0.5);

        Assert.Equal([DIAMONDS_T5], asked);
    }

    [Fact]
    public void TheStarterPackLeavesTheListOnceBoughtAndPremiumForeverTakesThePlaceOfThePremiumProducts()
    {
        var view = Open(ShopTab.Diamonds);
        // The first click opens the tile's popup by the product's ID; the plain Buy that follows
        // confirms it there.
        game.Click("Buy " + STARTERPACK);
        game.Wait(0.5);
        game.Click("Buy");
        game.Wait(1);
        Assert.DoesNotContain(STARTERPACK, view.diamondsListContent.Children.Select(tile => tile.Require<DiamondShopItem>().productInfo!.PackageID));

        view.ShowPremiumTab();
        game.Wait(0.5);
        game.Click("Buy " + PREMIUM_T3);
        game.Wait(0.5);
        game.Click("Buy");
        game.Wait(1);
        // One child in place of the three premium products, so none of them can still be bought
        // beside it.
        Assert.Equal(["Premium forever"], view.premiumListContent.Children.Select(child => child.Name));
    }

    private int Healing() => game.Get<KOB.GameData>().ItemsData.Items.Single(item => item.ConfigID == KOB.Items.ItemIDs.ID_HEALING_POTION).Count;

    /// <summary>
    /// Waits a second so that the tiles exist and the view is visible when the caller reads it.
    /// </summary>
    private ShopView Open(ShopTab tab)
    {
        var view = Shop.ShowView(tab);
        game.Wait(1);
        return view;
    }

    /// <summary>
    /// The order must match that of Tabs, since the tests read both by position.
    /// </summary>
    private static SceneObject[] Lists(ShopView view) =>
        [view.boosterListContent, view.itemsListContent, view.diamondsListContent, view.premiumListContent];

    private static ShopTabButton[] Tabs(ShopView view) =>
        [view.boosterTabButton, view.itemsTabButton, view.diamondsTabButton, view.premiumTabButton];
}
