using KOB.Effects;
using KOB.Minions;

namespace KOB;

// The deck, and the minions placed in the dungeon.
public sealed partial class SaveCheck
{
    private void CheckMinions()
    {
        var settings = config.MinionsConfig;

        // Refinements index the improvement table, and a stat is upgraded at most once for each level.
        var maxRefinements = Math.Min(settings.RefinementMaxLevel, settings.RefinementImprovementFactor.Length - 1);

        // A kind that the configuration lacks keeps its entry: a later configuration may know it again.
        foreach (var entry in save.MinionClassDatas.Values)
        {
            entry.Count = InRange(entry.Count, 0, int.MaxValue, "a kind's copies");
            entry.Refinements = InRange(entry.Refinements, 0, maxRefinements, "a kind's refinements");
            var levels = entry.Levels;
            levels.Level = InRange(levels.Level, 0, int.MaxValue, "a kind's level");
            levels.Experience = InRange(levels.Experience, 0, int.MaxValue, "a kind's experience");
            levels.HPLevel = InRange(levels.HPLevel, 0, levels.Level, "a kind's health upgrades");
            levels.AttackLevel = InRange(levels.AttackLevel, 0, levels.Level, "a kind's attack upgrades");
        }

        // A minion that cannot stand where it is goes back to the deck, where the player may place it again.
        var held = new HashSet<DungeonPosition>();
        var placed = save.MinionDatas;
        foreach (var minion in placed.ToList())
        {
            var kind = config.MinionConfigs.WithID(minion.ConfigID);
            var whyNot = kind is null ? null : WhyNotThere(kind, minion.Position, held);
            if (kind is not null && whyNot is null)
            {
                CheckEffects(minion.EffectDatas);
                if (minion.Stats is { } stats)
                {
                    stats.HP = InRange(stats.HP, 0, int.MaxValue, "a minion's health");
                }

                continue;
            }

            placed.Remove(minion);
            SetAside(minion, kind is null ? "unknown placed minion" : "misplaced minion", kind is null
                ? $"a placed minion names \"{minion.ConfigID}\", which the configuration does not have; it goes back to the deck"
                : $"a minion \"{minion.ConfigID}\" at {minion.Position} stands {whyNot}; it goes back to the deck");
            if (!save.MinionClassDatas.TryGetValue(minion.ConfigID, out var entry))
            {
                save.MinionClassDatas[minion.ConfigID] = entry = new MinionClassData(0);
            }

            entry.Count = (int)Math.Min(int.MaxValue, (long)entry.Count + 1);
        }
    }

    private void CheckEffects(List<EffectData>? effects)
    {
        if (effects is not null)
        {
            KeepKnown(effects, effect => effect.ConfigID, EffectIds, "an effect");
            effects.ForEach(effect => effect.Level = InRange(effect.Level, 0, int.MaxValue, "an effect's level"));
        }
    }

    private HashSet<string> EffectIds => field ??= Ids(config.EffectsConfig.Effects);
}
