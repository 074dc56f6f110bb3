/*
 * Plays through the achievement screens as a player sees them: claiming in the list, the badge,
 * and the banners that announce a completed level. Most tests shape a save with Count, which sets
 * a counter and the records of its levels, and then open the view by clicks or by ShowView. A
 * banner passes through the queue of AchievementAnimation, which holds it back while the menu is
 * open or gains wait to be taken. Shown reads a row as its level and its number of filled stars.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using Gloomcellar.Tests.Core.Time.Away;
using KOB;
using KOB.Achievements;
using KOB.Stats;

namespace Gloomcellar.Tests.Progression.Achievements;

public sealed class AchievementViewTests
{
    [Fact]
    public void ClaimsByPointerPayEachLevelOnceStepTheRowUpAndClearTheBadgeAtTheLast()
    {
        // 5,000 kills complete all three levels at once and none is claimed, so the row starts at
        // level 1 and can be claimed three times running.
        using var game = Driver.Playing(save => save.Count(KOBStats.BossesKilled, 5_000));
        var notifier = game.Get<AchievementNotifier>();
        var tears = game.Wallet.Get(ResourceType.Tear);
        game.Click("Menu");
        game.Wait(0.5);
        Assert.True(notifier.IsVisible);
        game.Hover("Spells");
        // The menu and later the list are scrolled by the wheel with the pointer over one of their
        // entries, to bring the wanted entry within reach.
        game.Wheel(-10);
        game.Wait(0.5);
        game.Click("menu_achievements");
        game.Wait(0.5);
        var view = game.Get<AchievementView>();
        var row = view.Rows.Single(row => row.currentItem!.ID == KOBStats.BossesKilled);
        Assert.Equal((1, 0), Shown(row));
        // With no level claimed, opening the list only clears stars; a filling animation here
        // would show a claim that was not made.
        Assert.DoesNotContain(game.LogLines, line => line.Contains("Filling Star", StringComparison.Ordinal));
        Assert.Contains(game.LogLines, line => line.Contains("Clearing Star 3", StringComparison.Ordinal));
        Assert.Equal("0 / 45", view.progressText.Text);
        game.Hover("Hero Disposer");
        game.Wheel(-4);
        game.Wait(1);

        // The second click of a double click lands on the next level's button, which is there at once.
        var rewards = new List<int>();
        // Located once and clicked at the same spot from then on, so the test also proves that the
        // button stays in place from level to level.
        var button = game.Locate("Claim achievement");
        foreach (var expected in (int[])[1, 2, 3])
        {
            game.Click(button);
            // The sum still lacks the current claim, so the difference is this claim alone: after
            // the second, 105 gained less 30 gives 75.
            rewards.Add(game.Wallet.Get(ResourceType.Tear) - tears - rewards.Sum());
            game.Wait(0.3);
            // The row steps on to the next level but stops at 3: (2, 1), (3, 2), (3, 3).
            Assert.Equal((Math.Min(3, expected + 1), expected), Shown(row));
        }

        // A fourth click at the same spot, where the button is now hidden, must not pay again: the
        // total stays at 30 + 75 + 200 = 305.
        game.Click(button);
        Assert.Equal([30, 75, 200], rewards);
        Assert.Equal(tears + 305, game.Wallet.Get(ResourceType.Tear));
        Assert.Equal("3 / 45", view.progressText.Text);
        Assert.True(row.checkMark.IsVisible);
        Assert.False(row.claimButton.IsVisible || row.progressSliderView.IsVisible || row.rewards.IsVisible);
        Assert.False(notifier.IsVisible);
        Assert.False(game.Sees("Claim"));
        // The tears paid out by claims run through the stat tracker too, so they count towards the
        // achievements for tears.
        Assert.Equal(305, game.Stat(KOBStats.TearsGained));
        Assert.Contains(game.LogLines, line => line.Contains("Filling Star 3", StringComparison.Ordinal));
    }

    [Fact]
    public void AnOpenRowFollowsItsCounterAndOffersTheClaimOnceTheLevelIsComplete()
    {
        using var game = Driver.Playing(save => save.Count(KOBStats.ChestsOpened, 1_000, claimedLevels: 1));
        game.Get<KOBAchievements>().ShowView();
        game.Wait(0.5);
        var row = game.Get<AchievementView>().Rows.Single(row => row.currentItem!.ID == KOBStats.ChestsOpened);
        // Level 1 is claimed, so the row shows level 2, which 1,000 chests complete.
        Assert.Equal((2, 1), Shown(row));
        Assert.True(row.claimButton.IsVisible && row.rewards.IsVisible);
        Assert.Equal("75<sprite name=\"tears\"> ", row.rewardText.Text);

        game.Get<AchievementView>().Close();
        game.Wait(0.5);
        using var later = Driver.Playing(save => save.Count(KOBStats.ChestsOpened, 5_500, claimedLevels: 2));
        later.Get<KOBAchievements>().ShowView();
        later.Wait(1);
        var open = later.Get<AchievementView>().Rows.Single(row => row.currentItem!.ID == KOBStats.ChestsOpened);
        Assert.Equal((3, 2), Shown(open));
        Assert.Equal("5,500 / 10,000", open.progressText.Text);
        // Compared to two decimals, so this is 0.50 and not the 0.55 that the text beside it
        // suggests. It fits a bar that begins at 1,000: 4,500 of 9,000.
        Assert.Equal(0.5f, open.progressSlider.Value, 2);
        Assert.True(open.progressSliderView.IsVisible && open.rewards.IsVisible);
        Assert.False(open.claimButton.IsVisible || open.checkMark.IsVisible);
    }

    [Fact]
    public void TwoLevelsCompletedInOneFrameAreAnnouncedOneAfterTheOtherOnceTheMenuIsClosed()
    {
        using var game = Driver.Playing();
        var animation = game.Get<AchievementAnimation>();
        var menu = game.Get<SideMenuView>();
        menu.Show();
        game.Wait(0.5);

        // One call carries the counter past two requirements, so both levels complete in the same
        // frame and queue up in level order.
        game.Get<KOBStatTracker>().Track(KOBStats.SpellsUsed, 25_000);
        game.Wait(0.5);
        Assert.Equal(["spells_used_1", "spells_used_2"], animation.Queue.Select(level => level.UniqueID));
        // The open menu holds the banners back; the queue keeps them until it is hidden.
        Assert.False(animation.isPlayingAnim);

        menu.Hide();
        game.WaitUntil(() => animation.isPlayingAnim);
        game.Wait(0.5);
        Assert.True(game.Sees("Hedge Caster"));
        Assert.False(game.Sees("Spellslinger"));
        // A level leaves the queue when its banner starts, so only the second one is left while
        // the first plays.
        Assert.Single(animation.Queue);

        // The end of the first banner has to be seen before the next start is awaited, or the
        // second wait would return at once on the banner still playing.
        game.WaitUntil(() => !animation.isPlayingAnim, timeoutSeconds: 5);
        game.WaitUntil(() => animation.isPlayingAnim);
        game.Wait(0.5);
        Assert.True(game.Sees("Spellslinger"));
        Assert.False(game.Sees("Hedge Caster"));
        Assert.Empty(animation.Queue);
    }

    [Fact]
    public void ALevelCompletedInTheReplayOfTimeAwayIsAnnouncedOnlyOnceItsGainsAreTaken()
    {
        using var game = Driver.Playing(save =>
        {
            save.Fortify(Playing.Endless);
            // One kill short of the first level, so that any kill during the time away completes
            // it.
            save.Count(KOBStats.HeroesKilled, 199_999);
        });
        var animation = game.Get<AchievementAnimation>();
        var completedInReplay = new List<bool>();
        // Notes for each completion whether it fell into the replay; the single true below means
        // one completion, and that inside it.
        game.Get<KOBAchievements>().OnCompleted += _ => completedInReplay.Add(game.Hub.IsSimulatingIdleTime);

        game.Away(600);
        game.Wait(1);
        Assert.Equal([true], completedInReplay);
        Assert.False(animation.isPlayingAnim);

        // Taking the gains is what releases the banner; a second of waiting before it did not.
        game.CollectGains();
        game.WaitUntil(() => animation.isPlayingAnim);
        game.Wait(0.5);
        Assert.True(game.Sees("Hero Disposer"));
    }

    [Fact]
    public void WithTheGameServicesSignedOutTheirButtonOpensTheOptions()
    {
        using var game = Driver.Playing();
        var options = game.Get<KOB.Options.Options>();
        game.Get<KOBAchievements>().ShowView();
        game.Wait(0.5);
        // Without game services the button is not there at all, so looking for it throws.
        Assert.Throws<PlaytestException>(() => game.Locate("Game services"));

        options.HasGameServices = true;
        // Services exist but are switched off in the options, which is the case in which the
        // button leads to the options view.
        options.GooglePlayOption = false;
        game.Wait(0.1);
        game.Click("Game services");
        game.Wait(0.5);
        Assert.NotNull(game.Scene.Find<KOB.Options.OptionsView>());
    }

    // The level that the row shows, and its filled stars.
    private static (int Level, int Stars) Shown(AchievementListItemView row) =>
        (row.currentItem!.Level, row.stars.Count(star => star.Sprite == row.filledStar));
}
