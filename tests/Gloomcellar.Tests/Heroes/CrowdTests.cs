/*
 * Checks how heroes, bosses and minions are drawn when they crowd into the same cells. Most tests
 * stage figures in an empty dungeon, let the game run until they have settled, and compare bounds
 * in world space through AssertApart. Others follow a figure frame by frame, or call
 * InvaderQueue.Arrange directly with made-up walkers and posts. Model positions are checked as
 * well where the drawing must stay close to them or may depart from them.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Bosses;
using KOB.Heroes;

namespace Gloomcellar.Tests.Heroes;

/// <summary>Figures that share cells are drawn apart, though the rules keep them on their cells.</summary>
public sealed class CrowdTests : IDisposable
{
    // The share of the narrower of two figures that the other may cover.
    private const float Sliver = 0.25f;

    private readonly Driver game = Staging.EmptyDungeon(depth: 3);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Covers two cells and, on the first of them, the queue with and without a boss.
    /// </summary>
    [Theory]
    [InlineData(13, false)]
    [InlineData(13, true)]
    [InlineData(20, true)]
    public void HeroesAndBossesInOneCellQueueBesideTheMinionThatTheyFight(int cell, bool withBoss)
    {
        var gus = game.StageMinion("Gus", cell);
        (HeroClass Class, int Tier)[] party = [(HeroClass.Knight, 3), (HeroClass.Wizard, 4), (HeroClass.Elf, 2)];
        // The health is far beyond what Gus can take off during the wait, so no view disappears
        // before it is measured.
        List<IInvaderView> views =
            [.. party.Select(kind => game.StageHero(kind.Class, kind.Tier, x: cell, hp: int.MaxValue / 2).Instance!)];
        if (withBoss)
        {
            views.Add(game.StageBoss(BossIDs.KNIGHT_01, x: cell).Instance!);
        }

        // Long enough for the boss to have turned round.
        game.Wait(1);

        // Puts the minion and the invaders in one list, so that every pair is compared once: 6
        // pairs for four figures, 10 with the boss.
        List<Rect> figures = [Bounds(gus.Instance!.Animation.Rig), .. views.Select(view => view.FigureBounds)];
        foreach (var (one, other) in figures.SelectMany((one, i) => figures.Skip(i + 1).Select(other => (one, other))))
        {
            AssertApart(one, other);
        }
    }

    [Theory]
    [InlineData("Stony", false)]
    [InlineData("Stony", true)]
    [InlineData("Bear Trap", false)]
    public void ThoseThatStandBesideAMinionThatTheyDoNotFightStandClearOfIt(string passed, bool withBoss)
    {
        // Gus holds them on cell 13; the other hangs over or lies on cell 12, where they would stand.
        var minions = game.StageMinion(passed, 12).Instance!;
        game.StageMinion("Gus", 13);
        List<IInvaderView> views =
        [
            game.StageHero(HeroClass.Knight, 3, x: 13, hp: int.MaxValue / 2).Instance!,
            game.StageHero(HeroClass.Priest, 2, x: 12, hp: int.MaxValue / 2).Instance!,
        ];
        if (withBoss)
        {
            views.Insert(0, game.StageBoss(BossIDs.KNIGHT_01, x: 13).Instance!);
        }

        // Gives the invaders time to reach their places in the queue before they are measured.
        game.Wait(1.5);

        var other = Bounds(minions.Animation.Rig);
        // Measures against the passed minion alone; distances to Gus and within the queue belong
        // to the test above.
        Assert.All(views, view => AssertApart(view.FigureBounds, other));
    }

    [Fact]
    public void AHeroThatFightsKeepsItsPlaceWhileTheOthersWalkOnPastIt()
    {
        var gus = game.StageMinion("Gus", 12).Instance!;
        HeroClass[] party = [HeroClass.Knight, HeroClass.Priest, HeroClass.Wizard, HeroClass.Knight, HeroClass.Priest, HeroClass.Wizard];
        // All six start on cell 11, one before Gus, with tiers 1, 2, 3, 4, 1 and 2, so figures of
        // different size have to get past one another.
        var heroes = party.Select((kind, i) => game.StageHero(kind, 1 + i % 4, x: 11, hp: int.MaxValue / 2)).ToList();
        game.Wait(4);

        // Exactly one hero may have stopped to fight Gus; none or two would both fail here.
        var fighter = Assert.Single(heroes, hero => !hero.IsMoving && hero.FirstTarget == gus.Model).Instance!;
        // Being past cell 12 proves that others really went by, rather than waiting behind the
        // fighter.
        Assert.Contains(heroes, hero => hero.IsMoving && hero.Position.X > 12);
        Assert.InRange(MathF.Abs(fighter.Feet - Bounds(gus.Animation.Rig).Center.X), 0, 1.5f * DungeonLayout.SLOTSIZE);
        AssertApart(fighter.FigureBounds, Bounds(gus.Animation.Rig));
    }

    [Fact]
    public void AWalkingHeroIsDrawnWhereItsModelIs()
    {
        var hero = game.StageHero(HeroClass.Knight, 3, x: 9, hp: int.MaxValue / 2).Instance!;
        game.Wait(1);

        // Looks at 30 frames in a row, because a lag behind the model could be missed in a single
        // one.
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            Assert.True(hero.Walks);
            // Turns the model's room and column into a world position, so that it can be compared
            // with the drawn feet.
            var model = DungeonLayout.InvaderPlace(hero.PathRoom, hero.PathColumn).X;
            // A frame's walk at most: a figure that lags its model is clicked behind where the game has it.
            Assert.InRange(MathF.Abs(hero.Feet - model), 0, 0.05f);
        }
    }

    [Fact]
    public void AQueueRunsBackFromTheMinionThatHoldsItAndClimbsTheLadderIntoItsRoom()
    {
        // Figures 3 units wide and tall, so that they stand 2.4 units apart; nine wait at the minion on cell 13, one has
        // passed it.
        var waiting = Enumerable.Repeat(new InvaderQueue.Walker(Room: 1, Column: 13, Ahead: 1.5f, Behind: 1.5f, High: 3), 9);
        // The tenth walker stands at column 14.5, beyond the post's end at 14, and so must stay
        // where it is.
        List<InvaderQueue.Walker> walkers = [.. waiting, new(Room: 1, Column: 14.5f, Ahead: 1.5f, Behind: 1.5f, High: 3)];
        // The post spans the minion's cell, and its middle at 13.5 is the point from which the
        // queue is counted back.
        InvaderQueue.Post[] posts = [new(Room: 1, Start: 13, End: 14, Middle: 13.5f, Reach: 1.5f, Width: 3)];

        var spots = InvaderQueue.Arrange(walkers, posts);

        // Six fit in the room; the rest climb the ladder a head above one another, up to the floor of the room above.
        var apart = 2.4f / DungeonLayout.SLOTSIZE;
        // Place n in the room lies n times 2.4 units before the middle. The next three share the
        // ladder's column, 7.6, and differ in height alone.
        float[] queue = [.. Enumerable.Range(1, 6).Select(place => 13.5f - place * apart), 7.6f, 7.6f, 7.6f, 14.5f];
        float[] rises = [0, 0, 0, 0, 0, 0, 2.4f, 4.8f, DungeonLayout.HEIGHT + DungeonLayout.SPACING, 0];
        // Back is a distance behind the walker's own column, so subtracting it gives the column
        // where the figure is drawn. The tolerance absorbs float rounding.
        Assert.Equal(queue, spots.Select((spot, i) => walkers[i].Column - spot.Back), (a, b) => MathF.Abs(a - b) < 1e-4f);
        Assert.Equal(rises, spots.Select(spot => spot.Rise), (a, b) => MathF.Abs(a - b) < 1e-4f);
    }

    [Fact]
    public void AHeroThatJoinsAQueueStepsBackRatherThanJumps()
    {
        game.StageMinion("Gus", 13);
        game.StageHero(HeroClass.Knight, 3, x: 13, hp: int.MaxValue / 2);
        // Lets the knight settle at Gus first, so the priest joins a queue that already stands.
        game.Wait(0.6);
        var joiner = game.StageHero(HeroClass.Priest, 2, x: 13, hp: int.MaxValue / 2).Instance!;

        // Records the distance moved in each of 40 frames, regardless of direction.
        var steps = new List<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            var before = joiner.Object.Position.X;
            game.Step();
            steps.Add(MathF.Abs(joiner.Object.Position.X - before));
        }

        // The two limits work together: the sum shows that the joiner moved at least half a slot,
        // and the cap of an eighth of a slot per frame shows that it got there gradually.
        Assert.InRange(steps.Sum(), DungeonLayout.SLOTSIZE / 2, float.MaxValue);
        Assert.All(steps, step => Assert.InRange(step, 0, DungeonLayout.SLOTSIZE / 8));
    }

    [Fact]
    public void AClickOnAQueuedHeroHitsThatHero()
    {
        var casts = new List<Hero>();
        // Casts are collected in order, so the final comparison catches a wrong hero, a missed
        // click and a double hit.
        game.Spells.OnCastOnHero += (_, hero) => casts.Add(hero);
        game.StageMinion("Gus", 13);
        Hero[] heroes =
        [
            game.StageHero(HeroClass.Knight, 1, x: 13, hp: int.MaxValue / 2),
            game.StageHero(HeroClass.Rogue, 1, x: 13, hp: int.MaxValue / 2),
            game.StageHero(HeroClass.Priest, 1, x: 13, hp: int.MaxValue / 2),
        ];
        game.Wait(0.6);

        foreach (var hero in heroes)
        {
            // Aims at a point on the drawn figure, converted from world to canvas, and not at the
            // cell that all three share.
            game.Click(game.Scene.Camera.ToCanvas(hero.Instance!.AttackParticlesParent.WorldPosition));
            game.Wait(0.3);
        }

        Assert.Equal(heroes, casts);
    }

    [Fact]
    public void AMinionOnTheCeilingHangsBehindAboveAndAsideFromTheOneOnTheFloorBeneathIt()
    {
        var (floor, ceiling) = (game.StageMinion("Gus", 12).Instance!, game.StageMinion("Stony", 12).Instance!);
        var hero = game.StageHero(HeroClass.Knight, 3, x: 11, hp: int.MaxValue / 2).Instance!;
        game.Wait(0.6);

        // A higher sort order is drawn in front, so the hero covers the floor minion, which covers
        // the one on the ceiling.
        Assert.True(ceiling.Object.SortOrder < floor.Object.SortOrder && floor.Object.SortOrder < hero.Object.SortOrder);
        var (above, below) = (Bounds(ceiling.Animation.Rig), Bounds(floor.Animation.Rig));
        // The hanging figure may reach below the other's top by at most half its own height.
        Assert.True(below.Top - above.Bottom <= 0.5f * above.Height, $"{above} hangs over {below}");
        Assert.InRange(MathF.Abs(ceiling.Object.Position.X - floor.Object.Position.X), DungeonLayout.SLOTSIZE / 2.5f, DungeonLayout.SLOTSIZE);
        // The model still has cell 12, row 1, so the sideways shift of 0.4 to 1 slot exists in the
        // drawing alone.
        Assert.Equal((12, 1), (ceiling.Model.Position.X, ceiling.Model.Position.Y));
    }

    [Fact]
    public void InAFullRoomTheCeilingRowHangsClearOfTheHeadsOfTheFloorRow()
    {
        // Needs a furnished dungeon, so it starts a second game beside the empty one and disposes
        // of it itself.
        using var fortress = Driver.Playing(save => Fortress.Build(save, depth: 2, upgrades: 0));
        fortress.Wait(1.5);

        var views = fortress.Get<KOB.Minions.Minions>().Instances;
        // Without a minion on the ceiling the loop below would have no pairs and pass without
        // checking anything.
        Assert.Contains(views, view => view.Model.Row > 0);
        foreach (var (above, below) in views.Where(view => view.Model.Row > 0)
            .SelectMany(above => views.Where(below => below.Model.Row == 0).Select(below => (above, below))))
        {
            AssertApart(Bounds(above.Animation.Rig), Bounds(below.Animation.Rig));
        }
    }

    /// <summary>
    /// Takes the rig's rest bounds into world space, where figures under different parents can be
    /// compared.
    /// </summary>
    private static Rect Bounds(Rig rig) => rig.RestBounds.Transformed(rig.Object.LocalToWorld);

    // Two figures may cover each other across or up and down by a sliver, but not both ways further.
    private static void AssertApart(Rect one, Rect other)
    {
        // The overlap along an axis is the nearer far edge minus the farther near edge, and is
        // negative when there is a gap.
        var across = MathF.Min(one.Right, other.Right) - MathF.Max(one.Left, other.Left);
        var up = MathF.Min(one.Top, other.Top) - MathF.Max(one.Bottom, other.Bottom);
        // Both axes must exceed the limit to fail. Figures 2 and 4 wide may share up to 0.5 across
        // at any height; sharing 0.6 is still fine if one stands well above the other.
        Assert.False(
            across > Sliver * MathF.Min(one.Width, other.Width) && up > Sliver * MathF.Min(one.Height, other.Height),
            $"{one} and {other} overlap by {across} across and {up} up");
    }
}
