/*
 * Checks how the tutorial and the rest of the game share control: what a start, a pause, a return,
 * a lost treasure and the last step do while a tutorial is running. Most tests boot a game past
 * its intro through Boot, with a one-step tutorial that Options puts in the settings, and then
 * read the log, the open views, the clock and the hero spawner. The step stays open until a test
 * raises its Flag, so a test decides when the tutorial ends.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Scenes;
using KOB.Time;
using KOB.Tutorial;
using TutorialRunner = KOB.Tutorial.Tutorial;

namespace Gloomcellar.Tests.Progression.Tutorial;

public sealed class TutorialHubTests
{
    private const string Saved = "GameData - Save Data";

    /// <summary>A new game past its intro, in a tutorial of one step that ends when its flag is raised.</summary>
    private static Driver Boot(bool withPopup = false, bool runsTheClock = false) =>
        Driver.Playing(options: Options(withPopup, runsTheClock));

    /// <summary>
    /// The Flag starts lowered and no failure condition is given, so the step cannot end by itself.
    /// With runsTheClock the game clock is started from the step's own run hook, which gives a test
    /// a running clock inside an unfinished tutorial.
    /// </summary>
    private static DriverOptions Options(bool withPopup = false, bool runsTheClock = false) =>
        new()
        {
            Settings = new GameSettings
            {
                Tutorial = () => Node(new TutorialRunner()).Holding(TutorialStep.Create(
                    "Only",
                    new(
                        Setup: runsTheClock ? [new OnRun(action => action.Scene.Find<GameTime>()!.Run())] : [],
                        TearDown: [],
                        Success: [new Flag("done", [])],
                        Failure: []),
                    popups: withPopup ? [TutorialPopup.Of("tutorial_boss_title", "tutorial_boss_body")] : null)).Object,
            },
        };

    /// <summary>
    /// Counts over the whole log so far, so the tests compare running totals: a second continue
    /// shows as 2, not as another 1.
    /// </summary>
    private static int Count(Driver game, string line) => game.LogLines.Count(logged => logged.Contains(line, StringComparison.Ordinal));

    [Fact]
    public void TheEndOfTheIntroContinuesTheTutorial()
    {
        using var game = new Driver(Options(withPopup: true));
        game.WaitWhileLoading();
        Assert.Equal(0, Count(game, "Continue tutorial"));
        // The loop ends when the intro is gone or already closing, so no click is sent to a screen
        // on its way out.
        while (game.Scene.Find<IntroScreen>() is { IsClosing: false })
        {
            game.Wait(0.6);
            game.Click("Continue");
        }

        game.Wait(0.6);
        Assert.Equal((1, 0), (Count(game, "Continue tutorial"), Count(game, "Resume Game")));
        Assert.Equal(["TutorialPopup"], game.OpenViews());
        game.Click("Go on");
        game.Wait(0.6);
        Assert.Empty(game.OpenViews());
        Assert.True(game.Get<TutorialStep>().IsRunning);
    }

    [Fact]
    public void AResumeWhileItRunsContinuesTheStepWithNoRunNoHeroesAndNoSave()
    {
        using var game = Boot(withPopup: true);
        game.Wait(0.5);
        Assert.Equal((1, 0), (Count(game, "Continue tutorial"), Count(game, "Resume Game")));
        Assert.Equal(["TutorialPopup"], game.OpenViews());
        Assert.False(game.Get<GameTime>().IsRunning);
        Assert.False(game.Get<KOB.Heroes.Heroes>().IsSpawning);

        game.Away(120);
        game.Wait(0.5);
        Assert.Equal((2, 0), (Count(game, "Continue tutorial"), Count(game, "Resume Game")));
        Assert.Equal(["TutorialPopup"], game.OpenViews());
        Assert.False(game.Get<GameTime>().IsRunning);
        Assert.False(game.Get<KOB.Heroes.Heroes>().IsSpawning);
        Assert.Equal(0, Count(game, Saved));
    }

    [Fact]
    public void WhileItRunsAPauseLeavesTheRunAloneAndNeitherPauseMinuteNorQuitSaves()
    {
        using var game = Boot(runsTheClock: true);
        var time = game.Get<GameTime>();
        Assert.True(time.IsRunning);

        game.Get<Game>().Pause();
        Assert.True(time.IsRunning);
        // The wait of 65 seconds carries the game past a full minute, so a save made each minute
        // would show in the log.
        game.Wait(65);
        game.Scene.SetPaused(true);
        game.Scene.SetPaused(false);
        game.WaitWhileLoading();
        game.Relaunch();
        Assert.Equal(0, Count(game, Saved));
        // The three are the start, the return from the pause and the relaunch.
        Assert.Equal(3, Count(game, "Continue tutorial"));
    }

    [Fact]
    public void ALostTreasureDecidesNothingWhileItRuns()
    {
        using var game = Boot();
        var dungeon = game.Get<KOB.Dungeon>();
        // The amount removed is all the treasure there is, so nothing is left to defend.
        dungeon.RemoveTreasure(dungeon.Treasures);
        game.Wait(1);
        Assert.False(game.Get<KOB.Levels.Levels>().CurrentLevelEnded);
        Assert.False(game.Get<KOB.GameData>().MissionFinished);
        Assert.Empty(game.OpenViews());
    }

    [Fact]
    public void TheLastStepStartsTheRunSavesAndShowsTheGoalsHalfASecondLater()
    {
        using var game = Boot();
        // The next frame sees the raised condition, and with one step in the list its success ends
        // the whole tutorial.
        game.Get<Flag>().Holds = true;
        game.Step();
        Assert.Equal((1, 1), (Count(game, "Tutorial done"), Count(game, Saved)));
        Assert.True(game.Get<GameTime>().IsRunning);
        Assert.True(game.Get<KOB.Heroes.Heroes>().IsSpawning);

        game.Wait(0.4);
        Assert.Empty(game.OpenViews());
        game.Wait(0.2);
        Assert.Equal(["VictoryConditionsPopup"], game.OpenViews());

        // The stored index 1 equals the number of steps, which means complete, so the new launch
        // logs Resume Game instead of continuing the tutorial.
        game.Relaunch(crash: true);
        Assert.Equal(1, game.Get<KOB.GameData>().TutorialData.Step);
        Assert.Equal(1, Count(game, "Resume Game"));
    }
}
