/*
 * Checks which mission follows when an ended one is continued or the story is started over. The
 * tests boot from a save that EndedMission has prepared, call ContinueEndLevel or StartNewGamePlus
 * on the hub, and let a few frames pass before they read the level index, the mission type, the
 * save's marks and the counters. Story indexes start at zero, so the last mission has the index
 * NumTotalArtifactParts - 1, and an index equal to that number means that the story is complete.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Artifacts;
using KOB.Levels;
using KOB.Stats;
using static KOB.Game.EndLevelState;

namespace Gloomcellar.Tests.Core.Hub;

public sealed class RestartTests
{
    /// <summary>
    /// Far enough from the end that a win leads to 5, another story mission, and does not complete
    /// the story.
    /// </summary>
    private const int Index = 4;
    private static readonly string Artifact = ConfigData.DEFAULT.ArtifactsConfig.Artifacts[1].ID;

    /// <summary>
    /// The index rises only for a won story mission. An artifact ID leads to its mission, after a
    /// lost story mission as well as after a failed try at the artifact, but a won artifact mission
    /// returns to the story at the same index even though the ID is passed.
    /// </summary>
    [Theory]
    [InlineData(LevelType.STORY_MISSION, true, false, Index + 1, LevelType.STORY_MISSION)]
    [InlineData(LevelType.STORY_MISSION, false, false, Index, LevelType.STORY_MISSION)]
    [InlineData(LevelType.ARTIFACT_MISSION, false, true, Index, LevelType.ARTIFACT_MISSION)]
    [InlineData(LevelType.ARTIFACT_MISSION, true, true, Index, LevelType.STORY_MISSION)]
    [InlineData(LevelType.STORY_MISSION, false, true, Index, LevelType.ARTIFACT_MISSION)]
    public void TheRestartBuildsTheNextMissionFromTheOutcome(
        LevelType played, bool victory, bool byArtifact, int nextIndex, LevelType next)
    {
        using var game = Driver.Playing(save =>
        {
            save.EndedMission(index: Index);
            save.LevelsData.CurrentLevel = save.LevelsData.CurrentLevel with { LevelType = played, ArtifactID = Artifact };
            // Empties the treasury, so that the check against MaxTreasures proves a refill.
            save.DungeonData.Treasures = 0;
        });
        // Read before the restart, because only the difference matters. Any victory adds one
        // completed mission, that of an artifact mission included.
        var (restarts, completed) = (game.Stat(KOBStats.Restarts), game.Stat(KOBStats.MissionsCompleted));
        game.Hub.ContinueEndLevel(RESTART_DIRECTLY, victory, byArtifact ? Artifact : null);
        game.Step(3);

        Assert.Equal((nextIndex, next), (game.Levels.CurrentLevelIndex, game.Levels.CurrentLevel.LevelType));
        if (next == LevelType.ARTIFACT_MISSION)
        {
            Assert.Equal(Artifact, game.Levels.CurrentLevel.ArtifactID);
        }

        Assert.Equal((restarts + 1, completed + (victory ? 1 : 0)),
            (game.Stat(KOBStats.Restarts), game.Stat(KOBStats.MissionsCompleted)));
        Assert.Equal(game.Get<GameConfig>().DungeonConfig.MaxTreasures, game.Dungeon.Treasures);
        Assert.False(game.Save.MissionFinished || game.Levels.CurrentLevelEnded);
        Assert.True(game.Heroes.IsSpawning);
    }

    /// <summary>
    /// Counted back from the number of story missions. Winning at -1 moves the index past the last
    /// one and raises the event; winning at -2 leaves one mission to play.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(-2, 0)]
    public void OnlyWinningTheLastStoryMissionCompletesTheStory(int fromLast, int raised)
    {
        using var game = Driver.Playing(save => save.EndedMission(index: ConfigData.DEFAULT.ArtifactsConfig.NumTotalArtifactParts + fromLast));
        var completions = 0;
        game.Hub.OnLastLevelCompleted += () => completions++;
        game.Hub.ContinueEndLevel(RESTART_DIRECTLY, victory: true, artifactLevelID: null);
        game.Step(3);
        Assert.Equal(raised, completions);
        Assert.Equal(raised == 1, game.Levels.AreAllLevelsCompleted);
    }

    [Fact]
    public void ACrashRightAfterTheRestartKeepsTheNewMissionWithNoneOfTheOldOnesMarks()
    {
        using var game = Driver.Playing(save =>
        {
            save.EndedMission(index: Index);
            // Marks of the old mission that must not leak into the new one. A rewards mark that
            // survived the restart would claim that the new mission's rewards had already been
            // granted.
            save.MissionRewardsGranted = true;
            save.MissionRestartScreen = RestartScreenType.FOUND_ARTIFACT_PART;
        });
        game.Hub.ContinueEndLevel(RESTART_DIRECTLY, victory: true, artifactLevelID: null);
        game.Step(3);
        // After a crash there is only what had been saved by then, so the restart itself must have
        // stored the new index together with the cleared marks.
        game.Relaunch(crash: true);

        Assert.Equal(Index + 1, game.Levels.CurrentLevelIndex);
        Assert.Equal((false, false, null), (game.Save.MissionFinished, game.Save.MissionRewardsGranted, game.Save.MissionRestartScreen));
        Assert.Equal("open", game.Outcome);
    }

    [Fact]
    public void ASecondContinueBuildsOneMission()
    {
        using var game = Driver.Playing(save => save.EndedMission(index: Index));
        var restarts = game.Stat(KOBStats.Restarts);
        game.Hub.ContinueEndLevel(RESTART_DIRECTLY, victory: true, artifactLevelID: null);
        // Comes before any frame has passed. If it counted, the index would be 6 and two restarts
        // would be recorded.
        game.Hub.ContinueEndLevel(RESTART_DIRECTLY, victory: true, artifactLevelID: null);
        game.Step(3);
        Assert.Equal((Index + 1, restarts + 1), (game.Levels.CurrentLevelIndex, game.Stat(KOBStats.Restarts)));
    }

    /// <summary>
    /// A positive number is the index to arrive at by a win, here from 0 to 1. A negative one
    /// starts at the last mission, so that the win ends the story and no popup follows.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    public void TheNewMissionsGoalsShowHalfASecondLaterThenItsWordUnlessTheStoryIsOver(int toIndex, bool shows)
    {
        var last = ConfigData.DEFAULT.ArtifactsConfig.NumTotalArtifactParts;
        using var game = Driver.Playing(save => save.EndedMission(index: toIndex < 0 ? last - 1 : toIndex - 1));
        game.Hub.ContinueEndLevel(RESTART_DIRECTLY, victory: true, artifactLevelID: null);
        // A little longer than the half second after which the goals appear. Closing them starts
        // another short wait before the mission's word.
        game.Wait(0.7);
        Assert.Equal(shows, game.Open<VictoryConditionsPopup>() is not null);
        if (shows)
        {
            game.Open<VictoryConditionsPopup>()!.OK();
            game.Wait(0.6);
            Assert.True(game.Sees(game.Localizer.Localize("pre_level_bosses")));
        }
    }

    [Theory]
    [InlineData(LevelType.STORY_MISSION)]
    [InlineData(LevelType.ARTIFACT_MISSION)]
    public void NewGamePlusStartsTheStoryOverAndTheActiveArtifactStaysActive(LevelType playing)
    {
        var gold = ArtifactIds.Gold;
        using var game = Driver.Playing(save =>
        {
            save.EndedMission(index: ConfigData.DEFAULT.ArtifactsConfig.NumTotalArtifactParts);
            // The index is already past the last story mission. With MissionFinished cleared
            // below, the loaded mission counts as still being played.
            save.LevelsData.CurrentLevel = save.LevelsData.CurrentLevel with { LevelType = playing, ArtifactID = gold };
            save.MissionFinished = false;
            save.Activate(gold);
        });
        game.Hub.StartNewGamePlus(gold);
        // A second call before the next frame must not raise NewGamePlus to 2. The artifact
        // mission takes a longer way: it first ends on a DEFEATED screen, which has to be
        // continued.
        if (playing == LevelType.STORY_MISSION)
        {
            game.Hub.StartNewGamePlus(gold);
        }

        game.Step(3);
        var screen = game.Open<RestartScreen>();
        Assert.Equal(playing == LevelType.ARTIFACT_MISSION ? RestartScreenType.DEFEATED : null, screen?.ScreenType);
        // Does nothing in the story case, where no screen is open.
        screen?.Continue();
        game.Step(3);

        Assert.Equal((0, 1, LevelType.STORY_MISSION), (game.Levels.CurrentLevelIndex, game.Levels.NewGamePlus, game.Levels.CurrentLevel.LevelType));
        Assert.Equal(gold, game.Save.ArtifactsData.ActivatedArtifactId);
        var kept = game.Save.ArtifactsData.Artifacts.Single(artifact => artifact.ConfigID == gold);
        // The artifact's own record starts afresh, with its Activated flag off. That the artifact
        // is still the active one shows only in ActivatedArtifactId.
        Assert.Equal((1, 0, false), (kept.Level, kept.NumCollectedParts, kept.Activated));
    }
}
