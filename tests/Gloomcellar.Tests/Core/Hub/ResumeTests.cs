/*
 * Checks the ways on from a lost mission: paying with gold, a free resume by ad or premium,
 * declining, and backing out. Lost prepares the usual start and returns the running game with its
 * open popup; the caller owns that game and has to dispose of it. The tests use the popup and then
 * let frames pass, because a resume takes effect in later frames and not within the call. Whether
 * the free resume is offered depends on LastTimeResumedViaAdd and the configured cooldown.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Economy.Chests;
using Gloomcellar.Tests.Services.Ads;
using KOB;
using KOB.Ads;
using KOB.Chests;
using KOB.Views;

namespace Gloomcellar.Tests.Core.Hub;

public sealed class ResumeTests
{
    /// <summary>
    /// Taken from the config and subtracted from GlobalTime below, so it is in the same unit.
    /// </summary>
    private static readonly double Cooldown = ConfigData.DEFAULT.DungeonConfig.TimeBetweenAdResumes;

    /// <summary>A mission that has just been lost, with the popup of its ways on open.</summary>
    private static (Driver Game, DefeatedPopup Popup) Lost(Action<SaveData>? prepare = null)
    {
        // The caller's preparation runs last and can override the mission and the ad settings made
        // here.
        var game = Driver.Playing(save =>
        {
            save.SetMission(Playing.Endless);
            save.AdsData.IsActivated = true;
            prepare?.Invoke(save);
        });
        game.Quieten();
        // Puts one hero back into the emptied dungeon. Without him the later checks that no heroes
        // are left would prove nothing.
        game.Send(x: 1);
        // Takes whatever is left in a single call, which loses the mission at once, before any
        // frame.
        game.Dungeon.RemoveTreasure(game.Dungeon.Treasures);
        Assert.Equal("lost", game.Outcome);

        // Without its banner the end goes no further than this popup.
        game.Scene.FindAll<PrestigeAnimation>().ForEach(banner => banner.Object.Destroy());
        var popup = game.Hub.showDefeatedPopup()!;
        game.Step();
        return (game, popup);
    }

    [Fact]
    public void PayingTakesTheResumeGoldAndRestartsTheRunTwoFramesLaterWithTheDungeonCleared()
    {
        var (game, popup) = Lost(save => save.DungeonData.Resources.Set(ResourceType.Gold, 100_000));
        using var _ = game;
        var cost = game.Dungeon.ResumeCostGold;
        // On this popup Cancel is the paid resume and not a way out; Escape is what backs out. The
        // gold is taken within the call.
        popup.Cancel();
        Assert.Equal(100_000 - cost, game.Gold);
        // The first frame only clears the dungeon and keeps the waves off. The second reopens the
        // mission, refills the treasury and starts the waves.
        game.Step();
        Assert.Empty(game.Heroes.Models);
        Assert.False(game.Heroes.IsSpawning);

        game.Step();
        Assert.Equal(("open", false), (game.Outcome, game.Save.MissionFinished));
        Assert.Equal(game.Get<GameConfig>().DungeonConfig.MaxTreasures, game.Dungeon.Treasures);
        Assert.True(game.Heroes.IsSpawning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DecliningTheDiamondsLeavesTheMissionLostAndRemindsOfChestsHalfASecondLater(bool byEscape)
    {
        // With no gold, the paid resume leads to an offer to cover the missing sum with diamonds.
        var (game, popup) = Lost(save => save.DungeonData.Resources.Set(ResourceType.Gold, 0));
        using var _ = game;
        // A chest whose unlock time passed a second ago is ready to open, which the reminder
        // needs.
        var chest = game.Stock(ChestIDs.SILVER_CHEST_ID);
        (chest.Data.IsUnlocked, chest.Data.UnlockTime) = (true, game.Time.GlobalTime - 1);
        popup.Cancel();
        game.Wait(0.5);
        var diamonds = game.Open<BuyMissingResourcesWithDiamondsPopup>()!;
        // Both ways of declining must end the same: the mission stays lost and the heroes are
        // cleared.
        if (byEscape)
        {
            game.PressKey(Key.Escape);
        }
        else
        {
            diamonds.Cancel();
        }

        // After 0.3 seconds the reminder must not be there yet; 0.7 more make a full second, past
        // the half second that it waits.
        game.Wait(0.3);
        Assert.Null(game.Open<ChestAreReadyForOpeningPopup>());
        game.Wait(0.7);
        Assert.NotNull(game.Open<ChestAreReadyForOpeningPopup>());
        Assert.Equal(("lost", true), (game.Outcome, game.Save.MissionFinished));
        Assert.Empty(game.Heroes.Models);
    }

    [Fact]
    public void BackingOutOfTheLostMissionsPopupLeavesItLostAndCleared()
    {
        var (game, _) = Lost();
        using var __ = game;
        var chest = game.Stock(ChestIDs.SILVER_CHEST_ID);
        (chest.Data.IsUnlocked, chest.Data.UnlockTime) = (true, game.Time.GlobalTime - 1);
        game.PressKey(Key.Escape);
        game.Wait(1);
        Assert.Null(game.Open<DefeatedPopup>());
        Assert.Empty(game.Heroes.Models);
        Assert.NotNull(game.Open<ChestAreReadyForOpeningPopup>());
        Assert.Equal(("lost", true), (game.Outcome, game.Save.MissionFinished));
    }

    /// <summary>
    /// The first number is the time since the cooldown ended. At -1 one second is still to run, so
    /// the resume costs diamonds; at 0 the cooldown has just ended and the free offer already
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(-1.0, false, true)]
    [InlineData(0.0, false, false)]
    [InlineData(0.0, true, false)]
    public void TheFreeResumeIsOfferedFromTheEndOfItsCooldownAndPremiumTakesTheAdsPlace(double sinceEnd, bool premium, bool paid)
    {
        var (game, popup) = Lost(save =>
        {
            save.DungeonData.LastTimeResumedViaAdd = save.TimeData.GlobalTime - Cooldown - sinceEnd;
            if (premium)
            {
                save.PremiumTimeData.Expiration = save.TimeData.GlobalTime + 3600;
            }
        });
        using var _ = game;
        Assert.Equal((paid, !paid), (popup.resumeButton.Object.Active, popup.resumeAdButtons.Active));
        // Holds in the paid case too: the choice between ad and premium is made even while the
        // group of free buttons is inactive.
        Assert.Equal((!premium, premium), (popup.resumeButtonAd.Object.Active, popup.resumeButtonPremium.Object.Active));
        var ending = paid ? game.Localizer.Localize("popup_defeated_diamonds", game.Dungeon.ResumeCost) : game.Localizer.Localize("popup_defeated_ad");
        Assert.EndsWith("\n\n\n" + ending, popup.text.Text);
    }

    [Fact]
    public void TheHeldTimeIsCutToWholeSeconds()
    {
        using var game = Driver.Playing(save => save.SetMission(Playing.Endless));
        game.Quieten();
        // Stopped first, so that the frame below cannot carry the time past 60. Rounding would
        // turn 59.9 into a minute; the text has to say 59 seconds.
        game.Time.Stop();
        game.Save.TimeData.Time = 59.9;
        var popup = game.Hub.showDefeatedPopup()!;
        game.Step();
        Assert.StartsWith(game.Localizer.Localize("popup_defeated", "59 s", game.Heroes.SpawnCount), popup.text.Text);
    }

    [Fact]
    public void PremiumResumesAtOnceAndStartsTheCooldown()
    {
        var (game, popup) = Lost(save => save.PremiumTimeData.Expiration = save.TimeData.GlobalTime + 3600);
        using var _ = game;
        popup.HandleResumePremiumButton();
        // The cooldown starts within the call, while the mission itself reopens during the next
        // frames.
        Assert.Equal(game.Time.GlobalTime, game.Save.DungeonData.LastTimeResumedViaAdd);
        game.Step(3);
        Assert.Equal(("open", false), (game.Outcome, game.Save.MissionFinished));
    }

    [Fact]
    public void OnlyTheResumeAdsRewardResumesAndOnlyInTheNextFrameAndAClosedPopupHearsNoMore()
    {
        var network = new LoadedAdNetwork();
        using var game = AdsPlaying.Start(network, prepare: save => save.SetMission(Playing.Endless));
        game.Quieten();
        game.Dungeon.RemoveTreasure(game.Dungeon.Treasures);
        game.Scene.FindAll<PrestigeAnimation>().ForEach(banner => banner.Object.Destroy());
        var popup = game.Hub.showDefeatedPopup()!;
        game.Wait(0.5);
        var continued = 0;
        popup.OnContinue += () => continued++;

        // Two ads that must not resume anything: this one is closed before its reward is earned,
        // and the next one earns a reward for another placement.
        popup.HandleResumeAdButton();
        network.Showing!.Close();
        game.Ads.ShowRewardedAd(AdPlacementIDs.PLACEMENT_REROLL_CHEST);
        network.Showing!.Earn();
        network.Showing!.Close();
        game.Step(2);
        Assert.Equal((0, "lost"), (continued, game.Outcome));

        popup.HandleResumeAdButton();
        network.Showing!.Earn();
        network.Showing!.Close();
        // Still zero although the reward has been earned and the ad closed; the popup reacts in a
        // later frame.
        Assert.Equal(0, continued);
        game.Step(3);
        Assert.Equal((1, "open"), (continued, game.Outcome));
        Assert.Equal(game.Time.GlobalTime, game.Save.DungeonData.LastTimeResumedViaAdd, precision: 1);

        // The same placement earns again after the popup has done its work. A handler still
        // attached would raise the count to 2.
        game.Ads.ShowRewardedAd(AdPlacementIDs.PLACEMENT_RESUME_DUNGEON_VIA_AD);
        network.Showing!.Earn();
        network.Showing!.Close();
        game.Step(2);
        Assert.Equal(1, continued);
    }

    [Fact]
    public void WithNoAdNetworkTheGamesOwnPosterCarriesTheFreeResume()
    {
        var (game, popup) = Lost();
        using var _ = game;
        popup.HandleResumeAdButton();
        // Long enough for the poster to offer its Close button, since the click needs it on
        // screen.
        game.Wait(6.5);
        game.Click("Close");
        game.Wait(0.5);
        Assert.Equal(("open", false), (game.Outcome, game.Save.MissionFinished));
        Assert.True(game.Heroes.IsSpawning);
    }
}
