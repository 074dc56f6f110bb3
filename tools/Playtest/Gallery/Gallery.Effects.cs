/*
 * Photographs the game's visual effects in four tours, each on stages of its own from
 * EffectsStage. A tour places heroes, minions or a boss, sets the effects going, waits a short
 * measured time and takes the picture while they are still in motion. The waits are thus part of
 * the composition: changing one changes which moment is caught. Positions are counted in cells
 * along the dungeon, eight to a room, so x / 8 gives the room.
 */
using KOB;
using KOB.Bosses;
using KOB.Drops;
using KOB.Effects;
using KOB.Heroes;
using KOB.Minions;
using KOB.Spells;
using KOB.Views;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    private const int EffectsDepth = 5;

    /// <summary>Every look of an effect on a hero, the sweeps, the drops lying and flying, confetti and floating texts.</summary>
    private void TourEffects()
    {
        TourEffectLooks();
        TourSweeps();
        TourDrops();
        TourConfetti();
    }

    private void TourEffectLooks()
    {
        using var game = EffectsStage(cameraY: -11);
        var config = game.Get<GameConfig>();
        // Those that fit themselves to a minion's cells are for minions alone, and shown on them below.
        int[] forMinions = [13, 14, 15, 20];
        // The numbers left out are positions in EffectPrefabs.All, so reordering that list changes
        // which looks are skipped. The tap effects are added after the filter and are not touched
        // by it.
        var looks = config.EffectPrefabs.All.Where((_, i) => !forMinions.Contains(i)).Concat(config.TapEffectPrefabs.All).ToList();

        // Seven to a room, a cell apart, so that no look covers the next.
        var heroes = looks.Select((_, i) => game.StageHero((HeroClass)(i % 5), 1 + (i % 4), x: 8 * (1 + (i / 7)) + (i % 7))).ToList();
        game.Step(2);
        // Look i goes to hero i. Look 9, for example, is on the hero at x = 8 * (1 + 1) + 2 = 18,
        // the third cell used in the second of these rooms.
        for (var i = 0; i < looks.Count; i++)
        {
            heroes[i].Instance!.EffectParent.Instantiate(looks[i]);
        }

        Freeze(heroes);
        game.Wait(1.2);
        Snapshot(game, "effects-on-heroes");
        // Half the height makes things look twice as large. The right side is read before either
        // value is assigned, so the halving uses the old height.
        var camera = game.Scene.Camera;
        (camera.HalfHeight, camera.Position) = (camera.HalfHeight / 2, new Vector2(0, -9.5f));
        Snapshot(game, "effects-on-heroes-near");

        // A second stage, as the first is full of heroes. Both games live until the method ends.
        using var minionsGame = EffectsStage(cameraY: -11);
        string[] kinds = ["Lork", "Ivy", "Goblitea", "Gus", "Snapper", "Stony", "Pirate Silas", "Zottika"];
        // Four minions to a room, two cells apart: minion 5 stands at 8 + 8 + 2 = 18.
        var minions = kinds.Select((name, i) => minionsGame.StageMinion(name, x: 8 + (i / 4 * 8) + (2 * (i % 4)))).ToList();
        var effects = minionsGame.Get<Effects>();
        string[] onMinions = [EffectIDs.SPELL_HEAL, EffectIDs.POTION_STRENGTHEN, EffectIDs.POTION_DEFENSE, EffectIDs.POTION_HEAL, EffectIDs.POTION_ACID, EffectIDs.BURN, EffectIDs.FREEZE, EffectIDs.CURSE1];
        // Minions and effect IDs are paired by position, so the two lists must keep the same
        // length, now eight.
        for (var i = 0; i < minions.Count; i++)
        {
            minions[i].ApplyEffect(effects.Model(effects.Config(onMinions[i])));
        }

        var boss = minionsGame.StageBoss(BossIDs.ROGUE_01, x: 28);
        var tapping = minionsGame.Get<Spells>().TapSpell!;
        minionsGame.Wait(1.2);
        tapping.Cast(boss);
        tapping.Cast(boss, boss.HitZones[1]);
        // Added after the wait, just 0.15 before the picture, so the texts are caught early in
        // their flight.
        ShowFloatingTexts(minionsGame, minions[5].Instance!, boss.Instance!);
        minionsGame.Wait(0.15);
        Snapshot(minionsGame, "effects-on-minions");
    }

    private void TourSweeps()
    {
        using var game = EffectsStage(cameraY: -11);
        // The heroes stand at x = 9, 12, 15, 18, 21 and 24, which spreads them over three rooms in
        // a row.
        var heroes = Enumerable.Range(0, 6).Select(i => game.StageHero((HeroClass)(i % 5), 2, x: 9 + (i * 3))).ToList();
        var spells = game.Get<Spells>();
        var rooms = game.Get<Rooms>();
        foreach (var spell in (Spell[])[spells.FireSpell!, spells.FreezeSpell!, spells.HealSpell!])
        {
            // Upgrades until the spell reaches three rooms, the stretch the heroes fill. The loop
            // ends only because upgrading raises Rooms.
            while (spell.Rooms < 3)
            {
                spell.Upgrade();
            }
        }

        Freeze(heroes);
        spells.FireSpell!.Cast(rooms.FirstAt(new DungeonPosition(1, 0))!);
        game.Wait(1.5);
        Snapshot(game, "sweep-fire");
        game.Wait(2.5);
        spells.FreezeSpell!.Cast(rooms.FirstAt(new DungeonPosition(1, 0))!);
        game.Wait(0.6);
        Snapshot(game, "sweep-frost");
        game.Wait(3.5);
        spells.HealSpell!.Cast(rooms.FirstAt(new DungeonPosition(2, 0))!);
        game.Wait(0.7);
        Snapshot(game, "sweep-heal");
    }

    private void TourDrops()
    {
        using var game = EffectsStage(cameraY: -8);
        var drops = game.Get<Drops>();
        (int X, DropType Type)[] lying =
        [
            (9, DropType.Gold), (10, DropType.Gold), (11, DropType.Tear), (13, DropType.Soul), (14, DropType.Diamond),
            (17, DropType.Key), (18, DropType.Gold), (20, DropType.Gold), (21, DropType.Soul), (22, DropType.Tear),
        ];
        foreach (var (x, type) in lying)
        {
            drops.Add(new DungeonPosition(x, 0), type, amount: 10);
        }

        game.Wait(1.5);
        Snapshot(game, "drops-lying");

        // Six of the ten are picked up, so the picture shows some flying and some still lying. The
        // copy keeps the loop steady if a pickup changes Models.
        foreach (var drop in drops.Models.Take(6).ToList())
        {
            drop.Pickup();
        }

        game.Wait(0.3);
        Snapshot(game, "drops-flying");
    }

    private void TourConfetti()
    {
        using var game = EffectsStage(cameraY: -14);
        // Three room heights with their gaps below the origin, in the middle of what the camera
        // was set to show.
        game.Get<Konfetti>().Play(new Vector2(0, -(DungeonLayout.HEIGHT + DungeonLayout.SPACING) * 3));
        game.Wait(0.35);
        Snapshot(game, "confetti");
        game.Click(new Vector2(540, 900));
        game.Step(4);
        Snapshot(game, "touch-feedback");
    }

    /// <summary>
    /// Puts a damage number, a heal and a word into the scene by hand, without any fight. The heal
    /// is given as a negative amount, and each text is placed by an offset from its target's world
    /// position.
    /// </summary>
    private static void ShowFloatingTexts(Driver game, MonoMinion minion, MonoBoss boss)
    {
        var localizer = game.Get<Localizer>();
        var damage = game.Scene.Add(FloatingDamageView.Create());
        damage.Object.Position = boss.Object.WorldPosition + new Vector2(1, 4);
        damage.Setup(120);
        var heal = game.Scene.Add(FloatingDamageView.Create());
        heal.Object.Position = minion.Object.WorldPosition + new Vector2(0, 2.8f);
        heal.Setup(-45);
        var word = game.Scene.Add(FloatingEffectView.Create(Theme.Gold));
        word.Object.Position = boss.Object.WorldPosition + new Vector2(-5, 2.5f);
        word.Setup(localizer.Localize("effect_float_burning"));
    }

    /// <summary>Holds the heroes where they stand, as a picture needs them.</summary>
    private static void Freeze(IEnumerable<Hero> heroes)
    {
        foreach (var hero in heroes)
        {
            hero.Slow(0.001f, 0.001f);
        }
    }

    /// <summary>
    /// Opens a fresh empty dungeon with the camera at a chosen height. The scroll must come first,
    /// since it would move the camera off the height set after it. The step lets the game run once
    /// with the new position. The caller owns the returned game and disposes of it.
    /// </summary>
    private Driver EffectsStage(float cameraY)
    {
        var game = Staging.EmptyDungeon(EffectsDepth, options);
        var camera = game.Get<KOBCamera>();
        camera.ScrollToNormalized(0, 0);
        camera.Object.Position = camera.Object.Position with { Y = cameraY };
        game.Step();
        return game;
    }
}
