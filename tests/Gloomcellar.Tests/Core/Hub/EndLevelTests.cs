/*
 * Follows the end of a mission from the win or loss to the restart screen, on a whole game run by
 * a Driver. EndLevel starts with a banner and clears the dungeon, after which popups, rewards and
 * the restart screen follow one another; ContinueEndLevel enters that chain at a named state, so
 * later steps can be tested alone. What has been paid or decided is kept in the save, and several
 * tests relaunch the game to see that nothing is granted twice. Waits of a little over three
 * seconds let a banner play out.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Economy.Chests;
using Gloomcellar.Tests.Economy.Opening;
using KOB;
using KOB.Artifacts;
using KOB.Booster;
using KOB.Chests;
using KOB.Levels;
using KOB.Resources;
using KOB.Specials;
using KOB.Views;
using static KOB.Game.EndLevelState;

namespace Gloomcellar.Tests.Core.Hub;

public sealed class EndLevelTests
{
    /// <summary>
    /// The index counts from zero: 0 is the first mission, 1 and 3 are odd, and 4 must stay without
    /// an offer.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void AWonMissionBannersOnceThenClearsTheDungeonAndOffersOnTheFirstAndEveryOddMission(int index, bool offers)
    {
        using var game = Driver.Playing(save => save.EndedMission(index: index));
        // EndedMission marks the end as handled; it has to be open again for EndLevel to do its
        // work.
        game.Save.MissionFinished = false;
        game.Quieten();
        // An offer has to exist in every case, so that its absence at index 4 comes from the index
        // alone.
        game.Get<SpecialOffers>().MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_POTION_PACK_01);
        game.Hub.EndLevel(victory: true, outOfTime: false);
        // A second call while the first is under way must not raise a second banner.
        game.Hub.EndLevel(victory: true, outOfTime: false);
        game.Step();
        Assert.Equal([game.Localizer.Localize("mission_complete")], game.Banners);

        game.Wait(3.2);
        Assert.Empty(game.Banners);
        Assert.Equal(offers, game.OpenViews().Count > 0);
        Assert.True(game.Save.MissionFinished);
    }

    [Fact]
    public void AnArtifactsMissionAskedForBeforeAWonMissionIsWalkedThroughWaitsForThatMissionsEnd()
    {
        using var game = Driver.Playing(save => save.SetMission(new() { RequiredHeroWaves = 1 }));
        game.Quieten();
        // Meets the only goal without a fight, so the next step wins the mission.
        game.Heroes.WavesKilledCount = 1;
        game.Step();
        // Long enough for the banner to pass, but the goals popup is still unanswered when the
        // artifact's mission is requested.
        game.Wait(3.5);
        Assert.Equal(("won", true), (game.Outcome, game.Save.MissionFinished));

        game.Get<Artifacts>().StartArtifactLevel(ArtifactIds.FogOrder);
        game.Wait(0.5);
        Assert.NotNull(game.Open<VictoryConditionsPopup>());
        Assert.Null(game.Open<RestartScreen>());
        // The request has not replaced the won mission, which is still the current one.
        Assert.Equal(LevelType.STORY_MISSION, game.Levels.CurrentLevel.LevelType);
    }

    [Fact]
    public void OnTheArtifactsMissionTheHintTakesTheOffersPlaceAndLeadsToTheArtifacts()
    {
        using var game = Driver.Playing(save => save.EndedMission(index: 2));
        game.Save.MissionFinished = false;
        // Without the hint this offer would be shown, so the single open view proves that the hint
        // displaced it.
        game.Get<SpecialOffers>().MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_POTION_PACK_01);
        game.Hub.EndLevel(victory: true, outOfTime: false);
        game.Wait(3.2);
        Assert.Equal(["ArtifactsHintPopup"], game.OpenViews());

        game.Open<ArtifactsHintPopup>()!.OK();
        game.Wait(0.6);
        Assert.Contains("ArtifactsView", game.OpenViews());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackingOutOfALostMissionsGoalsLeavesItLostAndClearedForTheHudToTakeUpAgain(bool byEscape)
    {
        using var game = Driver.Playing(save => save.SetMission(Playing.Endless));
        game.Quieten();
        // A chest whose unlock time has just passed gives the HUD something to announce; its popup
        // below shows that the HUD is at work again after the goals are left.
        var chest = game.Stock(ChestIDs.SILVER_CHEST_ID);
        (chest.Data.IsUnlocked, chest.Data.UnlockTime) = (true, game.Time.GlobalTime - 1);
        // Puts a hero in the dungeon, so that the empty list at the end shows a real clearing.
        game.Send(x: 1);
        // Taking all the treasures loses the mission.
        game.Dungeon.RemoveTreasure(game.Dungeon.Treasures);
        game.Wait(3.5);
        var goals = game.Open<VictoryConditionsPopup>()!;
        // Escape and the popup's own Cancel must have the same outcome.
        if (byEscape)
        {
            game.PressKey(Key.Escape);
        }
        else
        {
            goals.Cancel();
        }

        game.Wait(1);
        Assert.Empty(game.Heroes.Models);
        Assert.NotNull(game.Open<ChestAreReadyForOpeningPopup>());
        Assert.Equal(("lost", true), (game.Outcome, game.Save.MissionFinished));
        Assert.Null(game.Open<RestartScreen>());
    }

    [Fact]
    public void AMissionResumedWhileItsLossIsBanneredStaysResumedOnceTheBannerHasPlayed()
    {
        using var game = Driver.Playing(save =>
        {
            save.SetMission(Playing.Endless);
            save.DungeonData.Resources.Set(ResourceType.Gold, 100_000);
            // Starts the cooldown of the free resume now, which leaves gold as the way to resume.
            save.DungeonData.LastTimeResumedViaAdd = save.TimeData.GlobalTime;
        });
        game.Quieten();
        game.Send(x: 1);
        game.Dungeon.RemoveTreasure(game.Dungeon.Treasures);
        game.Wait(0.5);
        Assert.NotNull(game.Scene.Find<PrestigeAnimation>());

        // The goals from the HUD, while the banner still plays, and their gold resume.
        game.Click("Mission goals");
        game.Wait(0.5);
        game.Click("Resume");
        // Outlasts the banner, whose follow-up must notice the resumed mission and open neither
        // the goals nor the restart screen.
        game.Wait(4);
        Assert.Null(game.Scene.Find<PrestigeAnimation>());
        Assert.Null(game.Open<VictoryConditionsPopup>());
        Assert.Null(game.Scene.Find<RestartScreen>());
        Assert.Equal(("open", false), (game.Outcome, game.Save.MissionFinished));
        // A clock that moves on shows that the game is really running, not just marked as open.
        var clock = game.Time.Time;
        game.Wait(1);
        Assert.True(game.Time.Time > clock);
    }

    /// <summary>
    /// Index 2 leads to a mission that earns a title; index 3 does not, and an artifact mission at
    /// the same index 2 earns none.
    /// </summary>
    [Theory]
    [InlineData(2, LevelType.STORY_MISSION, true)]
    [InlineData(3, LevelType.STORY_MISSION, false)]
    [InlineData(2, LevelType.ARTIFACT_MISSION, false)]
    public void ATitleThatTheNextMissionEarnsIsAnnouncedBeforeThePostMissionMessage(int index, LevelType type, bool due)
    {
        using var game = Driver.Playing(save =>
        {
            save.EndedMission(texts: new(null, "post_success_new_minions", false), index: index);
            save.LevelsData.CurrentLevel = save.LevelsData.CurrentLevel with { LevelType = type };
        });
        // Enters at the title step, so no victory banner mixes with the one being checked.
        game.Hub.ContinueEndLevel(PRESTIGE_LEVEL_UP, victory: true, artifactLevelID: null);
        game.Step();
        Assert.Equal(due ? ["<size=72>Level Up</size>\n\"" + game.Localizer.Localize("prestige_title_2")] : [], game.Banners);
        // Without a title the message opens in the same step; with one it waits until the banner
        // is gone.
        Assert.Equal(!due, game.Open<InfoPopup>() is not null);

        game.Wait(3.2);
        Assert.True(game.Sees(game.Localizer.Localize("post_success_new_minions")));
    }

    [Fact]
    public void ResourcesArePaidWhenTheirPopupIsAnsweredAndNotAgainAfterARelaunch()
    {
        // An unknown booster must not swallow the rewards: the resources are offered as if no
        // booster had been named.
        using var game = Driver.Playing(save =>
            save.EndedMission(new() { BoosterID = "no such booster", Resources = new ResourceData(gold: 2500, tear: 40) }));
        var (gold, tears) = (game.Gold, game.Wallet.Get(ResourceType.Tear));
        game.Hub.ContinueEndLevel(LEVEL_REWARDS, victory: true, artifactLevelID: null);
        game.Step();
        var popup = game.Open<PostSuccessResourcesPopup>()!;
        Assert.Equal(2, popup.BonusParent.Object.Children.Count);
        Assert.True(game.Sees("2,500") && !game.Sees("2500"));
        // Showing the popup pays nothing; the amounts arrive with OK.
        Assert.Equal(gold, game.Gold);

        popup.OK();
        game.Step();
        Assert.Equal((gold + 2500, tears + 40), (game.Gold, game.Wallet.Get(ResourceType.Tear)));
        Assert.NotNull(game.Open<RestartScreen>());

        // The game is restarted and sent through the same step again, so only the saved mark can
        // hold back a second payment.
        game.Relaunch(crash: true);
        game.Hub.ContinueEndLevel(LEVEL_REWARDS, victory: true, artifactLevelID: null);
        game.Step();
        Assert.Null(game.Open<PostSuccessResourcesPopup>());
        Assert.Equal(gold + 2500, game.Gold);
    }

    [Fact]
    public void AKnownBoosterIsTheOnlyRewardAndIsMarkedOnceTaken()
    {
        // All three kinds of reward are set, to show that a known booster shuts out the others: no
        // resources popup opens and the gold stays as it was.
        using var game = Driver.Playing(save => save.EndedMission(new()
        {
            BoosterID = BoosterIDs.BASIC_MINI,
            FixedMinionIDs = ["29"],
            Resources = new ResourceData(gold: 500),
        }));
        var gold = game.Gold;
        game.Hub.ContinueEndLevel(LEVEL_REWARDS, victory: true, artifactLevelID: null);
        game.Step();
        Assert.Null(game.Open<PostSuccessResourcesPopup>());
        var screen = game.Scene.Find<KOB.Booster.BoosterOpeningControl>()!;
        // Not marked while the booster is merely on screen, so quitting here does not lose it.
        Assert.False(game.Save.MissionRewardsGranted);

        game.RevealAll(screen);
        screen.Take();
        game.Step(2);
        Assert.Equal((true, gold), (game.Save.MissionRewardsGranted, game.Gold));
        Assert.NotNull(game.Open<RestartScreen>());
    }

    [Fact]
    public void NoRewardsGoStraightToTheRestartScreen()
    {
        using var game = Driver.Playing(save => save.EndedMission());
        // With neither message nor rewards, the chain passes through its remaining states within
        // one step.
        game.Hub.ContinueEndLevel(POST_LEVEL_MESSAGE, victory: false, artifactLevelID: null);
        game.Step();
        Assert.Equal(RestartScreenType.DEFEATED, game.Open<RestartScreen>()!.ScreenType);
    }

    /// <param name="completes">Whether the mission's artifact lacks only the part that the win pays.</param>
    /// <param name="othersComplete">Whether every other artifact is whole.</param>
    [Theory]
    [InlineData(false, false, false, RestartScreenType.FOUND_ARTIFACT_PART)]
    [InlineData(true, false, false, RestartScreenType.COMPLETED_ARTIFACT)]
    [InlineData(true, true, false, RestartScreenType.COLLECTED_ALL_ARTIFACTS)]
    [InlineData(false, false, true, RestartScreenType.ACTIVATED_ARTIFACT)]
    public void AWinGrantsItsPartOrActivationOnceAndShowsItsPageAgainAfterARelaunch(
        bool completes, bool othersComplete, bool artifactMission, RestartScreenType page)
    {
        var config = KOB.ConfigData.DEFAULT.ArtifactsConfig.Artifacts;
        var target = config[0];
        using var game = Driver.Playing(save =>
        {
            save.EndedMission();
            save.LevelsData.CurrentLevel = save.LevelsData.CurrentLevel with
            {
                ArtifactID = target.ID,
                LevelType = artifactMission ? LevelType.ARTIFACT_MISSION : LevelType.STORY_MISSION,
            };
            // One part short in the completing case, so the win's part makes it whole. The
            // artifact mission starts one short as well, where a part paid by mistake would show
            // in the count.
            save.ArtifactsData.Artifacts =
            [
                new(target.ID, artifactMission || completes ? target.NumParts - 1 : 0),
                .. config.Skip(1).Select(other => new ArtifactData(other.ID, othersComplete ? other.NumParts : 0)),
            ];
        });
        // Read anew at each call, since the win and the relaunch both come between the readings.
        var parts = () => game.Save.ArtifactsData.Artifacts.First(artifact => artifact.ConfigID == target.ID);
        var before = parts().NumCollectedParts;

        game.Hub.ShowAndInitializeRestartScreen(victory: true, onContinue: null);
        game.Step();
        // The chosen page is saved along with the grant. After the relaunch the artifact's state
        // has changed, so working the page out again could give another answer.
        Assert.Equal(page, game.Save.MissionRestartScreen);
        Assert.Equal(artifactMission ? before : before + 1, parts().NumCollectedParts);
        Assert.Equal(artifactMission, parts().Activated);

        // The second pass must show the saved page and leave the number of parts alone.
        game.Relaunch(crash: true);
        game.Hub.ShowAndInitializeRestartScreen(victory: true, onContinue: null);
        game.Step();
        Assert.Equal((page, artifactMission ? before : before + 1), (game.Save.MissionRestartScreen, parts().NumCollectedParts));
    }

    [Fact]
    public void GoalsMetOnTheWayPayForEachInOneBannerThatLeadsToTheGoals()
    {
        // The third goal, nine heroes of one element, stays unmet, so the mission goes on after
        // the other two.
        using var game = Driver.Playing(save =>
            save.SetMission(new() { RequiredGold = 1000, RequiredHeroWaves = 1, HeroElementCount = new(Element.ORDER, 9) }));
        game.Quieten();
        var pay = game.Levels.GetCurrentMissionGoalGold();
        game.Wallet.Add(ResourceType.Gold, 1000);
        // The single hero is a whole wave, so this kill meets the wave goal in the same stretch as
        // the gold goal.
        game.Kill(game.Send(x: 1));
        game.Step(2);
        // The gold goal has taken its 1000, which leaves the pay for two goals, announced together
        // in one banner.
        Assert.Equal(2 * pay, game.Gold);
        Assert.Equal([game.Localizer.Localize("mission_goal_completed") + $"\n+{2 * pay} {Constants.GOLD_ICON}"], game.Banners);

        game.Wait(3.2);
        Assert.Equal(["VictoryConditionsPopup"], game.OpenViews());
    }

    [Fact]
    public void TheGoldCounterHoldsItsAmountForASecondAfterTheGoldGoalTakesIt()
    {
        // The 99 bosses keep the mission from ending when the gold goal is met.
        using var game = Driver.Playing(save => save.SetMission(new() { RequiredGold = 1000, RequiredBosses = 99 }));
        game.Quieten();
        var counter = game.Get<DungeonView>().ResourcesView.GoldView;
        game.Wallet.Add(ResourceType.Gold, 1000);
        game.Step(2);
        // The view is held although the wallet has already changed; the hold is lifted after about
        // a second.
        Assert.True(counter.dontUpdate);

        game.Wait(1.1);
        Assert.False(counter.dontUpdate);
    }
}
