/*
 * Shows the artifacts in two games. The first switches on all the artifacts and lists them on
 * sheets laid over the game; the second starts afresh, so that only the ball lightning is switched
 * on by the tour, and catches two of them in flight.
 */
using KOB;
using KOB.Artifacts;
using KOB.Heroes;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    private const int ArtifactsPerSheet = 10;

    /// <summary>
    /// Every artifact at the size of its list row, with its name and its description at level 1; and ball lightnings on
    /// their way down the path, one of them over a hero.
    /// </summary>
    private void TourArtifactEffects()
    {
        using (var game = Staging.EmptyDungeon(3, options))
        {
            var artifacts = game.Get<Artifacts>();
            var config = game.Get<GameConfig>();
            foreach (var artifact in artifacts.Models)
            {
                // Setting the flag alone goes past the game's own activation, so the effect is
                // updated by hand right after it, before the descriptions are read.
                artifact.Data.Activated = true;
                artifacts.UpdateArtifactEffect(artifact.ConfigID);
            }

            // With 23 artifacts the sheets would hold 10, 10 and 3 rows and be numbered 1 to 3.
            foreach (var (index, chunk) in artifacts.Models.Chunk(ArtifactsPerSheet).Index())
            {
                var cells = chunk.Select(artifact => Row(
                        Icon(config.ArtifactSprite(artifact.Config.SpriteId), 96),
                        Column(
                            Label(Theme.Body with { Horizontal = Align.Start }, game.Get<Localizer>().Localize(artifact.Config.Name)),
                            Label(Theme.Note with { Horizontal = Align.Start }, artifacts.GetLocalizedDescription(artifact))
                                .Fitted(Axes.Vertical)).Spaced(4).Growing())
                    .Spaced(Theme.Gap));
                var sheet = game.Scene.Add(Node(new ScreenCanvas()).With(new Box(Theme.Panel)).Holding(
                    Column([Label(Theme.Title, "Artifacts"), .. cells]).Spaced(Theme.Gap).Padded(Theme.Gap).Stretched()));
                Shot(game, $"artifacts-list-{index + 1}");
                // The sheet has to go before the next is added, or they would pile up in the same
                // scene.
                sheet.Object.Destroy();
            }
        }

        using (var game = Staging.EmptyDungeon(3, options))
        {
            var artifacts = game.Get<Artifacts>();
            artifacts.ActivateArtifact(ArtifactIds.BallLightning);
            artifacts.SetActiveArtifact(ArtifactIds.BallLightning);
            game.StageHero(HeroClass.Knight, 1, x: 5);
            // The two lightnings start 2.2 seconds apart, and the picture follows a quarter of a
            // second after the second, so they appear at different heights of the path.
            artifacts.AddBallLightning();
            game.Wait(2.2);
            artifacts.AddBallLightning();
            game.Wait(0.25);
            game.Get<KOBCamera>().ScrollToTop(0);
            Shot(game, "artifacts-ball-lightning", height: 1080);
        }
    }
}
