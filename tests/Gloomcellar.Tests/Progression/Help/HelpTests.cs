/*
 * Follows help entries from being unlocked, through being marked as new, to being seen, and checks
 * the badge and hints that go with each stage. Unlocked and viewed ids are kept in the save, and
 * an entry counts as new while it is in the first list and not in the second. Most tests seed or
 * stage an unlock, open the screen through OpenFromMenu and move about by clicking. Settle has to
 * come before such clicks, as it waits for the screen's transition to finish.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Artifacts;
using KOB.Bosses;
using KOB.Help;
using KOB.Scenes;

namespace Gloomcellar.Tests.Progression.Help;

/// <remarks>The bosses' page holds the written boss article, open from the start, and an entry for each boss met.</remarks>
public sealed class HelpTests
{
    private static readonly string WizzEntry = HelpIDs.GetBossEntryID(BossIDs.WIZARD_01);

    [Fact]
    public void AFreshSaveShowsNoBadgeAndNoNewMarks()
    {
        using var game = Driver.Playing();
        game.Wait(0.5);
        Assert.False(game.Get<HelpNotifier>().IsVisible);
        Assert.Empty(game.Get<KOB.Help.Help>().NewEntryIds);

        var view = OpenFromMenu(game);

        Assert.All(view.content, category => Assert.False(category.Button.NewHintObject.Active));
        game.Click("Help dungeon");
        game.Wait(0.5);
        Assert.All(view.CurrentPageInstance!.Entries, entry => Assert.False(entry.IsNew));
    }

    [Fact]
    public void TheFirstBossInTheDungeonOpensItsEntryWhichIsNewUntilItsPageIsLeft()
    {
        using var game = Staging.EmptyDungeon(depth: 3);
        var help = game.Get<KOB.Help.Help>();
        var notifier = game.Get<HelpNotifier>();

        // Placing the boss in the dungeon is enough to unlock its entry; it does not have to be
        // beaten.
        game.StageBoss(BossIDs.WIZARD_01, x: 2);
        game.Wait(0.5);
        Assert.Equal([WizzEntry], help.UnlockedIDs);
        Assert.True(notifier.IsVisible);

        var view = OpenFromMenu(game);
        var bosses = view.Category("bosses")!;
        Assert.True(bosses.Button.NewHintObject.Active);
        Assert.False(view.Category("dungeon")!.Button.NewHintObject.Active);
        game.Click("Help bosses");
        game.Wait(0.5);
        var page = view.PageOf(bosses.Page)!;
        // Two entries are the written article and the Wizz entry, and only the latter is new.
        Assert.Equal((2, 1), (page.NumberEntries, page.NumberNew));
        Assert.True(game.Sees("Wizz"));
        Assert.True(game.Sees("3 parts to break: its armour, its pace, its blows."));
        // The category's hint goes out as soon as its page opens, while the entry itself stays new
        // until the page is left.
        Assert.False(bosses.Button.NewHintObject.Active);

        game.Click("Back");
        game.Wait(0.5);
        // Leaving the page is what writes the id to the save, and the badge and the list of new
        // entries follow from that.
        Assert.Equal([WizzEntry], game.Save.HelpData.ViewedIDs);
        Assert.Equal(0, page.NumberNew);
        Assert.Empty(help.NewEntryIds);
        Assert.False(notifier.IsVisible);

        // The same boss again, later in the game, is nothing new.
        game.Get<Bosses>().RemoveAllFromDungeon();
        game.StageBoss(BossIDs.WIZARD_01, x: 2);
        game.Wait(0.5);
        Assert.Equal([WizzEntry], help.UnlockedIDs);
        Assert.False(notifier.IsVisible);
    }

    [Fact]
    public void TheBadgeWaitsForTheTutorialToEnd()
    {
        using var game = Driver.Playing(save =>
        {
            // An unlocked entry that was never viewed would light the badge at once, so only the
            // running tutorial can be holding it back.
            save.HelpData.UnlockedIDs.Add(WizzEntry);
            save.TutorialData.Step = 0;
        });
        game.Quieten();
        game.Wait(0.5);
        Assert.True(game.Hub.IsTutorialRunning);
        Assert.False(game.Get<HelpNotifier>().IsVisible);

        // Nothing else is unlocked after this, so the badge must appear through the end of the
        // tutorial alone.
        StarterSave.FinishTutorial(game.Save.SaveData);
        game.Wait(0.5);
        Assert.True(game.Get<HelpNotifier>().IsVisible);
    }

    [Fact]
    public void ACategoryWithNothingOpenCannotBeClicked()
    {
        using var game = Driver.Playing();
        var view = game.Get<KOB.Help.Help>().ShowView();
        // Sets the view up again with one unlocked article, because a new save would already have
        // entries open for the heroes.
        view.Initialize([HelpIDs.DUNGEON_GENERAL], []);
        Settle(game);

        var heroes = view.Category("heroes")!;
        Assert.False(heroes.Button.Button.Interactable);
        game.Click("Help heroes");
        game.Wait(0.5);
        // The click is made in spite of the disabled button, to show that it leaves the view on
        // its main page.
        Assert.Same(view.mainContent, view.currentPage);

        Assert.True(view.Category("dungeon")!.Button.Button.Interactable);
        game.Click("Help dungeon");
        game.Wait(0.5);
        Assert.Equal(1, view.CurrentPageInstance!.NumberEntries);
        Assert.True(view.CurrentPageInstance.moreContentHint.Active);
    }

    /// <summary>
    /// The heroes, chests and VIP pages show all their entries even in a new save, so they have
    /// nothing further to announce. The others still hold entries to be unlocked.
    /// </summary>
    [Theory]
    [InlineData("dungeon", true)]
    [InlineData("bosses", true)]
    [InlineData("sets", true)]
    [InlineData("heroes", false)]
    [InlineData("chests", false)]
    [InlineData("vip", false)]
    public void APageSaysWhenSomeOfItIsStillLocked(string category, bool hasMore)
    {
        using var game = Driver.Playing();
        var view = OpenFromMenu(game);

        game.Click("Help " + category);
        game.Wait(0.5);

        Assert.Equal(hasMore, view.CurrentPageInstance!.moreContentHint.IsActiveInScene);
    }

    [Fact]
    public void TheCheatOpensEveryPageWithEveryEntryAndMarksNothingSeen()
    {
        // One entry is unlocked but not viewed beforehand. Without it, the final check that
        // browsing with the cheat marks nothing as seen would have nothing to lose.
        using var game = Driver.Playing(
            save => save.HelpData.UnlockedIDs.Add(WizzEntry), new DriverOptions { Settings = new GameSettings { Cheats = true } });
        game.Get<SideMenuView>().Show();
        game.Wait(0.5);
        game.Get<KOB.Cheats>().cheatList.Instances.Single(row => row.Item.Name == "CHEAT: Full Help Menu").Click();
        var view = Settle(game);
        game.Wait(0.3);
        Assert.True(view.isAllUnlocked);
        Assert.False(game.Get<SideMenuView>().IsVisible);

        var figures = 0;
        foreach (var category in view.content)
        {
            Assert.True(category.Button.Button.Interactable);
            Assert.False(category.Button.NewHintObject.Active);
            game.Click("Help " + category.Button.Id);
            game.Wait(0.5);
            var page = view.CurrentPageInstance!;
            // The entries must match the page's own ids in order, and each must be visible, not
            // merely built.
            Assert.Equal(page.GetEntryIds(), page.Entries.Select(entry => entry.Id));
            Assert.All(page.Entries, entry => Assert.True(entry.Object.IsActiveInScene, entry.Id));
            Assert.False(page.moreContentHint.Active);

            // Heroes and bosses walk on the spot in their entries.
            var walking = page.Entries.Select(entry => entry.Object.Find<HelpFigure>()).OfType<HelpFigure>().ToList();
            // A figure without a rig makes the comparison null, which fails the assertion just as
            // a track of zero length does.
            Assert.All(walking, figure => Assert.True(figure.Rig?.Track(0).Duration > 0));
            figures += walking.Count;
            game.Click("Back");
            game.Wait(0.5);
        }

        // The sum over all the pages must be one figure for each hero element and one for each
        // configured boss, so a figure missing from any entry shows up here.
        Assert.Equal(ElementHelper.Count + game.Get<GameConfig>().BossesConfig.Configs.Count, figures);
        Assert.Empty(game.Save.HelpData.ViewedIDs);
        Assert.Equal([WizzEntry], game.Get<KOB.Help.Help>().NewEntryIds);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingTheScreenOrEscapingFromAPageMarksItsNewEntriesSeen(bool closes)
    {
        using var game = Driver.Playing(save => save.HelpData.UnlockedIDs.Add(WizzEntry));
        var view = OpenFromMenu(game);
        game.Click("Help bosses");
        game.Wait(0.5);

        // Both ways leave the bosses' page and so mark its entry as seen. They differ in where
        // they lead: Close removes the whole screen, while the first Escape only returns to the
        // main page.
        if (closes)
        {
            view.Close();
        }
        else
        {
            game.PressKey(Key.Escape);
        }

        game.Wait(0.5);
        Assert.Equal([WizzEntry], game.Save.HelpData.ViewedIDs);
        Assert.Equal(closes, game.Scene.Find<HelpView>() is null);

        // From the main page, Escape leaves.
        if (!closes)
        {
            Assert.Same(view.mainContent, view.currentPage);
            game.PressKey(Key.Escape);
            game.Wait(0.5);
            Assert.Null(game.Scene.Find<HelpView>());
        }
    }

    [Fact]
    public void ARoomSetAndACollectionBonusOpenTheirEntriesOnce()
    {
        using var game = Staging.EmptyDungeon(depth: 3);
        var help = game.Get<KOB.Help.Help>();
        var minions = game.Get<KOB.Minions.Minions>();

        // Three order minions filling six cells of a room, as the room sets' tests place them.
        foreach (var (id, x) in new[] { ("23", 10), ("24", 12), ("92", 10), ("92", 11) })
        {
            game.StageMinion(minions.Configs.First(kind => kind.ID == id).Name, x);
        }

        // Ten different kinds of one element, a single card of each, since the bonus is reached by
        // collecting kinds and not copies.
        foreach (var kind in minions.Configs.Where(kind => kind.Element == Element.DEATH).Take(10))
        {
            minions.AddToDeck(kind, 1);
        }

        game.Wait(0.5);
        // Other entries may have been unlocked along the way, so only these two are picked out.
        // The order follows the unlocking: the room set was staged before the cards were added.
        Assert.Equal(
            [HelpIDs.GetSetBonusID("assembly_element_3"), HelpIDs.GetCollectionBonusID("collection_element_1_1")],
            help.UnlockedIDs.Where(id => id is "help_entry_bonus_assembly_element_3" or "help_entry_bonus_collection_element_1_1"));
        // Several minions and cards were added after one another, and none of those changes may
        // enter an id a second time.
        Assert.Equal(help.UnlockedIDs.Distinct(), help.UnlockedIDs);
    }

    [Fact]
    public void WinningTheLastMissionOpensTheNewGamePlusArticle()
    {
        // Mission indexes start at 0, so the last is one below the number of artifact parts. The
        // number comes from the default configuration because the game is still being created when
        // this callback runs.
        using var game = Driver.Playing(save => save.EndedMission(index: ConfigData.DEFAULT.ArtifactsConfig.NumTotalArtifactParts - 1));
        game.Hub.ContinueEndLevel(KOB.Game.EndLevelState.RESTART_DIRECTLY, victory: true, artifactLevelID: null);
        game.Step(3);

        Assert.Equal([HelpIDs.RESET_GENERAL], game.Get<KOB.Help.Help>().UnlockedIDs);
    }

    private static HelpView OpenFromMenu(Driver game)
    {
        game.Click("Menu");
        game.Wait(0.5);
        game.Click("menu_help");
        return Settle(game);
    }

    /// <summary>
    /// Waits up to ten seconds for the view to exist, be visible and have finished its transition.
    /// The pattern also copes with the time before the view exists, when the search gives null.
    /// </summary>
    private static HelpView Settle(Driver game)
    {
        game.WaitUntil(() => game.Scene.Find<HelpView>() is { IsVisible: true, IsTransitioning: false }, timeoutSeconds: 10);
        return game.Get<HelpView>();
    }
}
