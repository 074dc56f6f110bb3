using KOB;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The restart screen for every outcome, the next mission's page after it, and the end of the story.</summary>
    private void TourRestart()
    {
        using var game = Staging.EmptyDungeon(4, options);
        foreach (var type in Enum.GetValues<RestartScreenType>())
        {
            var name = type.ToString().ToLowerInvariant().Replace('_', '-');
            var screen = game.Scene.Add(RestartScreen.Create());
            screen.Init(type);
            screen.Show();
            game.WaitUntil(() => screen.IsVisible && !screen.IsTransitioning);
            Shot(game, $"restart-{name}");
            if (type == RestartScreenType.DEFEATED)
            {
                Shot(game, $"restart-{name}-wide", width: 1920, height: 1080);
            }

            game.Click("Continue");
            if (type is RestartScreenType.FOUND_ARTIFACT_PART or RestartScreenType.COMPLETED_ARTIFACT)
            {
                game.WaitUntil(() => !screen.LoadingOrTransitioning);
                Shot(game, $"restart-{name}-next-mission");
                game.Click("Continue");
            }

            game.WaitUntil(() => !screen.IsAlive());
        }

        var complete = game.Get<DungeonView>().Object.Find<Canvas>()!.Object.AddChild(GameCompleteScreen.Create());
        Shot(game, "restart-game-complete");
        complete.Object.Destroy();
    }
}
