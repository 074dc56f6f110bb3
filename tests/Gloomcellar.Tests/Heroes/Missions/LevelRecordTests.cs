/*
 * Checks the mission records: that copying a mission separates its lists from the template, that
 * progress is averaged over the goals, and that a mission in play survives saving. FullMission
 * supplies a mission with its lists filled, so a list shared by mistake or lost on the way shows
 * up. Copies are compared by reference as well as by content, whereas loaded data can only be
 * compared by content. The serializer lives in a small scene that is disposed after each test.
 */
using KOB;
using KOB.Bosses;
using KOB.Levels;
using KOB.Resources;

namespace Gloomcellar.Tests.Heroes.Missions;

public sealed class LevelRecordTests : IDisposable
{
    private readonly TestScene scene = new();
    private readonly JsonSerializer serializer;

    public LevelRecordTests() => serializer = scene.Add(new JsonSerializer());

    public void Dispose() => scene.Dispose();

    [Fact]
    public void ACopyHasListsOfItsOwnButSharesTextsRewardsAndDrops()
    {
        var template = FullMission();
        var source = template.DifficultyParameters;

        var copy = new Level(template);

        AssertOwnCopy(template.VictoryConditions.RequiredBossIDCounts, copy.VictoryConditions.RequiredBossIDCounts);
        AssertOwnCopy(source.HeroBuffs, copy.DifficultyParameters.HeroBuffs);
        AssertOwnCopy(source.ForbiddenMinionElements, copy.DifficultyParameters.ForbiddenMinionElements);
        AssertOwnCopy(source.BossParams, copy.DifficultyParameters.BossParams);
        AssertOwnCopy(Weights(template), Weights(copy));
        Assert.Same(source.BossParams![0].Drops, copy.DifficultyParameters.BossParams![0].Drops);
        // Record equality compares lists by reference, so the two sections with copied lists are
        // swapped for the template's own. What remains, such as the texts, rewards and artifact,
        // must then be equal.
        Assert.Equal(template, copy with { VictoryConditions = template.VictoryConditions, DifficultyParameters = source });
    }

    [Fact]
    public void WhatAMissionLacksItsCopyLacksToo()
    {
        var bare = new Level { DifficultyParameters = new() { HeroSpawnRate = 9 } };

        // Equality holds only if missing lists stay null in the copy; an empty list in place of
        // null would make the two differ.
        Assert.Equal(bare, new Level(bare));
    }

    [Fact]
    public void ACopyKeepsExactlyFiveWeights()
    {
        // The sixth weight is dropped, while four weights are too few and make the copy throw
        // instead of filling up with zeros.
        Assert.Equal([1, 2, 3, 4, 5], Weights(new Level(WithWeights(1, 2, 3, 4, 5, 6)))!);
        Assert.ThrowsAny<ArgumentException>(() => new Level(WithWeights(1, 2, 3, 4)));

        static Level WithWeights(params float[] weights) =>
            new() { DifficultyParameters = new() { ElementSpawnDistribution = new() { Distribution = weights } } };
    }

    [Fact]
    public void TheTotalProgressIsTheMeanOfTheGoalsAndNothingWithoutAny()
    {
        // The shares add up to 1 + 0.25 + 0.25 = 1.5, and divided by 3 goals give 0.5. Without
        // goals the result is 0, not the outcome of 0 / 0.
        var progress = new LevelProgress { NumConditions = 3, Depth = 1, BossID = 0.25f, HeroElementCount = 0.25f };

        Assert.Equal(0.5f, progress.GetTotal());
        Assert.Equal(0, new LevelProgress().GetTotal());
    }

    [Fact]
    public void TheMissionInPlayIsSavedWhole()
    {
        var saved = new LevelsData(currentLevelIndex: 7)
        {
            CurrentLevel = FullMission(),
            CurrentLevelHeroElementCount = [0, 3, 0, 0, 9],
            Progress = new() { NumConditions = 2, Depth = 0.5f },
        };

        var loaded = serializer.Deserialize<LevelsData>(serializer.Serialize(saved));

        // Strict equivalence compares member by member and so looks into the lists, which are new
        // objects after loading and would fail a plain record comparison.
        Assert.Equivalent(saved, loaded, strict: true);
    }

    [Fact]
    public void ASaveFromBeforeTheFirstMissionComesBackWithoutOne()
    {
        var loaded = serializer.Deserialize<LevelsData>(serializer.Serialize(new LevelsData()));

        Assert.False(loaded.Initialized);
        // An unset mission must come back as the default value, and its element counts as null
        // rather than as an array of zeros.
        Assert.Equal(default, loaded.CurrentLevel);
        Assert.Null(loaded.CurrentLevelHeroElementCount);
    }

    /// <summary>
    /// Each call builds new objects, so no test can affect another through them. Anything added to
    /// a mission should be set here too, or the copy and save tests will not cover it.
    /// </summary>
    private static Level FullMission() => new()
    {
        LevelType = LevelType.ARTIFACT_MISSION,
        VictoryConditions = new()
        {
            RequiredDuration = 60,
            RequiredBossIDCounts = [new(BossIDs.ELF_01, 2)],
            HeroElementCount = new(Element.NATURE, 150),
        },
        DifficultyParameters = new()
        {
            HeroBuffs = [new(Element.CHAOS, 2, 3)],
            ElementSpawnDistribution = new(nature: 0, order: 0.25f, chaos: 0.75f, light: 0, death: 0),
            ForbiddenMinionElements = [Element.NATURE],
            BossParams = [new(BossIDs.ELF_01, 200, 1, "1", ConfigData.HALF_BOSS_DROPS)],
        },
        ArtifactID = "artifact_gold",
        AdditionalData = new(preLevelText: "before", postSuccessText: null, preLevelPentagram: true),
        Rewards = new() { FixedMinionIDs = ["29"], Resources = new ResourceData(soul: 10) },
    };

    private static float[]? Weights(Level level) => level.DifficultyParameters.ElementSpawnDistribution.Distribution;

    private static void AssertOwnCopy<T>(IEnumerable<T>? source, IEnumerable<T>? copy)
    {
        // Two nulls count as the same reference, so a list missing on both sides fails here
        // instead of passing unnoticed.
        Assert.NotSame(source, copy);
        Assert.Equal(source, copy);
    }
}
