/*
 * Plays the cheats list in a running game and checks what its entries do to the save, the clock,
 * the missions and the open views. Most tests find a row by its exact name with Row, click it and
 * compare the game before and after. One sweep covers the entries without a test of their own by
 * comparing two Mark strings. Mission changes bring up several screens in turn, so those tests
 * poll AnswerWhatIsOpen until nothing is left to answer.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Levels;
using KOB.Minions;
using KOB.Scenes;

namespace Gloomcellar.Tests.Presentation.Cheats;

public sealed class CheatsTests
{
    private static readonly DriverOptions WithCheats = new() { Settings = new GameSettings { Cheats = true } };

    [Fact]
    public void OnlyASwitchedOnGameOffersTheListAndATapPerformsItsEntry()
    {
        // The block disposes the game without cheats before the second game starts.
        using (var plain = Driver.Playing())
        {
            var menu = plain.Get<SideMenuView>();
            plain.Click("Menu");
            plain.Wait(0.5);
            Assert.False(menu.CheatsSection.IsActiveInScene);
            Assert.DoesNotContain(plain.Texts(), text => text.StartsWith("CHEAT:", StringComparison.Ordinal));
        }

        using var game = Driver.Playing(options: WithCheats);
        var cheats = game.Get<KOB.Cheats>();
        game.Click("Menu");
        game.Wait(0.5);
        Assert.True(cheats.cheatList.Object.IsActiveInScene);

        // Every entry is built in its order, and each has something behind it in this game.
        Assert.Equal(38, cheats.Entries.Count);
        Assert.Equal(("CHEAT: Test Coupons", "CHEAT: 1000 Resources", "CHEAT: 100 Keys", "CHEAT: Clear Time Offset"),
            (cheats.Entries[0].Name, cheats.Entries[5].Name, cheats.Entries[11].Name, cheats.Entries[37].Name));
        var rows = cheats.cheatList.Instances;
        Assert.Equal(38, rows.Count);
        Assert.Contains(rows, row => row.Item.Name == "CHEAT: Full Help Menu");

        // Taken before the clicks, because the amounts a game starts with are not fixed here; only
        // the gains of 1000 and 100 are.
        var (gold, keys) = (game.Gold, game.Keys);
        Row(cheats, "CHEAT: 1000 Gold").Click();
        Row(cheats, "CHEAT: 100 Keys").Click();
        Assert.Equal((gold + 1000, keys + 100), (game.Gold, game.Keys));
    }

    [Fact]
    public void EveryOtherEntryLeavesItsMarkOnTheGame()
    {
        using var game = Driver.Playing(options: WithCheats);
        game.Quieten();
        var cheats = game.Get<KOB.Cheats>();
        var menu = game.Get<SideMenuView>();
        var views = game.Get<KOB.Views.Views>();

        // The jumps between missions, the reveal and the clock are followed by tests of their own.
        string[] elsewhere =
        [
            "CHEAT: Reveal All Minion Stats", "CHEAT: Complete Level", "CHEAT: Jump To Specific Level", "CHEAT: New Game+",
            "CHEAT: Restart Game", "CHEAT: Advance 1 Hour", "CHEAT: Advance 1 Day", "CHEAT: Advance 1 Week",
            "CHEAT: Advance to EventTimer Finishing", "CHEAT: Clear Time Offset",
        ];
        // Entries without effect are gathered instead of failing at once, so one run names them
        // all.
        var unmarked = new List<string>();
        foreach (var name in cheats.Entries.Select(cheat => cheat.Name).Except(elsewhere))
        {
            // Each entry starts from the same view state, with everything closed and only then the
            // side menu opened. Otherwise a popup left by the entry before could hide a change or
            // pass for one.
            CloseAll(game);
            menu.Show();
            game.Wait(1);
            // Taken after the wait, so the opening of the menu itself does not count as the
            // entry's effect.
            var before = Mark(game);
            Row(cheats, name).Click();
            game.Wait(1);

            // The random offer waits until nothing else is open.
            var marked = name == "CHEAT: Make Random Ad" ? RandomOfferWaitsOnceMenuIsClosed(game) : Mark(game) != before;
            if (!marked)
            {
                unmarked.Add(name);
            }
        }

        Assert.Empty(unmarked);
    }

    [Fact]
    public void TheRevealEntrySaysWhetherItIsOnAndItsRowFollowsAtOnce()
    {
        using var game = Driver.Playing(options: WithCheats);
        var cheats = game.Get<KOB.Cheats>();
        game.Step();
        // The row is kept, not looked up again: its name gains (ON) or (OFF) with the first click,
        // and Row would no longer find it by this one.
        var row = Row(cheats, "CHEAT: Reveal All Minion Stats");
        Assert.False(cheats.RevealMinionStats);

        foreach (var (isOn, name) in new[] { (true, "CHEAT: Reveal All Minion Stats (ON)"), (false, "CHEAT: Reveal All Minion Stats (OFF)") })
        {
            row.Click();
            game.Step();
            Assert.Equal((isOn, name), (cheats.RevealMinionStats, ((CheatListItem)row).Text.Text));
        }
    }

    [Fact]
    public void RevealedStatsShowOnTheTilesOfKindsNeverOwned()
    {
        using var game = Driver.Playing(options: WithCheats);
        var cheats = game.Get<KOB.Cheats>();
        game.Step();
        Assert.False(UnownedTileShowsItsStats(game));

        Row(cheats, "CHEAT: Reveal All Minion Stats").Click();
        Assert.True(UnownedTileShowsItsStats(game));
    }

    /// <summary>
    /// Neither zero, a negative number, a word nor an empty field names a mission. The game starts
    /// in cycle 1 at index 3, so a fall back to the first mission would show as (0, 0).
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-3")]
    [InlineData("abc")]
    [InlineData("")]
    public void AJumpToAnythingButAMissionNumberClosesThePopupAndJumpsNowhere(string typed)
    {
        using var game = Driver.Playing(save => (save.LevelsData.NewGamePlus, save.LevelsData.CurrentLevelIndex) = (1, 3),
            WithCheats);
        var popup = OpenJump(game, typed);
        popup.OK();
        game.Wait(0.5);
        Assert.Equal((1, 3), (game.Save.LevelsData.NewGamePlus, game.Levels.CurrentLevelIndex));
        Assert.Null(game.Scene.Find<CheatJumpToSpecificMissionPopup>());
    }

    [Fact]
    public void AJumpToMissionOneStartsTheFirstCycleOverAtTheRestartScreen()
    {
        using var game = Driver.Playing(save => (save.LevelsData.NewGamePlus, save.LevelsData.CurrentLevelIndex) = (1, 3),
            WithCheats);
        OpenJump(game, "1");
        game.PressKey(Key.Enter);
        // Checked before the wait, because the save has to move as soon as the key is handled. The
        // wait is only for the restart screen.
        Assert.Equal((0, 0), (game.Save.LevelsData.NewGamePlus, game.Levels.CurrentLevelIndex));
        game.Wait(1);
        Assert.NotNull(game.Scene.Find<RestartScreen>());
        Assert.False(game.Get<SideMenuView>().IsVisible);
    }

    [Fact]
    public void TheJumpReachesTheLastStoryMissionWhoseWinCompletesEveryArtifactAndOffersEachOfItsMissions()
    {
        using var game = Driver.Playing(options: WithCheats);
        // The popup takes mission numbers, which count from 1, so the total is the number of the
        // last mission and its index is one less.
        var last = game.Levels.TotalLevelCount;
        OpenJump(game, last.ToString(System.Globalization.CultureInfo.InvariantCulture));
        game.PressKey(Key.Enter);
        // The condition also acts: each poll may answer one screen, and it holds only when nothing
        // is open.
        game.WaitUntil(() => AnswerWhatIsOpen(game), timeoutSeconds: 60);
        Assert.Equal((0, last - 1, LevelType.STORY_MISSION),
            (game.Save.LevelsData.NewGamePlus, game.Levels.CurrentLevelIndex, game.Levels.CurrentLevel.LevelType));

        // Every part of the missions before it is in: only the last artifact lacks the part that this mission gives.
        var artifacts = game.Save.ArtifactsData.Artifacts;
        var configs = game.Get<GameConfig>().ArtifactsConfig.Artifacts;
        // Matches the save's record to its configuration by ID, as the number of parts needed is
        // known only there.
        bool IsComplete(KOB.Artifacts.ArtifactData data) => data.NumCollectedParts >= configs.First(config => config.ID == data.ConfigID).NumParts;
        Assert.Equal([artifacts[^1].ConfigID], artifacts.Where(data => !IsComplete(data)).Select(data => data.ConfigID));

        var cheats = game.Get<KOB.Cheats>();
        Row(cheats, "CHEAT: Complete Level").Click();
        // An idle moment between two screens would satisfy the first half alone, so the final
        // screen is asked for too. AnswerWhatIsOpen has to stand first: behind the other condition
        // it would not be called, and the screens in between would stay unanswered.
        game.WaitUntil(() => AnswerWhatIsOpen(game) && game.Get<DungeonView>().GameCompleteScreen.IsActiveInScene, timeoutSeconds: 120);
        Assert.Equal(20, artifacts.Count);
        Assert.All(artifacts, data => Assert.True(IsComplete(data)));

        // The story is over, and each artifact's mission is offered on its row.
        game.Click("Artifacts");
        game.Wait(1);
        var view = game.Get<KOB.Artifacts.ArtifactsView>();
        // The rows are filled in by a coroutine, so the list is complete only when that has ended
        // and all 20 are there.
        game.WaitUntil(() => view.List.InitCoroutine is null && view.List.Instances.Count == 20);
        Assert.All(view.List.Instances.OfType<KOB.Artifacts.ArtifactsListItemView>(),
            row => Assert.True(row.startMissionButton.Object.Active && row.startMissionButton.Interactable, row.Item.ConfigID));
    }

    /// <summary>
    /// Whole cycles go to the New Game+ count and the remainder is the index: 5 gives (0, 5), and a
    /// cycle plus 2 gives (1, 2) below. A negative total changes nothing, so the -1 row expects the
    /// starting values 1 and 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(5, 0, 5)]
    [InlineData(-1, 1, 3)]
    public void TheMissionIndexOfAJumpCountsOnIntoTheNextCycles(int total, int newGamePlus, int index)
    {
        using var game = Driver.Playing(save => (save.LevelsData.NewGamePlus, save.LevelsData.CurrentLevelIndex) = (1, 3));
        var cycle = game.Levels.TotalLevelCount;
        game.Levels.Debug_SetCurrentLevelIndex(total < 0 ? total : total + cycle * newGamePlus);
        Assert.Equal((newGamePlus, index), (game.Save.LevelsData.NewGamePlus, game.Levels.CurrentLevelIndex));

        game.Levels.Debug_SetCurrentLevelIndex(cycle + 2);
        Assert.Equal((1, 2), (game.Save.LevelsData.NewGamePlus, game.Levels.CurrentLevelIndex));
    }

    [Fact]
    public void TheClockEntriesMoveTheGlobalClockOnAndClearingTheOffsetLeavesItThere()
    {
        using var game = Driver.Playing(options: WithCheats);
        var cheats = game.Get<KOB.Cheats>();
        game.Step();
        var now = game.Time.GlobalTime;
        Row(cheats, "CHEAT: Advance 1 Hour").Click();
        Row(cheats, "CHEAT: Advance 1 Day").Click();
        Row(cheats, "CHEAT: Advance 1 Week").Click();
        // The three jumps add up to 694800 seconds. Precision 0 compares whole seconds, which
        // leaves room for the fraction that passes while the test runs.
        Assert.Equal(now + 3600 + 86400 + 604800, game.Time.GlobalTime, 0);

        // The jumps went into the clock itself, and time once passed is not taken back.
        Row(cheats, "CHEAT: Clear Time Offset").Click();
        Assert.Equal(now + 694800, game.Time.GlobalTime, 0);
    }

    [Fact]
    public void TheClockJumpLeavesTheNearestCountdownAMinuteAndFiveSeconds()
    {
        using var game = Driver.Playing(options: WithCheats);
        var now = game.Time.GlobalTime;
        // The nearest countdown stands neither first nor last, so the order in which timers are
        // added cannot decide the result.
        foreach (var seconds in (double[])[300, 10, 4000])
        {
            var timer = game.Scene.Add(Node(new EventTimer()));
            game.Step();
            timer.Init(now + seconds);
        }

        game.Get<KOB.Cheats>().AdvanceTimeToNextEventRunningOut();
        // The nearest timer has 10 seconds left and is to have 65, so the clock goes back by 55.
        Assert.Equal(now - 55, game.Time.GlobalTime, 1);
    }

    /// <summary>
    /// The offer is held back while a view is open, so the views are closed and given a second
    /// before the flag is read.
    /// </summary>
    private static bool RandomOfferWaitsOnceMenuIsClosed(Driver game)
    {
        game.Get<KOB.Views.Views>().CloseAll();
        game.Wait(1);
        return game.Get<KOB.Ads.Ads>().ShouldShowRandomBonusNotification;
    }

    // Closes the views, and answers an opening screen as a player would.
    private static void CloseAll(Driver game)
    {
        game.Get<KOB.Views.Views>().CloseAll();
        if (game.Scene.Find<KOB.Booster.BoosterOpeningControl>() is { } opening)
        {
            // The chest takes two clicks, and then the cards are turned one by one. Their labels
            // count from 1, hence the loop up to and including the number of rewards. Take ends
            // the screen, and the last wait makes sure that no modal view is left to block the
            // next entry.
            game.Wait(1);
            game.Click("Opening chest");
            game.Wait(0.5);
            game.Click("Opening chest");
            game.Wait(3);
            for (var card = 1; card <= opening.Rewards.Count; card++)
            {
                game.Click($"Card {card}");
                game.Wait(0.4);
            }

            game.Wait(1);
            game.Click("Take");
            game.WaitUntil(() => !game.Get<KOB.Views.Views>().IsShowingModal, timeoutSeconds: 20);
        }
    }

    // The whole save but the clocks, of which the global one runs on while the menu is open, and whatever shows over the
    // dungeon, also an opening screen.
    private static string Mark(Driver game)
    {
        var save = Newtonsoft.Json.Linq.JObject.FromObject(game.Get<global::KOB.GameData>().SaveData);
        save.Remove("td");
        var banners = game.Scene.Root.FindAll<KOB.Views.PrestigeAnimation>().Count;
        // Everything is joined into one string, so a change in any part makes two marks unequal.
        return string.Join("|", save.ToString(Newtonsoft.Json.Formatting.None), string.Join(",", game.OpenViews()), banners,
            game.Scene.FindAll<KOB.Views.Popup>().Count, game.Get<KOB.Views.Views>().IsShowingModal);
    }

    // True once nothing is open any more: each screen of a mission's end and start is answered as it comes.
    private static bool AnswerWhatIsOpen(Driver game)
    {
        // Answers at most one screen a call, the restart screen before a popup. One that is still
        // loading, closing or in transition is left for a later call, so the method has to be
        // polled.
        if (game.Scene.Find<RestartScreen>() is { LoadingOrTransitioning: false } page)
        {
            page.Continue();
        }
        else if (game.Scene.Find<KOB.Views.Popup>() is { IsClosing: false, IsTransitioning: false } popup)
        {
            popup.OK();
        }

        return game.Scene.Find<RestartScreen>() is null && game.OpenViews().Count == 0;
    }

    /// <summary>
    /// Opens the bestiary, judges one tile and closes the view again, so a test can call it before
    /// and after the cheat. It also asserts that the tile shows either everything or nothing.
    /// </summary>
    private static bool UnownedTileShowsItsStats(Driver game)
    {
        game.Get<Beastiary>().ShowView();
        game.WaitUntil(() => game.Scene.Find<BeastiaryView>() is { IsVisible: true, IsTransitioning: false }, timeoutSeconds: 10);
        var view = game.Get<BeastiaryView>();
        game.WaitUntil(() => view.DeckView.List.InitCoroutine is null);
        // Only a kind with effects will do: without any, the effect list would be empty even when
        // revealed, and the check below could not tell the two cases apart.
        var tile = view.DeckView.List.Instances.OfType<MinionDeckListItem>()
            .First(tile => tile.Item.TotalMinions == 0 && tile.Item.Config.Effects.Count > 0);
        var shows = tile.Parts.Stats.Active && tile.Parts.InfoButton is { Interactable: true };

        // What the cheat reveals, it reveals whole: the figure in its colours and the effects that its hits inflict.
        game.WaitUntil(() => tile.Parts.EffectList.InitCoroutine is null);
        var showsAll = tile.Parts.EffectList.Instances.Count > 0 && tile.Model is { } model && model.Rig.Color == Color.White;
        Assert.Equal(shows, showsAll);
        view.Close();
        game.Wait(0.5);
        return shows;
    }

    /// <summary>
    /// Single throws when no row or more than one has the name, so a renamed or doubled entry fails
    /// here and not later.
    /// </summary>
    private static KOB.Views.MonoListItem<Cheat> Row(KOB.Cheats cheats, string name) =>
        cheats.cheatList.Instances.Single(row => row.Item.Name == name);

    /// <summary>
    /// Leaves the popup open with the text typed in, and the caller confirms with OK or Enter. The
    /// field must have the focus before typing, or the keys would not reach it.
    /// </summary>
    private static CheatJumpToSpecificMissionPopup OpenJump(Driver game, string typed)
    {
        var cheats = game.Get<KOB.Cheats>();
        game.Step();
        Row(cheats, "CHEAT: Jump To Specific Level").Click();
        game.Wait(0.5);
        var popup = game.Scene.Find<CheatJumpToSpecificMissionPopup>()!;
        Assert.True(popup.InputField.IsFocused);
        game.Type(typed);
        game.Step();
        return popup;
    }
}
