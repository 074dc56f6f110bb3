/*
 * Checks how a placed minion looks: where its view stands, which way it faces, which gauge and
 * animation it shows, and when it shines or blinks. Each test stages minions in a fresh empty
 * dungeon, changes the model, and reads the result from the minion's Instance or from the scene.
 * Changes that take time to appear need a Wait or Step before they are read.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB.Heroes;
using KOB.Minions;
using KOB.Views;

namespace Gloomcellar.Tests.Minions;

public sealed class MinionViewTests : IDisposable
{
    private readonly Driver game = Staging.EmptyDungeon(depth: 2);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Hugo", 10, 2.5f, -9.5f, 1)]
    [InlineData("Hugo", 18, -2.5f, -15, -1)]
    [InlineData("Stony", 18, -3.75f, -11.25f, -1)]
    public void AMinionStandsOnItsCellsAndFacesTheEntrance(string name, int cell, float x, float y, int facing)
    {
        var view = game.StageMinion(name, cell).Instance!;

        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), view.Object.WorldPosition), tolerance: 0.001);
        // The sign of M11 tells whether the rig is mirrored: positive at cell 10, negative at cell
        // 18.
        Assert.Equal(facing, MathF.Sign(view.Animation.Rig.Object.LocalToWorld.M11));
    }

    [Fact]
    public void TheGaugesFollowAMinionFromPlacementToDefeatAndGoWithIt()
    {
        // With ready: false the minion is still reviving, so the test can see the first gauge
        // before it goes.
        var minion = game.StageMinion("Gus", 10, ready: false);
        var view = minion.Instance!;
        AssertShows(view.DisabledIndicator, SpineAnimationState.Stunned);

        game.WaitUntil(() => !minion.IsReviving);
        AssertShows(null, SpineAnimationState.Idle);

        minion.Hurt(100, DamageSource.Hero);
        Assert.True(view.Animation.IsBlinking);
        AssertShows(view.DamageIndicator, SpineAnimationState.Idle);
        minion.Heal(1);
        Assert.False(view.Animation.IsBlinking);

        minion.Hurt(1000, DamageSource.Hero);
        AssertShows(view.DefeatedIndicator, SpineAnimationState.Stunned);
        Assert.Equal(view.Object.WorldPosition.X, view.DefeatedIndicator.Object.WorldPosition.X, tolerance: 0.001);

        game.Minions.Remove(minion);
        game.Step(2);
        Assert.Empty(game.Get<DungeonCanvas>().Object.Children);

        void AssertShows(UnitIndicator? gauge, SpineAnimationState state)
        {
            game.Wait(0.3);
            // SingleOrDefault throws if two gauges are visible at once, and gives null if there is
            // none, which is what the idle case expects.
            Assert.Equal(gauge, game.Scene.FindAll<UnitIndicator>().SingleOrDefault(each => each.IsVisible));
            Assert.Equal(state, view.Animation.State);
        }
    }

    [Fact]
    public void RefiningAKindMakesAllItsCopiesShine()
    {
        Minion[] placed = [game.StageMinion("Gus", 10), game.StageMinion("Gus", 11), game.StageMinion("Ivy", 12)];

        game.Minions.RefineMinion(placed[0].Config);

        Assert.Equal([true, true, false], placed.Select(minion => minion.Instance!.Animation.Rig.IsShiny));
        // A copy staged after the refinement must shine too, so the shine cannot come only from
        // the moment of refining.
        Assert.True(game.StageMinion("Gus", 13).Instance!.Animation.Rig.IsShiny);
    }

    [Fact]
    public void AHiddenViewStopsListeningBeforeItIsDestroyed()
    {
        var minion = game.StageMinion("Gus", 10);
        var view = minion.Instance!;

        // The minion outlives its view here, and no step runs in between, so a handler still
        // attached would make the hidden view blink.
        game.Minions.HideViews();
        minion.Hurt(1, DamageSource.Hero);

        Assert.False(view.Animation.IsBlinking);
    }
}
