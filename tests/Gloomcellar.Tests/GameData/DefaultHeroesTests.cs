/*
 * Checks the built-in heroes and bosses for the arrangement that other code counts on: heroes
 * ordered by element and level, a reward for each wave tag, and complete hit zones for each boss.
 * xUnit makes a new instance for each case, so the two tables are created afresh. The last test
 * guards key names in the serialized form.
 */
using KOB;
using KOB.Bosses;
using KOB.Defaults;
using KOB.Heroes;

namespace Gloomcellar.Tests.GameData;

public class DefaultHeroesTests
{
    private readonly HeroesConfig heroes = DefaultHeroes.Create();
    private readonly BossesConfig bosses = DefaultBosses.Create();

    [Fact]
    public void HeroesStandWhereTheWaveGeneratorLooksForThem()
    {
        Assert.Equal(Enumerable.Range(0, 20), heroes.Configs.Select(hero => hero.PrefabID).Order());
        // A hero's place in the list gives both values: position 6 is element 6 / 4 = 1 and level
        // 6 % 4 = 2. The hero with id 10 is ORDER wherever it stands, but its level still follows
        // its position.
        Assert.All(heroes.Configs, (hero, position) =>
        {
            var element = hero.ID == "10" ? Element.ORDER : (Element)(position / 4);
            Assert.Equal((element, position % 4), (hero.Element, hero.Level));
        });
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(400, 1)]
    [InlineData(600, 2)]
    [InlineData(800, 3)]
    [InlineData(20000, 3)]
    public void EachHeroLevelHasAWaveToItself(int wave, int level) =>
        Assert.All(heroes.HeroLevelChances, (chance, index) => Assert.Equal(index == level ? 1 : 0, chance.Evaluate(wave), 9));

    /// <summary>
    /// The keys must come in the order of the tag constants. Summing the drops and counting the key
    /// drops also fails on a null list, so a tag without rewards needs empty lists.
    /// </summary>
    [Fact]
    public void EveryWaveTagHasARewardWhoseListsCanBeWalked()
    {
        var tags = typeof(WaveTags).GetFields().Select(field => (string)field.GetValue(null)!).ToList();

        Assert.Equal(tags, heroes.WaveRewards.Keys);
        Assert.Equal([0, 0, 2, 0, 2], tags.Select(tag => heroes.WaveRewards[tag].Drops.Sum(drop => drop.Guaranteed)));
        Assert.Equal([1, 0, 0, 0, 0], tags.Select(tag => heroes.WaveRewards[tag].KeyDrops.Count));
    }

    [Fact]
    public void EveryBossIsThereOnceWithOneZoneOfEachType()
    {
        var ids = typeof(BossIDs).GetFields().Select(field => (string)field.GetValue(null)!);

        Assert.Equal(ids.Order(), bosses.Configs.Select(boss => boss.ID).Order());
        Assert.Equal(Enumerable.Range(0, 10), bosses.Configs.Select(boss => boss.PrefabID).Order());
        Assert.All(bosses.Configs, boss =>
        {
            // Sorted and compared with all enum values, so a boss with a type missing or doubled
            // fails.
            Assert.Equal(Enum.GetValues<BossHitZoneType>(), boss.HitZones.Select(zone => zone.Type).Order());
            Assert.Distinct(boss.HitZones.Select(zone => zone.HitZoneID));
            // The bosses share this one drops object, so a change made through one boss would show
            // in all of them.
            Assert.Same(ConfigData.DEFAULT_BOSS_DROPS, boss.Drops);
        });
    }

    /// <summary>
    /// The leading space in the first key and the spelling of the second are part of the file
    /// format; tidying either would change the key that is written.
    /// </summary>
    [Fact]
    public void FilesKeepTheirOddlySpeltKeys()
    {
        using var scene = new TestScene();
        var serializer = scene.Add(new JsonSerializer());

        Assert.Contains("\" baseStatsMul\"", serializer.Serialize(heroes));
        Assert.Contains("\"heroDropsIncresePerBoss\"", serializer.Serialize(bosses));
    }
}
