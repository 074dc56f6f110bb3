using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using Gloomcellar.Tests.Services.Ads;
using KOB;
using KOB.Chests;
using KOB.Minions;
using KOB.Shop;
using KOB.Specials;
using KOB.Views;
using Chests = KOB.Chests.Chests;

namespace Gloomcellar.Tests.Progression.Tutorial;

/// <summary>What the features that wait for the tutorial do while it runs, once it is complete, and with it switched off.</summary>
public sealed class TutorialReadersTests
{
    [Theory]
    [InlineData(TutorialState.Running, false, true, false, false)]
    [InlineData(TutorialState.Complete, true, false, true, true)]
    [InlineData(TutorialState.Inactive, false, false, true, false)]
    public void EachFeatureWaitsForTheTutorialAsItsRuleSays(
        TutorialState state, bool isComplete, bool isRunning, bool mayDeleteOrDig, bool isActiveAndComplete)
    {
        using var game = AdsPlaying.Start(prepare: save =>
        {
            save.SetMission(Playing.Endless);
            save.AreThereNewQuests = true;
            save.ChestsData.ChestDatas.Add(new ChestData(ChestIDs.SILVER_CHEST_ID) { IsPickedUp = true });
            save.AdsData.NextRandomBonusTime = double.MaxValue;
        });
        game.Quieten();
        game.Save.BesitaryJustUnlocked = true;
        TestTutorial.Put(game, state);
        game.Get<SpecialOffers>().MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_DIAMOND_T5);
        game.Ads.Debug_ShowRandomAd();
        game.Wait(0.5);

        var rigging = game.Get<Rigging>();
        Assert.Equal(
            (isComplete, isComplete, isComplete, isActiveAndComplete, isComplete),
            (game.Get<ChestNotifier>().IsVisible, game.Get<BeastiaryNotifier>().IsVisible, game.Get<SpecialOfferNotification>().ShouldShow,
                game.Get<BaseMenuNotifier>().IsVisible, game.Ads.ShouldShowRandomBonusNotification));
        Assert.Equal((isRunning, isRunning), (rigging.ShouldRigBooster, rigging.IsTutorialActive));
        Assert.Equal(mayDeleteOrDig, game.Rooms.TreasuryInstance!.CanClickExpand);

        // The horn raises a call only once the tutorial is complete; before that, its steps send the waves.
        var calls = 0;
        game.Rooms.EntranceInstance!.OnCall += () => calls++;
        game.Scene.Find<KOB.Bosses.BossUI>()!.CallWave();
        Assert.Equal(isComplete ? 1 : 0, calls);

        // The chest list: a tile may throw its chest away unless the tutorial runs, and the list keeps its Close all along.
        game.Get<Chests>().ShowView();
        game.Wait(0.6);
        var chestView = game.Get<ChestView>();
        var tile = game.Scene.FindAll<ChestListItemView>().First(view => view.Item is not null);
        Assert.Equal(mayDeleteOrDig, tile.deleteButton.Interactable);
        Assert.Equal((isComplete, true), (chestView.CanBeDismissed, chestView.CanBeClosed));
        Assert.True(IsCloseShown(chestView));

        // A chest to open at once: until the tutorial is complete, only a choice leaves its popup.
        var chest = game.Get<Chests>().AllInDeck.First();
        game.Get<Chests>().UnlockInstantly(chest);
        game.Wait(0.5);
        var popup = game.Get<OpenChestWithDiamondsOrKeysPopup>();
        Assert.Equal(isComplete, popup.CanBeDismissed);
        Assert.Equal(isComplete, IsCloseShown(popup));
    }

    [Theory]
    [InlineData(TutorialState.Running)]
    [InlineData(TutorialState.Complete)]
    public void TheShopKeepsItsCloseWhileOnlyACompleteTutorialLetsEscapeLeaveIt(TutorialState state)
    {
        using var game = Driver.Playing();
        TestTutorial.Put(game, state);
        var shop = game.Get<Shop>().ShowView();
        game.Wait(1);
        Assert.True(IsCloseShown(shop));

        game.PressKey(Key.Escape);
        game.Wait(0.6);
        Assert.Equal(state == TutorialState.Running, game.Scene.Find<ShopView>() is { IsVisible: true });

        if (state == TutorialState.Running)
        {
            game.Click("Close");
            game.Wait(0.6);
            Assert.Null(game.Scene.Find<ShopView>());
        }
    }

    [Fact]
    public void TheDigButtonHeldBackByTheTutorialPopsInWhenItEnds()
    {
        using var game = Driver.Playing(save => save.SetMission(Playing.Endless));
        game.Quieten();
        TestTutorial.Put(game, TutorialState.Running);

        // The room views are made anew, as after a load, with the tutorial there from their start.
        game.Rooms.Unload();
        game.Rooms.Load();
        game.Step();
        var treasury = game.Rooms.TreasuryInstance!;
        var panel = treasury.Object.FindAll<ColumnLayout>().Single(layout => layout.Object.Name == "Expand button").Object;
        game.Wait(1);
        Assert.False(treasury.CanClickExpand);

        game.Save.TutorialData.Step = 1;
        game.Wait(0.3);
        Assert.Equal(0, panel.Scale.X, 2);
        game.Wait(1.5);
        Assert.Equal((1f, true), (MathF.Round(panel.Scale.X, 2), treasury.CanClickExpand));
    }

    private static bool IsCloseShown(View view) =>
        view.Object.FindAll<Button>().Find(button => button.Object.Name == "Close") is { } close &&
        close.Object.Require<Canvas>().Enabled;
}
