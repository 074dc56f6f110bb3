/*
 * Pages through the intro of a fresh game, then lays a loading screen over the same scene by hand.
 */
using KOB;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    private void TourTitle()
    {
        using var game = Launch();
        game.WaitUntil(() => game.Scene.Find<IntroScreen>() is not null);
        // The intro itself ends the loop, so pages may be added or removed without a change here;
        // each gives two pictures.
        for (var page = 1; !game.Get<IntroScreen>().IsClosing; page++)
        {
            game.Wait(SettlingTime);
            Shot(game, $"intro-{page}");
            Shot(game, $"intro-{page}-wide", width: 1920, height: 1080);
            game.Click("Continue");
        }

        var loading = game.Scene.Add(LoadingScreen.Create());
        loading.Show();
        loading.UpdateProgress(0.66f, game.Get<Localizer>().Localize("sync_time"), game.Get<GameConfig>().Version);
        game.Wait(2);
        Shot(game, "title");
        Shot(game, "title-wide", width: 1920, height: 1080);
    }
}
