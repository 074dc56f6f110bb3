/*
 * Checks the visible side of heroes and bosses in a running game: which clicks reach them, which
 * animation clips they play and how their projectiles fly. The constructor listens to the three
 * cast events and writes the name of the hero or boss, or the ID of the zone, into one list, so a
 * test sees both who was hit and how often. Click turns an object's world position into canvas
 * coordinates, so clicks pass through the game's own input handling. The game starts with an empty
 * dungeon, and each test stages its own figures.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Bosses;
using KOB.Heroes;

namespace Gloomcellar.Tests.Heroes;

public sealed class InvaderViewTests : IDisposable
{
    private readonly Driver game = Staging.EmptyDungeon(depth: 3);
    private readonly List<string> casts = [];

    public InvaderViewTests()
    {
        game.Spells.OnCastOnHero += (_, hero) => casts.Add(hero.Name);
        game.Spells.OnCastOnBoss += (_, boss) => casts.Add(boss.Name);
        game.Spells.OnCastOnBossHitZone += (_, _, zone) => casts.Add(zone.ID);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClickOnAHeroCastsOnItUnlessTheTutorialForbidsIt()
    {
        var hero = game.StageHero(HeroClass.Rogue, 1, x: 9);
        // The blocked click comes first: had it cast anything, the list would not be empty here,
        // nor hold exactly one name at the end.
        game.Get<GameInput>().IsEntityInputActive = false;
        Click(hero.Instance!.AttackParticlesParent);
        Assert.Empty(casts);

        game.Get<GameInput>().IsEntityInputActive = true;
        Click(hero.Instance.AttackParticlesParent);
        game.Wait(0.5);

        Assert.Equal(["Rogue"], casts);
        Assert.True(hero.IsDamaged && hero.Instance.DamageIndicator.IsVisible);
        Assert.Equal(Vector2.One, hero.Instance.Animation.Object.Scale);
    }

    [Theory]
    [InlineData(HeroClass.Elf)]
    [InlineData(HeroClass.Wizard)]
    public void ADashOrATeleportCannotBeClickedUntilItIsOver(HeroClass heroClass)
    {
        var hero = game.StageHero(heroClass, 1, x: 1);
        hero.ExecuteSpecialAbility();
        game.WaitUntil(() => hero.State is HeroSpecialState);
        Click(hero.Instance!.AttackParticlesParent);
        Assert.Empty(casts);

        game.WaitUntil(() => hero.State is not HeroSpecialState);
        // The short wait after the state ends lets the figure become fully visible again, which
        // the last assertion checks with an alpha of 1.
        game.Wait(0.2);
        Click(hero.Instance.AttackParticlesParent);

        Assert.Single(casts);
        Assert.True(hero.Instance.Animation.Rig is { Enabled: true, Alpha: 1 });
    }

    [Fact]
    public void AFallenHeroDoesNotShieldTheOneBehindIt()
    {
        var behind = game.StageHero(HeroClass.Rogue, 1, x: 9);
        // The knight is staged on the same cell after the rogue and then killed, so a body lies
        // where the click lands.
        game.Kill(game.StageHero(HeroClass.Knight, 1, x: 9));

        Click(behind.Instance!.AttackParticlesParent);

        Assert.Equal(["Rogue"], casts);
    }

    /// <summary>
    /// Cells 9 and 17 are the second cells of rooms 1 and 2, as a room is 8 cells wide. The walking
    /// direction changes from room to room, so the boss is mirrored in one and not in the other.
    /// </summary>
    [Theory]
    [InlineData(9, -1)]
    [InlineData(17, 1)]
    public void EachZoneOfEachBossTakesTheClicksOnItsMark(int cell, int facing)
    {
        foreach (var kind in game.Bosses.Configs)
        {
            var view = game.StageBoss(kind.ID, cell).Instance!;
            game.Wait(1);
            // The list is emptied for each boss, because the comparison below expects one cast per
            // zone, in the configured order, and no cast on the boss itself.
            casts.Clear();

            view.ZoneViews.ToList().ForEach(zone => Click(zone.Object));

            Assert.Equal(kind.HitZones.Select(zone => zone.HitZoneID), casts);
            Assert.Equal(facing, view.Object.Scale.X, tolerance: 0.05);
            // The boss must go before the next one is staged on the same cell, or its zones could
            // take the clicks.
            game.Bosses.RemoveAllFromDungeon();
        }
    }

    [Fact]
    public void ABrokenZoneTakesNoClicksAndChangesTheClipsEvenAfterARelaunch()
    {
        var boss = game.StageBoss(BossIDs.WIZARD_01, x: 9);
        Break(BossHitZoneType.MOVEMENT);
        // Each name puts the clip's own part first, followed by the other part if that one is
        // damaged. With only movement broken, the attack clip thus gains "Walk_damaged" as a
        // suffix.
        Assert.Equal(("Attack_Walk_damaged", "Walk_damaged"), Clips());
        Break(BossHitZoneType.ATTACK);
        game.Wait(0.5);

        Click(boss.Instance!.ZoneViews.Single(zone => zone.HitZoneID == "cloud").Object);
        Assert.DoesNotContain("cloud", casts);

        game.Relaunch();
        Assert.Equal(("Attack_damaged_Walk_damaged", "Walk_damaged_Attack_damaged"), Clips());

        void Break(BossHitZoneType type) =>
            boss.HitZones.Single(zone => zone.Type == type).Hurt(int.MaxValue, DamageSource.SpellTap);

        (string, string) Clips()
        {
            // The component is looked up on each call because a relaunch replaces the one from
            // before.
            var animation = game.Get<BossAnimation>();
            return (animation.AttackAnimationName, animation.WalkAnimationName);
        }
    }

    [Fact]
    public void ProjectilesFlyAtTheirTargetsRightSideUpInEveryRoom()
    {
        var elf = game.StageHero(HeroClass.Elf, 1, x: 0);
        foreach (var (room, heading) in ((int, int)[])[(1, -1), (2, 1), (3, -1)])
        {
            var archer = game.StageMinion("Ivy", 8 * room + 5);
            elf.MoveTo(new(8 * room + 1, 0));
            elf.StepOn();
            game.Wait(0.25);

            // A damage factor of 0 keeps the archer alive to shoot back.
            elf.Attack([archer], damageMulti: 0);
            archer.Attack(elf);
            var (shot, answer) = (ProjectilesOf(elf.Instance!), ProjectilesOf(archer.Instance!));
            var (shotFrom, answerFrom) = (WorldX(shot), WorldX(answer));
            game.Step(5);

            // The elf stands 4 cells ahead of the archer on the path, so its shot flies along the
            // room's heading and the answer against it. A vertical stretch of -1 goes with flight
            // to the left and keeps the picture upright.
            Assert.Equal((heading, heading), (MathF.Sign(WorldX(shot) - shotFrom), shot.Effect.Stretch.Y));
            Assert.Equal((-heading, -heading), (MathF.Sign(WorldX(answer) - answerFrom), answer.Effect.Stretch.Y));
            game.Wait(0.25);
        }

        static ParticleEmitter ProjectilesOf(Component view) => view.Object.Find<AttackAnimation>()!.Particles;
        static float WorldX(ParticleEmitter particles) => particles.Object.ToWorld(particles.Bounds.Center).X;
    }

    private void Click(SceneObject target) => game.Click(game.Scene.Camera.ToCanvas(target.WorldPosition));
}
