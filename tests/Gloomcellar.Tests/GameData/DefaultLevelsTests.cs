/*
 * Checks the built-in missions: that predefined and repeated ones join up, that each artifact has
 * its mission, and that the ids they name exist in the other tables. Missions gathers the three
 * groups into one list in a fixed order, and most of the tests go over that list. The last test
 * guards key names in the serialized form.
 */
using KOB;
using KOB.Defaults;
using KOB.Levels;

namespace Gloomcellar.Tests.GameData;

public class DefaultLevelsTests
{
    private readonly LevelsConfig levels = DefaultLevels.Create();

    private IEnumerable<Level> Missions =>
        [.. levels.PredefinedLevels.Values, .. levels.RepeatedLevels, .. levels.ArtifactLevels.Values];

    [Fact]
    public void TheRepeatedMissionsTakeOverWhereThePredefinedOnesEnd()
    {
        // The predefined keys run from 0 to one below the offset, so the offset is the first index
        // that needs a repeated mission. A gap or a key too many would break the join.
        Assert.Equal(Enumerable.Range(0, levels.RepeatedLevelsOffset), levels.PredefinedLevels.Keys);
        Assert.Equal(20, levels.RepeatedLevels.Count);
    }

    [Fact]
    public void EveryArtifactHasAnArtifactMission()
    {
        Assert.Equal(DefaultArtifacts.Create().Artifacts.Select(artifact => artifact.ID), levels.ArtifactLevels.Keys);
        // Compared across all missions, so an ARTIFACT_MISSION among the predefined or repeated
        // ones fails as well.
        Assert.Equal(levels.ArtifactLevels.Values, Missions.Where(mission => mission.LevelType == LevelType.ARTIFACT_MISSION));
    }

    [Fact]
    public void EveryBossChestBoosterAndMinionThatAMissionNamesExists()
    {
        // Boss lists, required bosses, fixed minions and booster ids may each be null on a
        // mission. The empty fallback here, and OfType for the boosters below, leave those
        // missions out.
        var handPicked = Missions.SelectMany(mission => mission.DifficultyParameters.BossParams ?? []).ToList();
        var toSlay = Missions.SelectMany(mission => mission.VictoryConditions.RequiredBossIDCounts ?? []);
        var bosses = DefaultBosses.Create();

        AssertKnown(bosses.Configs, [.. handPicked.Select(boss => boss.BossID), .. toSlay.Select(goal => goal.BossID)]);
        AssertKnown(
            DefaultChests.Create().ChestConfigs,
            [.. handPicked.Select(boss => boss.ChestID), .. bosses.BossLevelOverrides.Select(row => row.ChestID)]);
        AssertKnown(DefaultBoosters.Create(), [.. Missions.Select(mission => mission.Rewards.BoosterID).OfType<string>()]);
        AssertKnown(DefaultMinions.Create(), [.. Missions.SelectMany(mission => mission.Rewards.FixedMinionIDs ?? [])]);

        static void AssertKnown(IEnumerable<Config> configs, List<string> ids)
        {
            // Without this, a check over no ids at all would pass and prove nothing.
            Assert.NotEmpty(ids);
            Assert.Empty(ids.Except(configs.Select(config => config.ID)));
        }
    }

    /// <summary>
    /// Missions without a distribution are left out by OfType. The tolerance is there because
    /// weights such as 0.1 are not exact as floats, so their sum can miss 1 by a little.
    /// </summary>
    [Fact]
    public void EveryDistributionAddsUpToOneSinceWavesDoNotNormaliseIt() => Assert.All(
        Missions.Select(mission => mission.DifficultyParameters.ElementSpawnDistribution.Distribution).OfType<float[]>(),
        weights => Assert.Equal(1, weights.Sum(), tolerance: 1e-6f));

    [Fact]
    public void FilesKeepTheirOddlySpeltKeys()
    {
        using var scene = new TestScene();

        var text = scene.Add(new JsonSerializer()).Serialize(levels);

        // These spellings are the keys that the files use, so a property may be renamed only if
        // its key stays as it is.
        Assert.All(["elemnt", "requriedHeroElementCount", "distributionOCNLD"], key => Assert.Contains($"\"{key}\"", text));
    }
}
