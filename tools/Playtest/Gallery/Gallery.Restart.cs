using KOB;
using KOB.Artifacts;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    // Draws of an outcome's first page, enough to meet each of its pictures.
    private const int RestartDraws = 12;

    /// <summary>
    /// The restart screen with each picture of every outcome, the next mission's page after a found part and after a whole
    /// artifact, and the end of the story on the HUD.
    /// </summary>
    private void TourRestart()
    {
        using var game = Staging.EmptyDungeon(4, options);
        // A mission of an artifact, so that the pages about one show it in their frames as a player sees them.
        var levels = game.Get<GameData>().LevelsData;
        levels.CurrentLevel = levels.CurrentLevel with { ArtifactID = ArtifactIds.FogOrder };
        foreach (var type in Enum.GetValues<RestartScreenType>())
        {
            var name = type.ToString().ToLowerInvariant().Replace('_', '-');
            var shown = new HashSet<string>();
            for (var draw = 0; draw < RestartDraws; draw++)
            {
                var screen = OpenRestartScreen(game, type);
                if (shown.Add(screen.CurrentPageConfig.ScreenPrefab.Method.Name))
                {
                    Shot(game, $"restart-{name}-{shown.Count}");
                }

                if (draw == 0 && type is RestartScreenType.FOUND_ARTIFACT_PART or RestartScreenType.COMPLETED_ARTIFACT)
                {
                    game.Click("Continue");
                    game.WaitUntil(() => !screen.LoadingOrTransitioning);
                    Shot(game, $"restart-{name}-next-mission");
                }

                screen.Object.Destroy();
                game.Step();
            }
        }

        OpenRestartScreen(game, RestartScreenType.DEFEATED);
        Shot(game, "restart-wide", width: 1920, height: 1080);
        game.Click("Continue");
        game.WaitUntil(() => game.Scene.Find<RestartScreen>() is null);

        var complete = game.Get<DungeonView>().Object.AddChild(GameCompleteScreen.Create());
        Shot(game, "restart-game-complete");
        complete.Object.Destroy();
    }

    private static RestartScreen OpenRestartScreen(Driver game, RestartScreenType type)
    {
        var screen = game.Scene.Add(RestartScreen.Create());
        screen.Init(type);
        screen.Show();
        game.WaitUntil(() => screen.IsVisible && !screen.IsTransitioning);
        return screen;
    }
}
