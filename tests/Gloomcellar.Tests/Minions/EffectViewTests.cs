/*
 * Checks how effects are drawn on heroes, bosses, hit zones and minions in a running game. Effects
 * are made from their configuration and either applied to a target, whose view then adds a look
 * under its effect anchor, or put under an anchor by hand. Tests read the living looks back from
 * the anchor's children. The game has to step after a target is staged and before its view is
 * used, and waits let looks play out and disappear.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Bosses;
using KOB.Effects;
using KOB.Heroes;
using static KOB.Effects.EffectIDs;

namespace Gloomcellar.Tests.Minions;

public sealed class EffectViewTests : IDisposable
{
    private readonly Driver game = Staging.EmptyDungeon(depth: 3);

    public void Dispose() => game.Dispose();

    private Effects Effects => game.Get<Effects>();

    private GameConfig Config => game.Get<GameConfig>();

    [Fact]
    public void AClickDrawsItsBlowFromTheTapLooksAndEveryOtherEffectHasItsOwn()
    {
        // Sixty draws are enough to show that a tap's look varies. The set drops repeats, so more
        // than one entry means at least two different looks came up.
        var taps = Enumerable.Range(0, 60).Select(_ => Config.Prefab(Make(SPELL_TAP))).ToHashSet();

        // Assert.Subset takes the larger set first: every look drawn has to be one of the tap
        // looks.
        Assert.Subset(Config.TapEffectPrefabs.All.ToHashSet(), taps);
        Assert.True(taps.Count > 1);
        // Other effects find their look by position in EffectPrefabs, 0 for FREEZE and 16 for
        // POTION_ACID, so reordering that list would give effects the wrong look.
        Assert.Same(Config.EffectPrefabs[0], Config.Prefab(Make(FREEZE)));
        Assert.Same(Config.EffectPrefabs[16], Config.Prefab(Make(POTION_ACID)));
    }

    [Fact]
    public void AHeroShowsAnEffectUntilItEndsAndANewViewShowsWhatWasRestored()
    {
        var hero = game.StageHero(HeroClass.Knight, 1, x: 9);
        game.Step();
        hero.ApplyEffect(Make(BURN));
        var look = Assert.Single(Looks(hero.Instance!));
        Assert.Equal(BURN, look.Model.ConfigID);

        game.Heroes.HideViews();
        // Showing the views again gives the hero a new Instance, which is why it is read afresh in
        // each check. The new view has to build its looks from the effects the hero still has.
        game.Heroes.ShowViews();
        Assert.Equal([BURN], Looks(hero.Instance!).Select(each => each.Model.ConfigID));

        game.WaitUntil(() => !hero.Effects.Has(BURN));
        // The look outlives its effect for a while: it is marked as leaving first and is gone 1.5
        // seconds later.
        Assert.True(Looks(hero.Instance!).Single().IsLeaving);
        game.Wait(1.5);
        Assert.Empty(Looks(hero.Instance!));
    }

    [Fact]
    public void TheBlowOfAClickThatOnlyRenewedTheLastOneStillGoesOnceItHasPlayed()
    {
        var hero = game.StageHero(HeroClass.Knight, 1, x: 9);
        game.Step();

        // Never attached to anyone, so it never ends by itself.
        var dropped = Make(SPELL_TAP);
        hero.Instance!.EffectParent.Instantiate(Config.Prefab(dropped)).Setup(dropped);
        game.Wait(1.5);

        Assert.Empty(Looks(hero.Instance));
        // The effect itself was never removed, so the look must have gone on its own time and not
        // because the effect ended.
        Assert.False(dropped.IsRemoved);
    }

    [Fact]
    public void ABossShowsOneBlowInHalfASecondAndAZoneOneLookOfAnyKind()
    {
        var boss = game.StageBoss(BossIDs.ROGUE_01, x: 9);
        game.Step(2);
        var view = boss.Instance!;
        // A zone view may have no hit zone, so the first one that has is taken.
        var zone = view.ZoneViews.First(each => each.HitZone is not null);

        boss.ApplyEffect(Make(SPELL_TAP));
        game.Wait(0.2);
        boss.ApplyEffect(Make(SPELL_TAP));
        boss.ApplyEffect(Make(FREEZE));
        // The second tap comes 0.2 seconds after the first, inside the half second, and adds no
        // look. FREEZE is another kind and gets its own at once.
        Assert.Equal([SPELL_TAP, FREEZE], OwnLooks(view.EffectParent).Select(each => each.Model.ConfigID));
        Assert.Equal(EffectLayers.Order(EffectLayers.Effect), OwnLooks(view.EffectParent)[0].Object.SortOrder);

        zone.HitZone!.ApplyEffect(Make(SPELL_TAP));
        zone.HitZone.ApplyEffect(Make(BURN));
        // A zone is stricter than the boss: BURN right after a tap is left out too, although it is
        // a different kind.
        Assert.Single(OwnLooks(zone.EffectParent));
        game.Wait(0.6);
        // Counted anew after the wait, because the earlier look may or may not have gone by then.
        // What matters is that one more appears once the half second is over.
        var before = OwnLooks(zone.EffectParent).Count;
        zone.HitZone.ApplyEffect(Make(SPELL_TAP));
        Assert.Equal(before + 1, OwnLooks(zone.EffectParent).Count);
    }

    /// <summary>
    /// The same look is put under three anchors, so any difference in scale comes from the anchor
    /// and not from the look.
    /// </summary>
    [Fact]
    public void LooksTakeTheSizeOfTheirTarget()
    {
        var hero = game.StageHero(HeroClass.Knight, 1, x: 9);
        var boss = game.StageBoss(BossIDs.ROGUE_01, x: 12);
        var minion = game.StageMinion("Hugo", 10);
        game.Step(2);

        Assert.Equal(EffectPrefabs.HeroScale, hero.Instance!.EffectParent.Instantiate(Config.EffectPrefabs[0]).Object.Scale);
        Assert.Equal(EffectPrefabs.BossScale, boss.Instance!.EffectParent.Instantiate(Config.EffectPrefabs[0]).Object.Scale);
        Assert.Equal(Vector2.One, minion.Instance!.EffectParent.Instantiate(Config.EffectPrefabs[0]).Object.Scale);
    }

    [Fact]
    public void ALayerThatFitsAMinionStretchesOverItsCellsAndMayBeOffOnTheCeiling()
    {
        var wide = game.StageMinion("Hugo", 10);
        var hanging = game.StageMinion("Stony", 13);
        var layer = new EffectLayer(EffectParticles.HealingCrosses, 1, FitsMinion: true);

        var stretched = wide.Instance!.EffectParent.AddChild(layer.Emitter());
        // Hugo covers two cells by one, so the area doubles in width only. The rate doubles with
        // the number of cells, which keeps the particles as dense as on a single cell.
        Assert.Equal(EffectParticles.HealingCrosses.Area * new Vector2(2, 1), stretched.Effect.Area);
        Assert.Equal(EffectParticles.HealingCrosses.Rate * 2, stretched.Effect.Rate);

        var onCeiling = hanging.Instance!.EffectParent.AddChild(Node(new ParticleEmitter(EffectParticles.Bubbles))
            .With(new MinionParticleEffectScaler { EnableForCeilingMinions = false, Mode = MinionParticleEffectScaler.ScaleMode.StartSize }));
        var onFloor = wide.Instance.EffectParent.AddChild(Node(new ParticleEmitter(EffectParticles.Bubbles))
            .With(new MinionParticleEffectScaler { EnableForCeilingMinions = false, Mode = MinionParticleEffectScaler.ScaleMode.StartSize }));
        // With EnableForCeilingMinions off, the emitter is switched off under a hanging minion.
        // The same settings on the floor leave it running, stretched to 2 by 1.
        Assert.False(onCeiling.Object.Active);
        Assert.Equal(new Vector2(2, 1), onFloor.Effect.Stretch);
    }

    [Fact]
    public void ALayerThatFitsAMinionSaysSoWhenItIsPutElsewhere()
    {
        // Set before the layer is added, since the error that this logs is what the test expects.
        game.AllowsErrors = true;
        var hero = game.StageHero(HeroClass.Knight, 1, x: 9);
        game.Step();

        var layer = hero.Instance!.EffectParent.AddChild(new EffectLayer(EffectParticles.Bubbles, 1, FitsMinion: true).Emitter());

        Assert.Contains(game.LogLines, line => line.Contains("needs to be nested inside a MonoMinion", StringComparison.Ordinal));
        // Without a minion to measure, the layer keeps its particle settings unscaled.
        Assert.Equal(EffectParticles.Bubbles, layer.Effect);
    }

    private static List<MonoEffect> Looks(MonoHero view) => OwnLooks(view.EffectParent);

    /// <summary>
    /// Looks at direct children only. OfType drops the nulls from children that carry no
    /// MonoEffect, and IsAlive drops destroyed looks. One that is still leaving counts until it is
    /// gone.
    /// </summary>
    private static List<MonoEffect> OwnLooks(SceneObject anchor) =>
        [.. anchor.Children.Select(child => child.Get<MonoEffect>()).OfType<MonoEffect>().Where(look => look.IsAlive())];

    /// <summary>
    /// The effect belongs to nobody until it is applied, so a test can also set one up without a
    /// target.
    /// </summary>
    private Effect Make(string id) => Effects.Model(Effects.Config(id));
}
