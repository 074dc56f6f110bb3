/*
 * Compares what Escape does while the tutorial runs with what it does once the tutorial is
 * complete. The theories run the same key presses in both states and derive the expected result
 * from the state, so a view that must stay in the one has to go in the other. The last test covers
 * only the running state, and ends a popup by code where Escape must not.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using Gloomcellar.Tests.Economy.Chests;
using KOB;
using KOB.Chests;
using KOB.Minions;
using KOB.Tutorial;
using KOB.Views;

namespace Gloomcellar.Tests.Progression.Tutorial;

/// <summary>Escape while the tutorial runs: its own popups answer it as OK does, and nothing else leaves the course by it.</summary>
public sealed class TutorialEscapeTests
{
    private static readonly Template<TutorialPopup> Word = TestTutorial.NewPopup;

    [Theory]
    [InlineData(TutorialState.Running)]
    [InlineData(TutorialState.Complete)]
    public void OnlyTheTutorialsOwnPopupGoesByEscapeWhileItRuns(TutorialState state)
    {
        using var game = ChestPlay.Quiet();
        TestTutorial.Put(game, state);
        var isRunning = state == TutorialState.Running;
        var views = game.Get<Views>();
        game.Get<Chests>().ShowView();
        game.Wait(0.6);
        // Shown before the tutorial's popup, so that it lies beneath it and the first Escape has
        // to meet the other one.
        var royal = views.ShowPopup(FirstRoyalChestPickupPopup.Create);
        var word = views.ShowPopup(Word);
        game.Wait(0.5);

        var answers = 0;
        // Counted, not just noted, so that a popup answering one key press twice would fail.
        word.OnDismiss += _ => answers++;
        game.PressKey(Key.Escape);
        game.Wait(0.5);
        Assert.Equal((1, true), (answers, word.IsDestroyed || word.IsClosing));

        // Under it, the course's reminder and the chest list stay while the tutorial runs; afterwards Escape takes them in turn.
        game.PressKey(Key.Escape);
        game.Wait(0.5);
        Assert.Equal(isRunning, royal is { IsDestroyed: false, IsClosing: false });
        game.PressKey(Key.Escape);
        game.Wait(0.6);
        // The third press is aimed at the chest list, which can be reached only once both popups
        // are gone.
        Assert.Equal(isRunning, game.Scene.Find<ChestView>() is { IsVisible: true });
    }

    [Theory]
    [InlineData(TutorialState.Running)]
    [InlineData(TutorialState.Complete)]
    public void TheDeckStripIgnoresEscapeWhileTheTutorialRuns(TutorialState state)
    {
        using var game = Driver.Playing(options: new DriverOptions { Save = StarterSave.Create });
        TestTutorial.Put(game, state);
        game.Click("Summon");
        game.Wait(1);
        var strip = game.Get<SmallMinionDeckView>();
        Assert.True(game.Dungeon.IsEditing && strip.IsVisible);

        game.PressKey(Key.Escape);
        game.Wait(1);
        // While the tutorial runs, editing and the strip must both last; once it is complete, the
        // press has to end at least one of them.
        Assert.Equal(state == TutorialState.Running, game.Dungeon.IsEditing && strip.IsVisible);
    }

    [Fact]
    public void TheKeysPopupOutlastsEscapeWhileTheTutorialRunsAndAForcedDismissalPaysWithKeys()
    {
        using var game = ChestPlay.Quiet(save => save.DungeonData.Keys.Add(3));
        TestTutorial.Put(game, TutorialState.Running);
        var chest = game.Stock(ChestIDs.TUTORIAL_CHEST_ID);
        // Read after the chest is stocked and before unlocking, so that the difference at the end
        // is the price alone.
        var keys = game.Keys;

        game.Chests.UnlockInstantly(chest);
        game.Wait(0.5);
        var popup = game.Get<OpenChestWithDiamondsOrKeysPopup>();
        game.PressKey(Key.Escape);
        game.Wait(0.5);
        // Escape may neither close the popup nor settle its question in passing, so the chest is
        // still locked.
        Assert.Equal((false, false), (popup.IsClosing, chest.IsUnlocked));

        // Dismissed by code, the popup pays with keys: the chest unlocks for exactly its
        // RequiredKeys.
        popup.Dismiss();
        game.Wait(0.5);
        Assert.True(chest.IsUnlocked);
        Assert.Equal(keys - chest.Config.RequiredKeys, game.Keys);
    }
}
