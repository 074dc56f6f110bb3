/*
 * Checks the animation that flies a card into or out of the dungeon and scales the shadow, by
 * watching callbacks, sounds and scale over time.
 */
using Gloomcellar.Playtest;
using KOB;

namespace Gloomcellar.Tests.Dungeon.Editing;

public sealed class PlacementAnimationTests
{
    [Fact]
    public void ACardArrivesAfterItsFlightWithItsCueAndTheShadowGrowsBackToItsScale()
    {
        using var game = Staging.EmptyDungeon(depth: 2);
        var animation = game.Scene.Add(Node(new PlacementAnimation()));
        List<string> played = [];
        game.Scene.Sounds.OnPlayed += played.Add;
        var (placed, recalled) = (0, 0);

        animation.MakePlace(null, Vector2.Zero, () => placed++);
        animation.MakeRecall(null, Vector2.Zero, () => recalled++);
        game.Wait(0.2);
        Assert.Equal((0, 0), (placed, recalled));
        // Neither flight is over at 0.2 seconds and both are at 0.4, each with one callback.
        game.Wait(0.2);
        Assert.Equal((1, 1), (placed, recalled));
        Assert.Equal(["FLYIN:CARD", "FLYOUT:CARD"], played);

        var shadow = game.Scene.Add(Group("Shadow").Scaled(0.5f));
        animation.Show(shadow);
        Assert.Equal(Vector2.Zero, shadow.Scale);
        game.Wait(0.5);
        // The shadow returns to the 0.5 it had before Show set it to zero, not to full size.
        Assert.Equal(new Vector2(0.5f), shadow.Scale);
        animation.Hide(shadow);
        game.Wait(0.5);
        Assert.Equal(Vector2.Zero, shadow.Scale);
    }
}
