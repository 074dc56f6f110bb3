/*
 * Plays the achievements from a prepared save and takes pictures on the way. The save is filled
 * from Counters before the game starts, so the screen opens with rows in different states. The
 * tour then goes from the side menu to the screen, claims one row, closes the view and tracks a
 * large amount of one counter to set off two banners. The order matters: the claim needs the
 * untouched rows, and the banners come after the view is closed.
 */
using KOB;
using KOB.Achievements;
using KOB.Stats;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>
    /// The menu's badge, the screen with rows in progress, waiting to be claimed and all claimed, a claim, and the banner of
    /// two levels completed at once, the one after the other.
    /// </summary>
    private void TourAchievements()
    {
        using var game = Driver.Playing(save =>
        {
            var configs = ConfigData.DEFAULT.AchievementConfigs;
            foreach (var (id, value) in Counters)
            {
                save.Stats.Stats.Add(new StatData(id, value));
                // A counter has one entry in the save but may have several levels in the config,
                // and each level gets its own achievement record under its UniqueID.
                foreach (var level in configs.Where(level => level.ID == id))
                {
                    // The tears' levels are all claimed, and of the money's only level 1, which
                    // leaves that counter with claimed and unclaimed rows together.
                    var claimed = id == KOBStats.TearsGained || (id == KOBStats.MoneyGained && level.Level == 1);
                    // A claimed row stops at its requirement: with a value of 12 and a requirement
                    // of 10 it stores 10. An unclaimed row stores the whole 12.
                    save.AchievementsData.Achievements.Add(new AchievementData(level.UniqueID)
                    {
                        Gained = Math.Min(value, claimed ? level.Required : value),
                        IsClaimed = claimed,
                    });
                }
            }
        }, options);

        var menu = game.Get<SideMenuView>();
        menu.Show();
        game.Wait(0.5);
        menu.scrollRect.NormalizedPosition = 0;
        Shot(game, "achievements-menu");
        game.Click("menu_achievements");
        // The pattern also fails on null, so the wait covers the time before the view exists as
        // well as its opening transition.
        game.WaitUntil(() => game.Get<AchievementView>() is { IsVisible: true, IsTransitioning: false });
        Shot(game, "achievements");
        Shot(game, "achievements-wide", width: 1920, height: 1080);
        // The pointer is put over a row before the wheel turns. The later turn of 40 undoes this
        // one of -40, so the list is back before the claim is clicked.
        game.Hover("Hero Disposer");
        game.Wheel(-40);
        Shot(game, "achievements-end");
        game.Hover("Win 50 missions.");
        game.Wheel(40);
        game.Wait(1);
        game.Click("Claim achievement");
        Shot(game, "achievements-claimed");
        game.Get<AchievementView>().Close();
        game.Wait(0.5);

        // The spells' counter passes two requirements in one go.
        game.Get<KOBStatTracker>().Track(KOBStats.SpellsUsed, 25_000);
        game.WaitUntil(() => game.Get<AchievementAnimation>().isPlayingAnim);
        game.Wait(0.8);
        Snapshot(game, "achievements-banner");
        // The first banner must be seen to end before the second is awaited. Without this line the
        // next wait would be met at once by the banner still playing, and both pictures would show
        // the same one.
        game.WaitUntil(() => game.Get<AchievementAnimation>() is { isPlayingAnim: false });
        game.WaitUntil(() => game.Get<AchievementAnimation>().isPlayingAnim);
        game.Wait(0.8);
        Snapshot(game, "achievements-banner-second");
    }

    // What a player some weeks in has counted.
    private static readonly (string Id, int Value)[] Counters =
    [
        (KOBStats.HeroesKilled, 212_480), (KOBStats.MoneyGained, 3_120_000), (KOBStats.TearsGained, 1_204_000),
        (KOBStats.SoulsGained, 1_430), (KOBStats.BossesKilled, 31), (KOBStats.ChestsOpened, 12),
        (KOBStats.DepthReached, 12), (KOBStats.SpellsUsed, 640),
    ];
}
