using KOB.Bosses;
using KOB.Heroes;

namespace KOB.Chests;

// Where chests come from: waves that are beaten, and bosses.
public sealed partial class Chests
{
    // Only these take part in the draw of an ordinary wave.
    private static readonly string[] DrawnChestIDs = [ChestIDs.SILVER_CHEST_ID, ChestIDs.GOLD_CHEST_ID, ChestIDs.ROYAL_CHEST_ID];

    /// <summary>May drop a chest where the wave's last hero fell: always for a scripted wave, else by interval and chance.</summary>
    public void RewardWave(Hero lastHero)
    {
        var tag = lastHero.WaveTag;
        var isScripted = waveTagToChestIDDict.ContainsKey(tag);
        if (isScripted || (isDueByInterval() && isDueByChance()))
        {
            var id = tag == WaveTags.GENERATED ? drawWaveChest(heroes.DropStrength)
                : waveTagToChestIDDict.TryGetValue(tag, out var choose) ? choose(configs, heroes.DropStrength)
                : null;
            drop(id, clampPosition(lastHero.Position));
        }

        ChestsData.DropInterval++;
    }

    /// <summary>Drops the boss's own chest where it fell.</summary>
    public void RewardBoss(Boss boss)
    {
        var id = string.IsNullOrEmpty(boss.RewardChestID) ? ChestIDs.BOSS_CHEST_ID : boss.RewardChestID;
        drop(id, clampPosition(boss.Position));
    }

    // A room's outermost columns are its stairs.
    private static DungeonPosition clampPosition(DungeonPosition position)
    {
        if (position.X % DungeonPosition.ColumnsPerRoom == 0)
        {
            position += DungeonPosition.RIGHT;
        }

        if (position.X % DungeonPosition.ColumnsPerRoom == DungeonPosition.ColumnsPerRoom - 1)
        {
            position += DungeonPosition.LEFT;
        }

        return position;
    }

    private bool isDueByInterval() => ChestsData.DropInterval % ChestsConfig.DropInterval == 0;

    private bool isDueByChance()
    {
        var chance = chestBonusTime.CurrentMultiplier * (float)ChestsConfig.DropChance.Evaluate(AllInDeckCount);
        return Random.Value < chance;
    }

    /// <summary>Silver before the mission's first boss; after it, up to the rarity of that boss level's chest.</summary>
    private string? drawWaveChest(float dropStrength)
    {
        var rarity = 0;
        if (levels.CurrentLevelBossCount > 0)
        {
            bosses.GetBossLevelForLevel(levels.CurrentLevelBossCount - 1, out var bossLevel);
            rarity = Config(bossLevel.ChestID)?.Rarity ?? rarity;
        }

        var candidates = configs.Where(config => DrawnChestIDs.Contains(config.ID) && config.Rarity <= rarity).ToList();
        if (candidates.Count == 0)
        {
            return null;
        }

        var weights = candidates.Select(config => config.DropChance.Evaluate(dropStrength)).ToList();
        var roll = Random.Range(0f, (float)weights.Sum());
        var total = 0f;
        for (var i = 0; i < candidates.Count; i++)
        {
            total += (float)weights[i];
            if (roll <= total)
            {
                return candidates[i].ID;
            }
        }

        return candidates[0].ID;
    }

    private void drop(string? id, DungeonPosition position)
    {
        if (string.IsNullOrEmpty(id))
        {
            return;
        }

        if (Config(id) is not { } config)
        {
            Log.Error($"No chest type {id} to drop");
            return;
        }

        Log.Info($"Chest {id} dropped at {position}");
        Add(position, config);
    }
}
