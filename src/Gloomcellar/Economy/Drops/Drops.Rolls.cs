/*
 * Turns the death of a hero, a wave's last hero or a boss into drops. Each reward method picks a
 * cell off the stairs and a drop table, then passes the table's lines to roll. The table overload
 * of roll evaluates each line's chance expression and hands the result to the other, which settles
 * the count and either lays the drops with Add or, while idle time is simulated, credits them at
 * once. The artifact's gold and the wave's key go to Add directly, so neither combo nor bonus time
 * scales them.
 */
using KOB.Artifacts;
using KOB.Bosses;
using KOB.Heroes;

namespace KOB.Drops;

// What the fallen leave behind. A replay rolls for every kill, so the tables are walked by index, which does not allocate.
public sealed partial class Drops
{
    public void RewardHero(Hero hero)
    {
        var position = clampPosition(hero.MoveProgress > 0.5f ? hero.NextMovePosition : hero.Position);
        var table = gameConfig.HeroesConfig.GetWaveRangeDropsOverrideForWave(hero.Wave).DropChanceConfigs ?? [];
        var increases = gameConfig.BossesConfig.HeroDropsIncreasePerBoss;
        for (var i = 0; i < table.Count; i++)
        {
            var line = table[i];
            // The increase is looked up by the enum's value and grows per boss: 0.1 with an
            // increase of 0.02 and three bosses gives 0.16.
            var chance = line.Chance + increases[(int)line.Type] * levels.CurrentLevelBossCount;
            roll(line with { Chance = chance }, position, hero.DropFactor);
        }

        if (gameData.ArtifactsData.ActiveEffect(gameConfig.ArtifactsConfig, ArtifactEffectType.GOLD_BONUS) is { } bonus)
        {
            Add(position, DropType.Gold, bonus.ExtraGold);
        }
    }

    /// <param name="hero">The last of the wave.</param>
    public void RewardWave(Hero hero)
    {
        var reward = heroes.WaveReward(hero);
        var position = clampPosition(hero.Position);
        roll(reward.Drops, position, factor: 1);

        // A negative index means no limit; otherwise the limit is inclusive, so with 10 a key can
        // still fall at level 10 but not at 11.
        var dropsKeys = reward.LastKeyDroppingLevelIndex < 0 || reward.LastKeyDroppingLevelIndex >= levels.TotalCurrentLevelIndex;
        // An empty interval table yields null, and a comparison with null is false, so no key
        // falls.
        if (dropsKeys && gameData.DungeonData.KeyCounter >= KeyInterval(reward.KeyDrops, hero.Wave) && !IsKeyInDungeon())
        {
            Add(position, DropType.Key, amount: 1);
        }
    }

    public void RewardBoss(Boss boss)
    {
        var position = clampPosition(boss.MoveProgress > 0.5f ? boss.NextMovePosition : boss.Position);
        // A special level's table replaces the boss's own rather than adding to it.
        var table = bosses.HasBossSpecialLevelParams(boss, out var special) ? special.Drops : boss.Config.Drops;
        roll(table, position, boss.DropFactor);
    }

    /// <summary>Nobody is there to pick anything up: resources go straight into the wallet, and keys are lost.</summary>
    public void IdleSimulationAddDrops(DropType type, int amount)
    {
        // Relies on the currencies standing before Key and sharing their values with ResourceType,
        // which the cast needs.
        if (type < DropType.Key)
        {
            gameData.ResourceData.Add((ResourceType)type, amount);
        }
    }

    // A room's outermost columns are its stairs.
    private static DungeonPosition clampPosition(DungeonPosition position) => position.Converted.InRoomPosition.X switch
    {
        0 => position + DungeonPosition.RIGHT,
        DungeonPosition.ColumnsPerRoom - 1 => position + DungeonPosition.LEFT,
        _ => position,
    };

    /// <returns>The waves between two keys; none when the table has no lines.</returns>
    private static int? KeyInterval(IReadOnlyList<WaveKeyDropInterval> table, int wave)
    {
        // Lines must ascend by FromWave. With lines from waves 1, 10 and 20, wave 12 stops at the
        // second; a wave before the first line still uses the first.
        var line = 0;
        while (line + 1 < table.Count && wave >= table[line + 1].FromWave)
        {
            line++;
        }

        return table.Count > 0 ? table[line].Interval : null;
    }

    private void roll(IReadOnlyList<DropChanceExpressionConfig> table, DungeonPosition position, float factor)
    {
        for (var i = 0; i < table.Count; i++)
        {
            var (line, type) = (table[i], table[i].Type);
            var chance = line.Chance.Evaluate(type == DropType.Key ? gameData.DungeonData.Keys.Count : heroes.DropStrength);
            roll(new DropChanceConfig(type, line.Amount, line.Guaranteed, (float)chance), position, factor);
        }
    }

    private void roll(DropChanceConfig line, DungeonPosition position, float factor)
    {
        BonusTime boost = line.Type == DropType.Key ? chestBonusTime : resourceBonusTime;
        var isHit = Scene.Random.Value <= line.Chance * factor * killCombos.Default.CurrentComboMultiplier;
        // Factor and combo affect only the chance, and the boost only the extra drops, rounded to
        // the nearest whole: two guaranteed and a hit at 1.5 give four.
        var count = line.Guaranteed + (isHit ? (int)(boost.CurrentMultiplier + 0.5f) : 0);
        for (var i = 0; i < count; i++)
        {
            if (idleTime.IsSimulating)
            {
                IdleSimulationAddDrops(line.Type, line.Amount);
            }
            else
            {
                Add(position, line.Type, line.Amount);
            }
        }
    }
}
