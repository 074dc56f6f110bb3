/*
 * Puts the game complete screen under the dungeon view of a running game and checks that its
 * Artifacts button leads to the artifacts view.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Artifacts;

namespace Gloomcellar.Tests.Presentation.Restart;

public sealed class GameCompleteScreenTests
{
    [Fact]
    public void ItsButtonOpensTheArtifactsWhereTheNextCycleBegins()
    {
        using var game = Driver.Playing();
        game.Get<DungeonView>().Object.AddChild(GameCompleteScreen.Create());
        game.Step();

        game.Click("Artifacts");
        game.Wait(1);

        Assert.True(game.Get<ArtifactsView>().IsVisible);
    }
}
