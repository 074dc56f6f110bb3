using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;

namespace Gloomcellar.Tests.Minions;

public sealed class SweepLookTests : IDisposable
{
    private readonly Driver game = Staging.EmptyDungeon(depth: 3);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARoomSpellsLookCrossesEachRoomDeeperAndFadesAfterTheLast()
    {
        var heal = game.Spells.HealSpell!;
        while (heal.Rooms < 2)
        {
            heal.Upgrade();
        }

        var (first, second) = (game.Rooms.Models[1], game.Rooms.Models[2]);
        Assert.True(heal.Cast(first));
        var sweep = Assert.Single(ViewOf(first).Children, child => child.Get<ParticleEmitter>() is not null).Get<ParticleEmitter>()!;

        // The first room is odd and mirrored, so its way deeper runs to the left.
        Assert.Equal(7, sweep.Object.WorldPosition.X, tolerance: 0.001);
        Assert.Equal(-5.5f - 1.5f, sweep.Object.WorldPosition.Y, tolerance: 0.001);
        game.Wait(0.99);
        Assert.Equal(-7, sweep.Object.WorldPosition.X, tolerance: 0.2);
        // The next is even, and is crossed to the right.
        game.Wait(0.5);
        Assert.Same(ViewOf(second), sweep.Object.Parent);
        Assert.Equal(-11 - 1.5f, sweep.Object.WorldPosition.Y, tolerance: 0.001);
        Assert.InRange(sweep.Object.WorldPosition.X, -6, 6.5f);

        game.Wait(0.6);
        Assert.False(sweep.IsPlaying);
        game.Wait(1.1);
        Assert.False(sweep.IsAlive());
    }

    // The sweep crosses each room inside the room's own view, and so is drawn with it.
    private SceneObject ViewOf(KOB.Room room) => game.Rooms.Instance(room)!.Object;
}
