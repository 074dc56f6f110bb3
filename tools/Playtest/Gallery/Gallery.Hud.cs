/*
 * Photographs the play screen in one game whose wallet, keys, heroes and chests are set by hand
 * before the first picture. The camera, the side menu and the level index are then changed step by
 * step, so the order of the pictures matters.
 */
using KOB;
using KOB.Heroes;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The play screen's HUD over the rooms, scrolled to the top and to the treasury, with the side menu open.</summary>
    private void TourHud()
    {
        const int depth = 5;
        using var game = Staging.EmptyDungeon(depth, options);
        var wallet = game.Get<KOB.Resources.Resources>();
        wallet.Set(new KOB.Resources.ResourceData(gold: 12480, tear: 935, soul: 120, diamond: 43));
        game.Get<GameData>().DungeonData.Keys.Add(11);
        game.StageHero(HeroClass.Knight, 2, x: 9);
        game.StageHero(HeroClass.Wizard, 3, x: 16);
        // Plain IDs put straight into the room's data, with no heroes staged for them.
        game.Get<Rooms>().Models[1].Data.HeroIDs.AddRange(["a", "b", "c"]);
        game.Get<Rooms>().Models[3].Data.ChestIDs.Add("c");
        var camera = game.Get<KOBCamera>();
        camera.ScrollToTop(0);
        Shot(game, "hud-top");

        camera.ScrollToBottom(0.3f);
        Shot(game, "hud-bottom");
        Shot(game, "hud-wide", width: 1920, height: 1080);

        game.Get<SideMenuView>().Show();
        Shot(game, "hud-side-menu");

        game.Get<SideMenuView>().Hide();
        // An index equal to the number of levels is past the last one, which stands for a finished
        // game.
        game.Get<GameData>().LevelsData.CurrentLevelIndex = game.Get<KOB.Levels.Levels>().TotalLevelCount;
        Shot(game, "hud-game-complete-hint");
        game.Get<KOB.Views.Views>().CloseAll();
        Shot(game, "hud-game-complete");
    }
}
