/*
 * Checks the numbers behind a boss: the level table and the formulas that continue it, the scaling
 * of stats and zones, and what survives saving and loading. Most tests build small configurations
 * by hand, with values chosen so that a different rounding would show. The serializer is added to
 * a TestScene, which is disposed after each test.
 */
using KOB;
using KOB.Bosses;
using KOB.Chests;
using KOB.Defaults;

namespace Gloomcellar.Tests.Heroes.Bosses;

public sealed class BossRecordTests : IDisposable
{
    private readonly TestScene scene = new();
    private readonly JsonSerializer serializer;

    public BossRecordTests() => serializer = scene.Add(new JsonSerializer());

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The table covers levels 0 to 34. GetBossLevelForLevel returns false beyond it but still
    /// fills the row from the formulas. Health keeps growing by 0.3 a level, while damage slows
    /// from 0.05 to 0.02: 2.7 at level 34, 2.72 at 35 and 2.82 at 40.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1f, 1f, ChestIDs.GOLD_CHEST_ID)]
    [InlineData(2, true, 1.1f, 1.6f, ChestIDs.GOLD_CHEST_ID)]
    [InlineData(3, true, 1.15f, 1.9f, ChestIDs.ROYAL_CHEST_ID)]
    [InlineData(5, true, 1.25f, 2.5f, ChestIDs.BOSS_CHEST_ID)]
    [InlineData(34, true, 2.7f, 11.2f, ChestIDs.BOSS_CHEST_ID)]
    [InlineData(35, false, 2.72f, 11.5f, ChestIDs.BOSS_CHEST_ID)]
    [InlineData(40, false, 2.82f, 13f, ChestIDs.BOSS_CHEST_ID)]
    public void TheFormulasCarryOnWhereTheTableOfBossLevelsEnds(int level, bool isInTable, float damage, float hp, string chest)
    {
        Assert.Equal(isInTable, DefaultBosses.Create().GetBossLevelForLevel(level, out var row));
        Assert.Equal(new BossLevelOverride(level, RequiredWaves: 200, damage, hp, chest), row);
    }

    [Fact]
    public void RowsAreFoundByPositionAndComputedWavesAreRounded()
    {
        // The single row says From 9 but sits at position 0, so level 0 finds it. Level 9 lies
        // past the end, and the formula's 9 + 0.5 = 9.5 becomes 10.
        var config = new BossesConfig([], "0", 0, 0, [], requiredWaves: "x + 0.5", "1", "1", [new(From: 9, 50, 1, 1, "0")]);

        config.GetBossLevelForLevel(0, out var listed);
        config.GetBossLevelForLevel(9, out var computed);

        Assert.Equal((50, 10), (listed.RequiredWaves, computed.RequiredWaves));
    }

    [Fact]
    public void ScaledStatsAndZonesAreRoundedDown()
    {
        var config = new BossConfig.BossStats(hp: 1001, damage: 50, 1, 1, 1, 1);

        var stats = new BossData.BossStats(config, hpFactor: 1.9f, damageFactor: 1.15f, new RandomSource(1));
        var zone = new BossData.HitZone(new BossConfig.HitZone("hats", BossHitZoneType.DEFENSE, 6666), multiplier: 1.3f);

        // 1001 * 1.9 = 1901.9 becomes 1901 and 50 * 1.15 = 57.5 becomes 57; likewise the zone's
        // 6666 * 1.3 = 8665.8 becomes 8665.
        Assert.Equal((1901, 57), (stats.Hp, stats.Damage));
        Assert.Equal(("hats", 8665), (zone.HitZoneID, zone.Health));
    }

    [Fact]
    public void MissingStatsReadAsOneExceptTheSusceptibility()
    {
        var stats = serializer.Deserialize<BossConfig.BossStats>("""{ "dmg": 80 }""");

        Assert.Equal((1, 80, 1f, 0f), (stats.Hp, stats.Damage, stats.EffectExpiration, stats.EffectSusceptibility));
    }

    [Fact]
    public void ALoadedBossKeepsItsWoundsButLosesTheFactorsOfItsEffects()
    {
        // The factors on the boss itself must survive loading, whereas the two set to 2 inside
        // Stats must come back as 1.
        var boss = new BossData(BossIDs.ELF_01, levelBossIndex: 1, new(9, 0), hpFactor: 1.3f, damageFactor: 1.05f, "1")
        {
            Stats = new() { DamageFactor = 2, MoveTimeFactor = 2 },
            AttackFactor = 0,
            MovementFactor = 1.5f,
        };
        // A health of 0 differs from the configured 100, so a zone rebuilt from its configuration
        // on loading would be noticed.
        boss.HitZones.Add(new(new BossConfig.HitZone("elf", BossHitZoneType.ATTACK, 100), multiplier: 1) { Health = 0 });

        var loaded = serializer.Deserialize<BossesData>(serializer.Serialize(new BossesData([boss]))).Datas.Single();

        Assert.Equal((0f, 1f, 1.5f), (loaded.AttackFactor, loaded.DefenseFactor, loaded.MovementFactor));
        Assert.Equal(("elf", 0), (loaded.HitZones.Single().HitZoneID, loaded.HitZones.Single().Health));
        Assert.Equal((1.05f, 1f, 1f), (loaded.DamageFactor, loaded.Stats!.DamageFactor, loaded.Stats.MoveTimeFactor));
    }
}
