/*
 * Checks the minion records on their own, without a dungeon: reach, spare upgrades, stack counts
 * and what survives a trip through JSON. The first three tests build a record by hand and compare
 * the values it computes. The others add a JsonSerializer to a TestScene, which is disposed when
 * the test ends, and look at what is read back.
 */
using KOB;
using KOB.Defaults;
using KOB.Effects;
using KOB.Minions;

namespace Gloomcellar.Tests.Minions;

public class MinionRecordTests
{
    /// <summary>
    /// The range is the distance to the lowest negative column: -3, 0 and 4 give 3, while 2 and 1
    /// give 0, as an empty pattern does.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 2, 1 }, 0)]
    [InlineData(new[] { 1, 0, -1 }, 1)]
    [InlineData(new[] { -3, 0, 4 }, 3)]
    public void RangeCountsOnlyTheReachTowardsTheEntrance(int[] columns, int range)
    {
        var kind = new MinionConfig("0");
        kind.Attack.Pattern.AddRange(columns.Select(column => new DungeonPosition(column, 0)));

        Assert.Equal(range, kind.Range);
    }

    [Fact]
    public void EachLevelAllowsOneUpgradeOfEachStat()
    {
        var levels = new MinionLevels { Level = 5, HPLevel = 1, AttackLevel = 3 };

        Assert.Equal((4, 2), (levels.GetAvailableHpUpgrades(), levels.GetAvailableAttackUpgrades()));
    }

    [Fact]
    public void AStackFollowsTheDeck()
    {
        var entry = new MinionClassData(count: 2);
        // The counts come from callbacks, so the 3 copies added after the stack is built still
        // show: 5 available and 6 in total.
        var stack = new MinionStack(DefaultMinions.Create()[0], placed: _ => 1, available: _ => entry.Count);

        entry.Count += 3;

        Assert.Equal((1, 5, 6), (stack.PlacedMinions, stack.AvailableMinions, stack.TotalMinions));
    }

    [Fact]
    public void ADefeatedMinionIsReadBackWithoutHealthAndWithItsEffects()
    {
        using var scene = new TestScene();
        var serializer = scene.Add(new JsonSerializer());
        var minion = new MinionData("7") { Stats = new() { HP = 0, DisabledTime = 12.5 } };
        minion.EffectDatas.Add(new EffectData(EffectIDs.POTION_HEAL) { Level = 0 });

        var read = serializer.Deserialize<MinionData>(serializer.Serialize(minion));

        Assert.Equivalent(minion.Stats, read.Stats, strict: true);
        Assert.Equivalent(minion.EffectDatas, read.EffectDatas, strict: true);
    }

    [Fact]
    public void ADeckEntryWithoutItsLevelsIsRefused()
    {
        using var scene = new TestScene();
        var serializer = scene.Add(new JsonSerializer());

        Assert.Throws<InvalidDataException>(() => serializer.Deserialize<MinionClassData>("""{ "count": 3 }"""));
    }

    [Fact]
    public void TheSettingsAreWrittenTwiceAndReadFromTheirKeys()
    {
        using var scene = new TestScene();
        var serializer = scene.Add(new JsonSerializer());

        var text = serializer.Serialize(DefaultMinionSettings.Create());
        var read = serializer.Deserialize<MinionsConfig>(text.Replace("\"RefinementMaxLevel\": 3", "\"RefinementMaxLevel\": 9"));

        // Proves that the replacement above found its text. The 9 is then ignored on reading,
        // since the value comes from the other copy.
        Assert.Contains("\"RefinementMaxLevel\": 3", text);
        Assert.Equal(text, serializer.Serialize(read));
    }
}
