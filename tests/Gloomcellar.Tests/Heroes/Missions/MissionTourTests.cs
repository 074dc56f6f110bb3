using System.Globalization;
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Artifacts;
using KOB.Levels;
using KOB.Scenes;
using KOB.Views;

namespace Gloomcellar.Tests.Heroes.Missions;

/// <summary>
/// Every kind of mission as the developer's cheats reach it: a story mission for each kind of goal, each artifact's own
/// mission, the last story mission and the New Game+ after it. Each is seen to run, and once won, to lead on.
/// </summary>
[PlaysLong(15)]
public sealed class MissionTourTests
{
    private static readonly DriverOptions WithCheats = new() { Settings = new GameSettings { Cheats = true } };

    // Long enough for the first waves of any mission to march in.
    private const double PlayedSeconds = 20;

    // Every kind of goal that a mission of the built-in data asks for; none asks for gold.
    public static TheoryData<string> GoalKinds =>
        ["Duration", "TimeLimit", "Depth", "HeroWaves", "Bosses", "BossIDCounts", "HeroElementCounts"];

    public static TheoryData<string> ArtifactIDs => [.. ConfigData.DEFAULT.ArtifactsConfig.Artifacts.Select(artifact => artifact.ID)];

    [Theory]
    [MemberData(nameof(GoalKinds))]
    public void EachKindOfGoalHasAStoryMissionThatTheJumpReachesAndThatRunsAndLeadsOn(string kind)
    {
        using var game = Driver.Playing(options: WithCheats);
        var index = Enumerable.Range(0, game.Levels.TotalLevelCount)
            .First(i => Asks(game.Levels.GetLevelForIndex(i).VictoryConditions, kind));

        JumpTo(game, index);
        Assert.Equal((index, LevelType.STORY_MISSION), (game.Levels.CurrentLevelIndex, game.Levels.CurrentLevel.LevelType));
        Assert.True(Asks(game.Levels.CurrentLevel.VictoryConditions, kind));
        PlaysAndIsWon(game);
        game.WaitUntil(() => AnswerWhatIsOpen(game) && game.Levels.CurrentLevelIndex == index + 1, timeoutSeconds: 120);
    }

    [Theory]
    [MemberData(nameof(ArtifactIDs))]
    public void EveryArtifactsMissionStartsFromItsRowAndOnceWonActivatesTheArtifact(string artifactID)
    {
        using var game = Driver.Playing(save => AllPartsFound(save, artifactID), WithCheats);
        var storyMission = game.Levels.CurrentLevelIndex;

        // The story mission's goals greet the player first.
        game.WaitUntil(() => AnswerWhatIsOpen(game));
        game.Click("Menu");
        game.Wait(1);
        game.Click("menu_artifacts");
        game.Wait(1);
        game.Click("Start " + artifactID);
        game.Wait(0.6);
        game.Click("OK");
        game.WaitUntil(() => AnswerWhatIsOpen(game) && game.Levels.CurrentLevel.LevelType == LevelType.ARTIFACT_MISSION, timeoutSeconds: 60);
        Assert.Equal(artifactID, game.Levels.CurrentLevel.ArtifactID);

        PlaysAndIsWon(game);
        game.WaitUntil(() => AnswerWhatIsOpen(game) && game.Levels.CurrentLevel.LevelType == LevelType.STORY_MISSION, timeoutSeconds: 120);
        Assert.True(game.Get<Artifacts>().GetArtifactDataByID(artifactID)!.Activated);
        Assert.Equal(storyMission, game.Levels.CurrentLevelIndex);
    }

    [Fact]
    public void TheLastStoryMissionEndsTheStoryAndNewGamePlusBeginsItAgain()
    {
        using var game = Driver.Playing(options: WithCheats);
        var last = game.Levels.TotalLevelCount - 1;

        JumpTo(game, last);
        Assert.Equal(last, game.Levels.CurrentLevelIndex);
        PlaysAndIsWon(game);
        game.WaitUntil(() => AnswerWhatIsOpen(game) && game.Levels.AreAllLevelsCompleted, timeoutSeconds: 120);
        Assert.Equal(0, game.Levels.NewGamePlus);

        Cheat(game, "CHEAT: New Game+");
        game.Wait(1);

        // The steward warns that no artifact has been activated to take along.
        game.Click("Very well");
        game.Wait(1);
        game.Click("Begin New Game+");
        game.WaitUntil(() => AnswerWhatIsOpen(game) && game.Levels.NewGamePlus == 1, timeoutSeconds: 120);
        Assert.Equal((0, LevelType.STORY_MISSION), (game.Levels.CurrentLevelIndex, game.Levels.CurrentLevel.LevelType));
        Assert.False(game.Levels.AreAllLevelsCompleted);
        game.Wait(PlayedSeconds);
        Assert.Equal("open", game.Outcome);
    }

    private static bool Asks(LevelVictoryConditions goals, string kind) => kind switch
    {
        "Duration" => goals.RequiredDuration > 0,
        "TimeLimit" => goals.RequiredTimeLimit > 0,
        "Depth" => goals.RequiredDepth > 0,
        "HeroWaves" => goals.RequiredHeroWaves > 0,
        "Bosses" => goals.RequiredBosses > 0,
        "Gold" => goals.RequiredGold > 0,
        "BossIDCounts" => goals.RequiredBossIDCounts is { Count: > 0 },
        "HeroElementCounts" => goals.HeroElementCount.Count > 0,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    // Every part of the artifact is found, in a dungeon that the heroes of its mission do not rob within the minute.
    private static void AllPartsFound(SaveData save, string artifactID)
    {
        Fortress.Build(save, depth: 10, upgrades: 3000);
        var config = ConfigData.DEFAULT.ArtifactsConfig.Artifacts;
        save.ArtifactsData.Artifacts = [.. config.Select(artifact => new ArtifactData(artifact.ID))];
        save.ArtifactsData.Artifacts.Single(artifact => artifact.ConfigID == artifactID).NumCollectedParts =
            config.WithID(artifactID)!.NumParts;
        save.LevelsData.CurrentLevelIndex = 5;
    }

    // The jump's popup takes the mission's number, and the restart screen leads into it.
    private static void JumpTo(Driver game, int index)
    {
        Cheat(game, "CHEAT: Jump To Specific Level");
        game.Wait(1);
        game.Type((index + 1).ToString(CultureInfo.InvariantCulture));
        game.PressKey(Key.Enter);
        game.WaitUntil(() => AnswerWhatIsOpen(game) && game.Levels.CurrentLevelIndex == index, timeoutSeconds: 120);
    }

    // The mission runs: its heroes march in and it is neither won nor lost. Then the cheat wins it.
    private static void PlaysAndIsWon(Driver game)
    {
        var (heroes, runClock) = (0, game.Time.Time);
        for (var played = 0.0; played < PlayedSeconds; played += 1)
        {
            game.Wait(1);
            AnswerWhatIsOpen(game);
            heroes = Math.Max(heroes, game.Heroes.Models.Count);
        }

        Assert.True(heroes > 0, "no hero came");
        Assert.True(game.Time.Time > runClock, "the run clock stood still");
        Assert.Equal("open", game.Outcome);
        Cheat(game, "CHEAT: Complete Level");
    }

    private static void Cheat(Driver game, string name)
    {
        game.WaitUntil(() => AnswerWhatIsOpen(game));
        game.Click("Menu");
        game.Wait(1);
        game.Click(name);
        game.Wait(0.5);
    }

    // Every page and popup of a mission's end and start goes on; true once nothing is open any more.
    private static bool AnswerWhatIsOpen(Driver game)
    {
        if (game.Scene.Find<RestartScreen>() is { LoadingOrTransitioning: false } page)
        {
            page.Continue();
        }
        else if (game.Scene.Find<Popup>() is { IsClosing: false, IsTransitioning: false } popup)
        {
            popup.OK();
        }
        else if (game.Sees("Very well"))
        {
            // The steward's word on what the mission brings.
            game.Click("Very well");
        }
        else if (game.Scene.Find<KOB.Booster.BoosterOpeningControl>() is { } opening)
        {
            // Each tap opens the pack a step further or turns a card; Take shows once every card lies face up.
            if (opening.IsShowingButtons)
            {
                opening.Take();
            }
            else
            {
                opening.ChestClicked();
                game.Wait(0.4);
            }
        }

        else if (game.OpenViews().Count > 0)
        {
            // A screen that a reminder opened on the way, such as the chests.
            game.PressKey(Key.Escape);
        }

        game.Step();
        return game.Scene.Find<RestartScreen>() is null && game.OpenViews().Count == 0;
    }
}
