using Gloomcellar.Playtest;
using KOB;
using KOB.Kit;
using KOB.Minions;
using KOB.Resources;
using KOB.Shop;
using static KOB.Shop.ShopItemIDs;

namespace Gloomcellar.Tests.Presentation.Kit;

/// <summary>
/// A price that the wallet cannot pay is drawn short of money, and a click on it still does what it always did: the shop
/// turns to its diamonds, the minion card offers the rest for diamonds.
/// </summary>
public sealed class PriceLookTests
{
    [Fact]
    public void ABoosterShortOfTearsAndDiamondsLooksSoAndItsDiamondsButtonStillTurnsTheShopToItsDiamonds()
    {
        using var game = Driver.Playing(save =>
            save.DungeonData.Resources.Set(new ResourceData(gold: 0, tear: 0, soul: 0, diamond: 0, monsterSoul: 0)));
        var view = game.Get<KOB.Shop.Shop>().ShowView(ShopTab.Default);
        game.Wait(1);
        var tile = game.Scene.FindAll<MonoBoosterShopItem>().First(item => item.Item.ID == BOOSTER_BASIC_ID);
        var (buy, diamonds) = (tile.Widgets.PurchaseButton, tile.BoosterWidgets.PurchaseWithDiamondsButton);

        Assert.True(LooksShort(buy) && LooksShort(diamonds));
        Assert.Equal(
            (Theme.ShortOfMoney, Theme.ShortOfMoney, Theme.Purple),
            (tile.Widgets.PurchaseButtonText.Style.Color, tile.BoosterWidgets.PurchaseWithDiamondsButtonText.Style.Color,
                diamonds.Object.Require<ButtonFace>().Fill));
        game.Click(game.Scene.Camera.CanvasRect(diamonds.Object).Center);
        game.Wait(1);
        Assert.True(view.diamondsTabButton.IsSelected);
        Assert.Equal(0, game.Get<KOB.Resources.Resources>().Get(ResourceType.Diamond));

        // Once the wallet holds the price, the button wears its own colours again.
        game.Get<KOB.Resources.Resources>().Set(ResourceType.Diamond, 1000);
        view.ShowBoosterTab();
        game.Wait(0.5);
        Assert.False(LooksShort(diamonds));
        Assert.Equal(Theme.Amber, diamonds.Object.Require<ButtonFace>().Fill);
        Assert.NotEqual(Theme.ShortOfMoney, tile.BoosterWidgets.PurchaseWithDiamondsButtonText.Style.Color);
        Assert.True(LooksShort(buy));
    }

    [Fact]
    public void AnUpgradeShortOfGoldLooksSoAndItsClickOffersTheRestForDiamonds()
    {
        using var game = Staging.EmptyDungeon(depth: 5);
        var minions = game.Get<KOB.Minions.Minions>();
        var wallet = game.Get<KOB.Resources.Resources>();
        var gus = minions.Configs.First(kind => kind.Name == "Gus");
        game.Get<KOB.GameData>().SaveData.MinionClassDatas[gus.ID] =
            new(count: 3, new MinionLevels { Level = 1, HPLevel = 0, AttackLevel = 1 }, refinements: 0);
        wallet.Set(ResourceType.Gold, 0);
        wallet.Set(ResourceType.Diamond, 0);
        var card = minions.ShowFullMinionCard(gus)!;
        game.Wait(1);

        Assert.True(LooksShort(card.Parts.UpgradeLifeButton));
        Assert.True(LooksShort(card.Parts.RefineButton));
        game.Click(game.Scene.Camera.CanvasRect(card.Parts.UpgradeLifeButton.Object).Center);
        game.Wait(1);
        var offer = game.Scene.FindAll<KOB.Views.BuyMissingResourcesWithDiamondsPopup>().Single();
        Assert.Equal(0, minions.ClassData(gus).Levels.HPLevel);

        // With no diamonds either, the offer looks short too, and its click turns to the shop's diamonds.
        var pay = offer.Object.FindAll<Button>().First(button => button.Object.Name == "OK");
        Assert.True(LooksShort(pay));
        game.Click(game.Scene.Camera.CanvasRect(pay.Object).Center);
        game.Wait(1);
        Assert.True(Assert.Single(game.Scene.FindAll<ShopView>()).diamondsTabButton.IsSelected);
        Assert.Equal(0, minions.ClassData(gus).Levels.HPLevel);

        // With the gold, the card's upgrade wears its green.
        wallet.Set(ResourceType.Gold, minions.GetRequiredGoldForUpgrade(0));
        game.Get<KOB.Views.Views>().CloseAll();
        card = minions.ShowFullMinionCard(gus)!;
        game.Wait(1);
        Assert.False(LooksShort(card.Parts.UpgradeLifeButton));
        Assert.Equal(Theme.Green, card.Parts.UpgradeLifeButton.Object.Require<ButtonFace>().Fill);
    }

    private static bool LooksShort(Button button) => button.Object.Require<PriceLook>().LooksShort;
}
