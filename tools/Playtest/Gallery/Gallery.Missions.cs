/*
 * Plays the end of a mission on one running game: the banners for won and lost, the spoils, then
 * the defeat popup in a loop over its states. The steps share that game, so each clears its popup
 * or waits out its banner before the next begins. The loop changes only the data that the popup is
 * opened on.
 */
using KOB;
using KOB.Views;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The end of a mission: both banners, the spoils of a won one, and the popup of a lost one in its three states.</summary>
    private void TourMissionEnd()
    {
        using var game = Driver.Playing(options: options);
        var (views, localizer) = (game.Get<Views>(), game.Get<Localizer>());
        game.Get<KOB.Resources.Resources>().Set(new KOB.Resources.ResourceData(gold: 12480, tear: 935, soul: 120, diamond: 43));

        views.ShowRewardAnimation3(localizer.Localize("mission_complete"), true);
        // 0.7 seconds in, the banner is caught in the middle of its show; the 3 seconds after the
        // picture let it pass before the next one starts.
        game.Wait(0.7);
        Snapshot(game, "mission-won-banner");
        game.Wait(3);
        views.ShowLooseAnimation(localizer.Localize("mission_out_of_time") + "\n\n" + localizer.Localize("mission_failed"), false);
        game.Wait(0.7);
        Snapshot(game, "mission-out-of-time-banner");
        game.Wait(3);

        views.ShowPostSuccessResourcesPopup(localizer.Localize("post_success_resources"),
            new KOB.Resources.ResourceData(gold: 2500, tear: 40, diamond: 5));
        Shot(game, "mission-post-success");
        views.CloseAll();
        game.Wait(0.5);

        var (data, time, premium) = (game.Get<GameData>(), game.Get<KOB.Time.GameTime>(), game.Get<PremiumTime>());
        game.Get<GameData>().HeroesData.SpawnCount = 37;
        // The clock is stopped before the time is written, so that it does not run on from 1845.9
        // seconds, a little under 31 minutes, between the pictures.
        game.Get<KOB.Time.GameTime>().Stop();
        game.Get<GameData>().TimeData.Time = 1845.9;
        foreach (var (name, resumedAgo, premiumSeconds) in new[]
        {
            ("mission-defeated-ad", double.MaxValue, 0), ("mission-defeated-premium", double.MaxValue, 3600),
            ("mission-defeated-cooldown", 60.0, 0),
        })
        {
            // double.MaxValue marks a mission never resumed and is stored as 0. Otherwise the
            // stamp lies that many seconds back: 60.0 gives GlobalTime - 60.
            data.DungeonData.LastTimeResumedViaAdd = resumedAgo == double.MaxValue ? 0 : time.GlobalTime - resumedAgo;
            // Nothing in the loop takes premium time back, so the case that needs it absent has to
            // come before this one.
            if (premiumSeconds > 0 && !premium.IsActive)
            {
                premium.Increase(TimeSpan.FromSeconds(premiumSeconds));
            }

            game.Get<Game>().showDefeatedPopup();
            Shot(game, name);
            views.CloseAll();
            game.Wait(0.5);
        }
    }
}
