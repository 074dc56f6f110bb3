using KOB;
using KOB.Bosses;
using KOB.Effects;
using KOB.Heroes;

namespace Gloomcellar.Playtest;

public sealed partial class Bench
{
    private const int BattleDepth = 25;
    private const int BattleHeroes = 40;

    // Lasting effects that every hero shows; more than a player keeps going at once.
    private static readonly string[] BattleEffects = ["fire", "poison", "freeze"];

    /// <summary>
    /// A dug dungeon of 25 rooms, a minion on every slot, 40 heroes spread through it and a boss, with effects running, seen
    /// through the real HUD with the camera halfway down.
    /// </summary>
    private static Driver StageBattle(DriverOptions options)
    {
        var game = Staging.EmptyDungeon(BattleDepth, options, fortified: true);
        var effects = game.Get<Effects>();
        for (var i = 0; i < BattleHeroes; i++)
        {
            var hero = game.StageHero((HeroClass)(i % 5), tier: 1 + i % 4, x: 8 + i * 4, hp: int.MaxValue / 2);

            // The fight goes on with every blow and shot, but nobody falls, so that each frame measured is like the last.
            hero.Data.Stats!.Damage = 0;
            foreach (var id in BattleEffects)
            {
                var effect = effects.Model(effects.Config(id));
                hero.ApplyEffect(effect);
                effect.ExpireDuration = 1e6;
            }
        }

        var boss = game.StageBoss(BossIDs.ROGUE_01, x: 8 * (BattleDepth / 2));
        boss.Data.Stats!.Damage = 0;
        foreach (var zone in boss.HitZones)
        {
            // More than its minions take from it while it is measured; its bar shows it as hardly hurt.
            zone.Health = zone.MaxHealth * 1000;
        }

        game.Get<KOBCamera>().ScrollToNormalized(0.5f, 0);
        game.Wait(2);
        return game;
    }

    private void MeasureBattle(BenchScreen screen)
    {
        using (var updated = StageBattle(options))
        {
            Report("update_ms", Measure(() => updated.Scene.RunFrame()).Milliseconds, "ms");
        }

        // A battle of its own, for the one above has run on for thousands of frames and its heroes have moved on. The minute's
        // save, which has a figure of its own, then falls far beyond the frames that are measured.
        using var battle = StageBattle(options);
        battle.Scene.Viewport.Resize(BenchScreen.Width, BenchScreen.Height);
        battle.Get<SaveKeeper>().Save();

        // Half a minute of it. All along, the fight shows something for the first time now and then, a minion's effect or an
        // offer, whose picture is read from its file in the frame that first draws it: a shorter stretch would count one of
        // those, or none, by chance.
        var drawn = Measure(screen.FrameOf(battle.Scene), runs: 1800);
        Report("frame_ms", drawn.Milliseconds, "ms");
        Report("frame_cpu_ms", drawn.ProcessorMilliseconds, "ms");
        Report("frame_max_ms", drawn.Slowest, "ms");
        Report("frame_alloc_bytes", drawn.Bytes, "bytes");
    }
}
