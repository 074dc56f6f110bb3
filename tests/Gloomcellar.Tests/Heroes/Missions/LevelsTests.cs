/*
 * Checks how missions are chosen and scaled by their number, against the game's built-in data.
 * From index 20 on, a cycle of 20 templates repeats, so 20 + 20 * pass + n is template n on that
 * pass. The tests ask for missions by index, or change the save and move the game on, and compare
 * the result.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Artifacts;
using KOB.Levels;

namespace Gloomcellar.Tests.Heroes.Missions;

public sealed class LevelsTests : IDisposable
{
    private readonly Driver game = Driver.Playing();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryPassThroughTheCycleGrowsWhatATemplateHasAndNothingElse()
    {
        // Index 60 is the first template on pass 2, counted from 0. Its minimum minion level of 0
        // means no such limit, and must not grow.
        var level = game.Levels.GetLevelForIndex(20 + 2 * 20);
        Assert.Equal(new() { RequiredDepth = 14, RequiredBosses = 2, RequiredDuration = 6 * 3600 }, level.VictoryConditions);
        Assert.True(level.DifficultyParameters is
        {
            StartWaveLevel: 500, StartBossLevel: 6, MaxPlaceableMinionCount: 17,
            MinPlaceableMinionLevel: 0, HeroAbilityInterval: 60,
        });

        int[] passes = [0, 3, 4, 40];
        // Index 28 is template 8 on pass 0. Its minimum level rises to 2 by pass 4 and is still 2
        // at pass 40, while the boss count goes on to 6.
        var withRarity = passes.Select(pass => game.Levels.GetLevelForIndex(28 + 20 * pass)).ToList();
        Assert.Equal([1, 1, 2, 2], withRarity.Select(mission => mission.DifficultyParameters.MinPlaceableMinionLevel));
        Assert.Equal([1, 1, 1, 6], withRarity.Select(mission => mission.VictoryConditions.RequiredBossIDCounts![0].Count));
    }

    [Fact]
    public void AMissionNumberAlwaysDrawsTheSameBossAndTheTemplateKeepsItsOwn()
    {
        List<string> Draw() =>
            [.. Enumerable.Range(0, 10).Select(pass => Boss(game.Levels.GetLevelForIndex(24 + 20 * pass)))];

        Assert.Equal(Draw(), Draw());
        Assert.True(Draw().Distinct().Count() > 1);
        // Read after the draws, so a boss written back into the shared template would show here.
        Assert.Equal(KOB.Bosses.BossIDs.ELF_01, Boss(game.Get<GameConfig>().LevelsConfig.RepeatedLevels[4]));

        static string Boss(Level level) => level.VictoryConditions.RequiredBossIDCounts![0].BossID;
    }

    [Fact]
    public void AStoryMissionAwardsTheNextIncompleteArtifact()
    {
        Assert.Equal(ArtifactIds.FogOrder, game.Levels.CurrentLevel.ArtifactID);

        var artifacts = game.Get<GameConfig>().ArtifactsConfig.Artifacts;
        game.Save.ArtifactsData.Artifacts.AddRange(artifacts.Select(artifact => new ArtifactData(artifact.ID)));
        game.Levels.Debug_SetCurrentLevelIndex(300 + 25);
        game.Levels.Next();
        // A round has 300 missions: 325 is mission 25 of the second round, and the next one is 26,
        // or 300 + 26 in total.
        Assert.Equal((1, 26, 326), (game.Levels.NewGamePlus, game.Levels.CurrentLevelIndex, game.Levels.TotalCurrentLevelIndex));
        Assert.Equal(ArtifactIds.FogDeath, game.Levels.CurrentLevel.ArtifactID);
    }

    /// <summary>
    /// With 3 start rooms, depth 4 of 7 gives (4 - 3) / (7 - 3) = 0.25. A goal of 3 or less leaves
    /// nothing to divide by, so the share is 1 once the depth reaches the goal and 0 before.
    /// </summary>
    [Theory]
    [InlineData(4, 7, 0.25f)]
    [InlineData(2, 7, 0f)]
    [InlineData(2, 3, 0f)]
    [InlineData(3, 3, 1f)]
    [InlineData(3, 2, 1f)]
    [InlineData(9, 7, 1f)]
    public void TheDepthShareLeavesOutTheStartRoomsAndStaysBetweenNoneAndAll(int depth, int goal, float share)
    {
        // By this mission one extra start room has been earned.
        game.Save.LevelsData.CurrentLevelIndex = 3;
        // The bonus follows from the mission index, so it has to be updated after the index is set
        // and before the share is read.
        game.Rooms.UpdateCurrentBonus(fireEvent: false);
        game.Save.RoomsData.Depth = depth;
        Assert.Equal(share, game.Levels.RequiredDepthProgress(new() { RequiredDepth = goal }));
    }
}
