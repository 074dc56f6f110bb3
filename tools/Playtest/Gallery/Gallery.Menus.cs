/*
 * Photographs the base menu and the side menu in two games, the second with cheats switched on. In
 * the first, the save and the live data are overwritten between pictures to reach states that
 * would take long to play to. The base menu is closed and opened again after such a change, so
 * that it is shown with the new data.
 */
using KOB;
using KOB.Artifacts;
using KOB.Levels;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The base menu over a story and an artifact mission, its badge, and the side menu with its cheats.</summary>
    private void TourMenus()
    {
        using (var game = Driver.Playing(save =>
               {
                   save.AreThereNewQuests = true;
                   save.LevelsData.CurrentLevelIndex = 6;
               }, options))
        {
            var gameConfig = game.Get<GameConfig>();
            var records = game.Get<GameData>().ArtifactsData.Artifacts;
            // Gives each configured artifact one fresh record, so the first can be singled out by
            // index below.
            records.Clear();
            records.AddRange(gameConfig.ArtifactsConfig.Artifacts.Select(artifact => new ArtifactData(artifact.ID)));
            records[0].NumCollectedParts = 6;
            Shot(game, "hud-base-menu-badge");

            var levels = game.Get<Levels>();
            // Stops the level from checking its conditions, which could otherwise replace the
            // progress written next.
            levels.StopCheckingConditions();
            game.Get<GameData>().LevelsData.Progress = new LevelProgress { NumConditions = 2, Depth = 1, Waves = 0.37f };
            game.Click("Base menu");
            Shot(game, "base-menu-story");
            game.PressKey(Key.Escape);
            game.Wait(0.5);

            levels.CurrentLevel = levels.CurrentLevel with { LevelType = LevelType.ARTIFACT_MISSION };
            // Raises each record to the number of parts its own config asks for, so that all
            // artifacts are complete.
            records.ForEach(record => record.NumCollectedParts = gameConfig.ArtifactsConfig.Artifacts.WithID(record.ConfigID)!.NumParts);
            game.Click("Base menu");
            Shot(game, "base-menu-artifact-all-complete");
        }

        using var cheating = Driver.Playing(options: options with { Settings = options.Settings with { Cheats = true } });
        var menu = cheating.Get<SideMenuView>();
        // The handler does nothing, but it gives the event a subscriber before the menu is shown.
        menu.OnShowArtifacts += () => { };
        menu.Show();
        Shot(cheating, "side-menu-artifacts");
        menu.scrollRect.NormalizedPosition = 0.86f;
        Shot(cheating, "side-menu-cheats");
        // Single throws unless exactly one row has this name, so renaming the cheat stops the tour
        // here.
        cheating.Get<Cheats>().cheatList.Instances.Single(row => row.Item.Name == "CHEAT: Jump To Specific Level").Click();
        cheating.Wait(0.5);
        cheating.Type("12");
        Shot(cheating, "cheats-jump");
    }
}
