/*
 * Checks the arithmetic and the saving of hero records: how stats scale, which wave range applies,
 * and what a round trip through JSON keeps or resets. Tests build their records directly, through
 * the helpers at the end, or from JSON text, so no dungeon has to run. The serializer is added to
 * a small scene, which xUnit sets up afresh for each test case through the constructor and which
 * Dispose takes down. Values with a random part are checked against a range.
 */
using KOB;
using KOB.Drops;
using KOB.Heroes;
using Newtonsoft.Json.Linq;

namespace Gloomcellar.Tests.Heroes;

public sealed class HeroRecordTests : IDisposable
{
    private static readonly HeroConfig.HeroStats Elf = new(hp: 250, damage: 33, 1, 1, 1);

    private readonly TestScene scene = new();
    private readonly JsonSerializer serializer;

    public HeroRecordTests() => serializer = scene.Add(new JsonSerializer());

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The factor is multiplier + baseMultiplier - 1, so two neutral values of 1 give 1. In the
    /// first row 1 + 0.5 - 1 = 0.5 turns 250 HP into 125 and 33 damage into 16.5, cut to 16.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 125, 16)]
    [InlineData(1.2f, 1f, 300, 39)]
    [InlineData(2f, 0.5f, 375, 49)]
    public void TheTwoMultipliersAddUpAndTheResultIsRoundedDown(float multiplier, float baseMultiplier, int hp, int damage)
    {
        var stats = new HeroData.HeroStats(Elf, multiplier, baseMultiplier, new RandomSource(1));

        Assert.Equal((hp, hp, damage), (stats.MaxHp, stats.Hp, stats.Damage));
        Assert.InRange(stats.MoveVariance, 0.95f, 1.05f);
    }

    [Fact]
    public void ASpecialAbilityScalesWithTheHeroAndBooksItsNextUse()
    {
        var config = new HeroConfig.HeroSpecialStats(useInterval: 30, randomMin: 2, randomMax: 4, 0, 0, effect: 25, count: 1, 1);

        var special = new HeroData.HeroSpecialStats(config, multiplier: 1.5f, now: 100, new RandomSource(1));

        // 25 * 1.5 is 37.5, cut to 37. The next use falls at now + interval + a random 2 to 4, so
        // 100 + 30 gives 132 to 134.
        Assert.Equal(37, special.Effect);
        Assert.InRange(special.NextSpecialUseTime, 132, 134);
        Assert.False(special.CanUse);
    }

    /// <summary>
    /// Wave 0 lies before the first range, which starts at 10, and still gets that range. Wave 199
    /// shows that a range runs until the next one starts, and 200 that the start belongs to the new
    /// range.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(199, 10)]
    [InlineData(200, 200)]
    [InlineData(5000, 200)]
    public void AWaveFallsInTheLastRangeThatHasBegunOrElseTheFirst(int wave, int rangeStart)
    {
        var config = WithRanges([new(10, 0.5f), new(200, 1)], [new(10, []), new(200, [new(DropType.Gold, 1, 0, 1)])]);

        Assert.Equal(rangeStart, config.GetWaveRangeStatsOverrideForWave(wave).FromWave);
        Assert.Equal(rangeStart, config.GetWaveRangeDropsOverrideForWave(wave).FromWave);
    }

    [Fact]
    public void WithoutRangesHeroesKeepTheirStatsAndDropNothing()
    {
        var config = serializer.Deserialize<HeroesConfig>("{}");

        Assert.Equal(1, config.GetWaveRangeStatsOverrideForWave(7).BaseStatsMultiplier);
        Assert.Empty(config.GetWaveRangeDropsOverrideForWave(7).DropChanceConfigs);
    }

    [Fact]
    public void TheSpawnQueueIsSavedAsAListAndKeepsItsOrder()
    {
        var saved = new HeroesData();
        foreach (var id in new[] { "4", "0", "16", "8" })
        {
            saved.SpawnQueue.Enqueue(Hero(id));
        }

        // Taking one hero out first means the queue no longer begins with the first hero ever
        // added, so the saved list must follow the queue's current order.
        saved.SpawnQueue.Dequeue();
        var text = serializer.Serialize(saved);
        var loaded = serializer.Deserialize<HeroesData>(text);

        Assert.Equal(["0", "16", "8"], JObject.Parse(text)["spawnQueue"]!["$values"]!.Select(hero => (string?)hero["cid"]));
        Assert.Equal(saved.SpawnQueue, loaded.SpawnQueue);
        Assert.Null(loaded.SpawnQueue.Peek().Stats);
    }

    [Fact]
    public void ALoadedHeroStaysDeadButLosesTheFactorsOfItsEffects()
    {
        var hero = Hero("4");
        hero.Stats = new(Elf, multiplier: 1, baseStatMultiplier: 1, new RandomSource(1))
        {
            Hp = 0,
            ActionTimeFactor = 2,
            MoveDirectionFactor = -1,
            MoveTimeFactor = 2,
            DamageFactor = 2,
            EffectExpirationFactor = 2,
            DropFactor = 2,
        };

        var stats = serializer.Deserialize<HeroData>(serializer.Serialize(hero)).Stats!;

        // HP of 0 has to survive loading and not be refilled from MaxHp, while the factors set to
        // 2 or -1 above come back as the neutral 1.
        Assert.Equal((0, 250, hero.Stats.MoveVariance), (stats.Hp, stats.MaxHp, stats.MoveVariance));
        Assert.Equal((1f, 1, 1f), (stats.ActionTimeFactor, stats.MoveDirectionFactor, stats.MoveTimeFactor));
        Assert.Equal((1f, 1f, 1f), (stats.DamageFactor, stats.EffectExpirationFactor, stats.DropFactor));
    }

    [Fact]
    public void EveryDamageSourceHasATextKeyOfItsOwn()
    {
        var keys = Enum.GetValues<DamageSource>().Select(DamageSourceHelper.GetLocalizationKey).ToList();

        Assert.Distinct(keys);
        Assert.All(keys, key => Assert.StartsWith("damagesource_", key));
        // 9 is no defined source, and the lookup answers with an empty key instead of throwing.
        Assert.Empty(DamageSourceHelper.GetLocalizationKey((DamageSource)9));
    }

    private static HeroData Hero(string configId) =>
        new(configId, default, waveNumber: 3, WaveTags.GENERATED, multiplier: 1, baseStatMultiplier: 1);

    private static HeroesConfig WithRanges(List<WaveRangeStatsOverride> stats, List<WaveRangeDropsOverride> drops) =>
        new([], "0", "0", "0", stats, drops, "0", "0", 1, [], [], 0);
}
