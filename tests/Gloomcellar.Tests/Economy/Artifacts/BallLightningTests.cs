/*
 * Drives ball lightnings through release, rolling, striking and removal without running the game's
 * frames. Run advances the run clock and then updates the controller once, so one call stands for
 * one frame of any length. The constructor chooses the artifact and schedules the first release;
 * tests that need certain strikes or misses then overwrite the effect's probability.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Artifacts;
using KOB.Heroes;
using KOB.Time;

namespace Gloomcellar.Tests.Economy.Artifacts;

/// <summary>
/// Ball lightnings, stepped by hand on the run clock: the game's own frames would also walk the heroes, so the tests move
/// the clock and update the controller themselves.
/// </summary>
public sealed class BallLightningTests : IDisposable
{
    private readonly Driver game = Staging.EmptyDungeon(3);

    /// <summary>
    /// The artifact has to be chosen before the schedule is set, because Ball reads the active one.
    /// The first release is put a full interval ahead, so balls a test adds itself are not joined
    /// by another at once.
    /// </summary>
    public BallLightningTests()
    {
        Artifacts.ActivateArtifact(ArtifactIds.BallLightning);
        Artifacts.SetActiveArtifact(ArtifactIds.BallLightning);
        Artifacts.ArtifactsData.NextBallLightning = Time.Time + Ball.Data.Effect.Interval;
    }

    public void Dispose() => game.Dispose();

    private KOB.Artifacts.Artifacts Artifacts => game.Get<KOB.Artifacts.Artifacts>();

    private GameTime Time => game.Get<GameTime>();

    /// <summary>
    /// Follows whichever artifact is chosen, so it is null after the choice is cleared and another
    /// artifact after a switch.
    /// </summary>
    private Artifact Ball => Artifacts.ActiveArtifact!;

    /// <summary>
    /// With updates half a second apart, the first leaves the ball on column 0 and the second, at
    /// one second, brings it to column 1. Each later one adds a column.
    /// </summary>
    [Fact]
    public void ABallRestsOnTheFirstColumnForASecondAndThenRollsTwoColumnsASecond()
    {
        var ball = Artifacts.AddBallLightning();
        var path = new List<(int X, int Next, int Direction)>();
        for (var i = 0; i < 6; i++)
        {
            Run(0.5);
            path.Add((ball.Position.X, ball.NextMovePosition.X, ball.MoveDirection));
        }

        Assert.Equal([(0, 1, 1), (1, 2, 1), (2, 3, 1), (3, 4, 1), (4, 5, 1), (5, 6, 1)], path);
        Assert.True(ball.IsMoving);
        // No update follows: the progress comes from the clock, and 0.25 s of a 0.5 s step is 0.5.
        Time.AdvanceTime(0.25);
        Assert.Equal(0.5f, ball.MoveProgress, 3);
        Assert.Equal([ball.Data], Artifacts.ArtifactsData.BallLightnings);
    }

    [Fact]
    public void OneBallIsReleasedAnIntervalAfterTheLastAndALateFrameReleasesOnlyOne()
    {
        // Kept in a variable because Ball means another artifact once Gold is chosen.
        var interval = Ball.Data.Effect.Interval;
        Run(interval - 0.1);
        Assert.Empty(Artifacts.BallLightnings);
        Run(0.2);
        Assert.Single(Artifacts.BallLightnings);
        Run(interval - 0.2);
        Assert.Single(Artifacts.BallLightnings);
        Run(0.3);
        Assert.Equal(2, Artifacts.BallLightnings.Count);

        // Three and a half intervals pass in one update, yet one ball comes, and the next release
        // is counted from this moment instead of catching up.
        Run(interval * 3.5);
        Assert.Equal(3, Artifacts.BallLightnings.Count);
        Assert.Equal(Time.Time + interval, Artifacts.ArtifactsData.NextBallLightning, 6);

        // Balls keep rolling when another artifact is chosen, but no more come.
        Artifacts.SetActiveArtifact(ArtifactIds.Gold);
        Run(interval * 2);
        Assert.Equal(3, Artifacts.BallLightnings.Count);
    }

    [Fact]
    public void EveryHeroIsStruckOrSparedOnceInItsLifeAndABossNever()
    {
        Ball.Data.Effect = Ball.Data.Effect with { Probability = 1.01f, DamagePercent = 0.2f };
        var hero = game.StageHero(HeroClass.Knight, 1, x: 1, hp: 1000);
        var boss = game.StageBoss(game.Get<KOB.Bosses.Bosses>().Configs[0].ID, x: 1);
        var bossHealth = boss.HP;

        Artifacts.AddBallLightning();
        // Two half seconds use up the rest on column 0 and bring the ball to the hero's column.
        Run(0.5);
        Run(0.5);
        Assert.Equal(1, Artifacts.BallLightnings[0].Position.X);
        Assert.Equal(800, hero.HP);
        Assert.True(hero.Data.WasHitByArtifactEffect);

        // Another update on the same column, and a second ball over the same hero.
        Artifacts.Update();
        var second = Artifacts.AddBallLightning();
        // Puts the second ball on the hero's column directly, without waiting for it to roll
        // there.
        second.MoveTo(new DungeonPosition(1, 0));
        Artifacts.Update();
        Assert.Equal(800, hero.HP);
        Assert.Equal(bossHealth, boss.HP);

        // A hero spared by the dice is not struck by the next ball either.
        Ball.Data.Effect = Ball.Data.Effect with { Probability = 0 };
        var spared = game.StageHero(HeroClass.Elf, 1, x: 1, hp: 1000);
        Artifacts.Update();
        Ball.Data.Effect = Ball.Data.Effect with { Probability = 1.01f };
        Artifacts.Update();
        Assert.Equal(1000, spared.HP);
        // The flag records that the dice were rolled for the hero, even when no damage followed.
        Assert.True(spared.Data.WasHitByArtifactEffect);
    }

    [Fact]
    public void ABallMeetingAHeroWithNoArtifactChosenLeavesItForTheNextOne()
    {
        var hero = game.StageHero(HeroClass.Knight, 1, x: 0, hp: 1000);
        Artifacts.AddBallLightning();
        Artifacts.SetActiveArtifact(null);

        // Half a second is within the first rest, so the ball still shares column 0 with the hero,
        // also at the later update.
        Run(0.5);

        Assert.Equal(1000, hero.HP);
        // Without an effect no roll takes place, so the flag stays clear and the hero can still be
        // struck.
        Assert.False(hero.Data.WasHitByArtifactEffect);
        Artifacts.SetActiveArtifact(ArtifactIds.BallLightning);
        Ball.Data.Effect = Ball.Data.Effect with { Probability = 1.01f, DamagePercent = 0.5f };
        Artifacts.Update();
        Assert.Equal(500, hero.HP);
    }

    [Fact]
    public void ABallIsRemovedInTheUpdateThatBringsItOffThePathAfterStriking()
    {
        Ball.Data.Effect = Ball.Data.Effect with { Probability = 1.01f, DamagePercent = 0.5f };
        var rooms = game.Get<Rooms>();
        // The first column that cannot be entered marks the end of the path; First throws if there
        // is none among the 200 tried.
        var end = Enumerable.Range(0, 200).First(x => !rooms.CanMoveTo(new DungeonPosition(x, 0)));
        var ball = Artifacts.AddBallLightning();
        Artifacts.ShowViews();
        // From two columns before the end, one step reaches the last column and the next leaves
        // the path.
        ball.MoveTo(new DungeonPosition(end - 2, 0));
        ball.ChangeDirection(DungeonPosition.RIGHT);
        Run(0.5);
        Assert.Single(Artifacts.BallLightnings);
        Assert.Single(Artifacts.BallLightningViews);

        Run(0.5);

        Assert.Empty(Artifacts.BallLightnings);
        Assert.Empty(Artifacts.ArtifactsData.BallLightnings);
        Assert.Empty(Artifacts.BallLightningViews);
        // The scene is searched after a frame, so that the removed view's object has had time to
        // go.
        game.Step();
        Assert.Empty(Artifacts.Object.FindAll<MonoBallLightning>());
    }

    [Fact]
    public void ANewMissionsRunClockNeitherFreezesTheBallsNorHoldsTheNextBack()
    {
        Time.AdvanceTime(500);
        var ball = Artifacts.AddBallLightning();
        Artifacts.ArtifactsData.NextBallLightning = Time.Time + 30;

        // The step it was in begins again at the first update, then the ball rolls on as before.
        Time.ResetTime();
        // The first update restarts the one-second rest on the new clock, and the next two
        // complete it, which gives column 1.
        Run(0.5);
        Run(0.5);
        Run(0.5);

        Assert.Equal(1, ball.Position.X);
        // The old schedule of about 530 would lie far ahead of the reset clock, so it has to be
        // pulled within one interval.
        Assert.InRange(Artifacts.ArtifactsData.NextBallLightning, Time.Time, Time.Time + Ball.Data.Effect.Interval);
    }

    [Fact]
    public void ShowingTheViewsTwiceGivesEachBallOneView()
    {
        Artifacts.AddBallLightning();
        Artifacts.AddBallLightning();
        Artifacts.ShowViews();
        Artifacts.ShowViews();
        Assert.Equal(2, Artifacts.BallLightningViews.Count);
        Assert.Equal(Artifacts.BallLightnings, Artifacts.BallLightningViews.Select(view => view.ballLightning));

        Artifacts.HideViews();
        // A ball added while the views are hidden must not bring a view with it.
        Artifacts.AddBallLightning();
        game.Step();
        Assert.Empty(Artifacts.Object.FindAll<MonoBallLightning>());
    }

    /// <summary>
    /// However long the jump, the controller sees a single update; tests that need several steps
    /// call this repeatedly.
    /// </summary>
    private void Run(double seconds)
    {
        Time.AdvanceTime(seconds);
        Artifacts.Update();
    }
}
