/*
 * Runs the restart screen inside a whole game to check which artifact its page shows. Each test
 * swaps the current level for a copy with a chosen artifact, then OpenAndWait opens the screen for
 * an outcome and returns the picture page inside it.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Artifacts;
using KOB.Levels;

namespace Gloomcellar.Tests.Presentation.Restart;

public sealed class RestartScreenInPlayTests
{
    /// <summary>
    /// An unknown id must behave like no id at all: an empty frame and no failure.
    /// </summary>
    [Theory]
    [InlineData(ArtifactIds.Storm, true)]
    [InlineData(null, false)]
    [InlineData("artifact_that_never_was", false)]
    public void ALostMissionShowsItsArtifactInTheFrameAndOneWithoutAnArtifactLeavesItEmpty(string? artifactID, bool isFramed)
    {
        using var game = Driver.Playing();
        var levels = game.Get<KOB.Levels.Levels>();
        // The level has to be changed before the screen is opened, since the page takes its
        // artifact from it.
        levels.CurrentLevel = levels.CurrentLevel with { ArtifactID = artifactID };

        var page = OpenAndWait(game, RestartScreenType.DEFEATED);

        Assert.Equal(isFramed, page.ShowsArtifact);
        if (isFramed)
        {
            var config = game.Get<Artifacts>().GetConfigByID(artifactID!)!;
            Assert.Equal(game.Get<GameConfig>().ArtifactSprite(config.SpriteId), page.ArtifactSprite);
        }
    }

    [Fact]
    public void AFoundPartShowsThePartAndTheNextMissionsPageShowsNoArtifact()
    {
        using var game = Driver.Playing();
        var levels = game.Get<KOB.Levels.Levels>();
        levels.CurrentLevel = levels.CurrentLevel with { ArtifactID = ArtifactIds.Gold };

        Assert.True(OpenAndWait(game, RestartScreenType.FOUND_ARTIFACT_PART).ShowsArtifact);
        game.Click("Continue");
        // Continue starts loading the next page, so the page must be looked up again only after
        // loading and transition have ended.
        game.WaitUntil(() => !game.Get<RestartScreen>().LoadingOrTransitioning);

        // The next mission's page is given no artifact, whether its picture has a frame for one or not.
        Assert.Null(game.Get<RestartScreen>().CurrentPageConfig.ArtifactSprite);
        Assert.False(game.Get<RestartScreenPage>().Screen!.ShowsArtifact);
        game.WaitUntilSeen(game.Get<Localizer>().Localize("screen_next_artifact_title"));
    }

    /// <summary>
    /// Waits until the screen is visible and still, because the page has no picture to return
    /// before its load has finished.
    /// </summary>
    private static BetweenMissionsScreen OpenAndWait(Driver game, RestartScreenType type)
    {
        var screen = game.Scene.Add(RestartScreen.Create());
        screen.Init(type);
        screen.Show();
        game.WaitUntil(() => screen.IsVisible && !screen.IsTransitioning);
        return game.Get<RestartScreenPage>().Screen!;
    }
}
