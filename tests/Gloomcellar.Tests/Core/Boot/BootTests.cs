/*
 * Runs the whole game through Driver and follows it from launch to play: the loading steps, the
 * intro, the tutorial, pauses, relaunches and logos. Time is the driver's own, moved on by Step,
 * Wait, Away or Clock.Advance, which is why exact frame counts and absences can be asserted. Much
 * of the evidence is read from LogLines, which are kept across Relaunch, so counts there add up
 * over all launches of one test.
 */
using System.Globalization;
using Gloomcellar.Playtest;
using KOB;
using KOB.Time;
using KOB.Views;

namespace Gloomcellar.Tests.Core.Boot;

/// <summary>Starting, leaving and coming back, with the stand-ins.</summary>
public sealed class BootTests
{
    private const string Absence = "globalTime Diff: ";

    private const string ContinueTutorial = "Continue tutorial";

    [Fact]
    public void AFirstStartGoesThroughItsStepsToTheIntroInAFewFrames()
    {
        using var game = new Driver();
        var seen = new List<string>();
        // Texts are gathered after every single frame, as a step may be on the screen for no
        // longer than that. The limit of 100 frames ends the loop if the game never appears.
        do
        {
            game.Step();
            seen.AddRange(game.Texts());
        }
        while (game.Scene.Find<Game>() is null && game.Scene.Time.Frame < 100);

        Assert.Equal(6, game.Scene.Time.Frame);
        string[] steps = ["load_config", "load_localization", "sync_time"];
        var texts = steps.Select(key => game.Get<Localizer>().Localize(key)).ToList();
        // Intersect keeps the order in which the texts were first seen, so this checks that all
        // three steps were shown and also their sequence.
        Assert.Equal(texts, seen.Intersect(texts));

        game.WaitWhileLoading();
        Assert.True(game.Get<IntroScreen>().IsVisible);
        Assert.False(game.Get<GameTime>().IsRunning);
    }

    [Fact]
    public void TheIntroOutlastsAPauseLeadsToTheTutorialOnceAndIsNotShownAgain()
    {
        using var game = new Driver();
        game.WaitWhileLoading();

        game.Click("Continue");
        game.Away(100);
        // One click has led to page 1. A pause that rebuilt the intro would show up here as a
        // second screen or as page 0.
        Assert.Equal(1, Assert.Single(game.Scene.FindAll<IntroScreen>()).PageIndex);
        Assert.DoesNotContain(ContinueTutorial, game.LogLines);
        while (!game.Get<IntroScreen>().IsClosing)
        {
            game.Click("Continue");
        }

        game.Wait(1);
        Assert.Single(game.LogLines, line => line == ContinueTutorial);
        Assert.True(game.Get<KOB.GameData>().WatchedIntro);

        game.Relaunch();
        Assert.Null(game.Scene.Find<IntroScreen>());
        // One line is left from the end of the intro and one comes from the second launch, which
        // goes to the tutorial directly.
        Assert.Equal(2, game.LogLines.Count(line => line == ContinueTutorial));
    }

    [Fact]
    public void AGameThatHasBeenThroughTheTutorialGoesStraightToPlay()
    {
        using var game = Driver.Playing();

        Assert.True(game.Get<GameTime>().IsRunning);
        Assert.DoesNotContain(ContinueTutorial, game.LogLines);
    }

    [Fact]
    public void TimeAwayIsMeasuredOnceHoweverOftenTheWindowIsRestored()
    {
        using var game = Driver.Playing();
        var absences = new List<double>();
        game.Get<Game>().OnResume += () => absences.Add(game.Get<GameTime>().GlobalDifference);

        game.Scene.SetPaused(true);
        game.Clock.Advance(TimeSpan.FromSeconds(7));
        game.Scene.SetPaused(false);
        game.Step();
        // The first restore gets just one frame before the window goes away again, too few to
        // finish measuring. The 7 seconds must then be carried over and reported together with
        // these 3, as a single absence of 10.
        game.Away(3);

        Assert.Equal(10, Assert.Single(absences), tolerance: 0.2);
        Assert.True(game.Get<GameTime>().IsRunning);
    }

    [Fact]
    public void OnlyASaveNeverPlayedStartsFromAGlobalClockOfNoughtAndAfterItEveryStartMeasuresJustTheTimeAway()
    {
        // A new game's save, or a prepared one, has never been synced. Treasure to spare, as nobody defends it for a minute.
        using var game = Driver.Playing(save => (save.TimeData.GlobalTime, save.DungeonData.Treasures) = (0, 1000));
        // With a saved time of 0 the difference is the whole Unix time of the driver's clock.
        Assert.Equal(game.Clock.GetUtcNow().ToUnixTimeSeconds(), LastAbsence(), tolerance: 1);

        // Quitting saves the clock; a crash loses no more than the last minute's save leaves out.
        game.Wait(5);
        game.Relaunch(after: 100);
        Assert.Equal(100, LastAbsence(), tolerance: 0.5);
        // A minute's save falls within these 61 seconds. The second or so played after it is lost
        // in the crash and counts as absence, so the result may lie a little above 100.
        game.Wait(61);
        game.Relaunch(crash: true, after: 100);
        Assert.InRange(LastAbsence(), 100, 102);

        double LastAbsence() => double.Parse(
            game.LogLines.Last(line => line.StartsWith(Absence, StringComparison.Ordinal))[Absence.Length..], CultureInfo.InvariantCulture);
    }

    [Fact]
    public void LeavingBeforeTheHubHasCaughtUpWritesNothing()
    {
        using var game = new Driver(new DriverOptions { Save = SaveData.Default });
        var path = game.Get<SaveDataRepository>().FilePath;
        var before = File.ReadAllText(path);

        // Pausing and quitting are tried after every frame, including the one in which Game first
        // exists, because the condition is checked last.
        do
        {
            game.Step();
            game.Scene.SetPaused(true);
            game.Scene.SetPaused(false);
            game.Scene.NotifyQuit();
        }
        while (game.Scene.Find<Game>() is null);

        Assert.Equal(before, File.ReadAllText(path));
    }

    [Fact]
    public void LogosComeFirstAndTakeFiveSecondsEach()
    {
        static View Logo() => Node(new View()).With(new ScreenCanvas()).Named("Logo");
        using var game = new Driver();
        // The driver's own Initializer is switched off before the first frame, so that only the
        // one with logos boots the game. Two logos of 5 seconds make up the 10 seconds expected
        // below, and the loading itself has to fit into the tolerance.
        game.Get<Initializer>().Enabled = false;
        game.Scene.Add(Node(new Initializer(() => Group("Nothing", Node(new Game()))) { Logos = [Logo, Logo] }));

        game.WaitUntil(() => game.Get<KOB.GameData>().IsAvailable);

        Assert.Equal(10, game.Scene.Time.Now, tolerance: 0.05);
        Assert.Equal(2, game.LogLines.Count(line => line.Contains("SHOW Logo")));
        Assert.DoesNotContain(game.Scene.Root.Children, child => child.Name == "Logo");
    }
}
