/*
 * Checks how a crash becomes a report file, and how the game behaves when something in a frame
 * throws. The report tests build a CrashReports on a temporary folder, a fake clock and a log
 * whose messages are collected, so that file names and texts can be compared exactly. The game
 * tests run the game through Driver and let Breaker or FailWith throw inside it. xUnit makes a new
 * instance of the class for each test case, so the folder, the clock and both lists start fresh.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Http;
using KOB.Resources;
using KOB.Scenes;
using KOB.Tamrel;
using KOB.Tracking;
using Microsoft.Extensions.Time.Testing;

namespace Gloomcellar.Desktop.Tests;

public sealed class CrashReportsTests : IDisposable
{
    /// <summary>
    /// Given both as the API key and as a text to hide, so a test can search files and logs for it.
    /// </summary>
    private const string Secret = "0123456789abcdef0123456789abcdef";

    private readonly TempFolder folder = new();
    /// <summary>
    /// Stands still unless a test moves it, which fixes the stamp in the file names at
    /// 20270304-050607.
    /// </summary>
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2027, 3, 4, 5, 6, 7, TimeSpan.Zero));
    private readonly Log log = new();
    private readonly List<string> logged = [];
    private readonly List<string> told = [];

    public CrashReportsTests() => log.Written += (_, message) => logged.Add(message);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The text "abc" also occurs inside Secret. Were it replaced first, the longer secret would no
    /// longer match as a whole, and the single [hidden] that the first test expects would not come
    /// out. What the callback returns tells the reports whether the player could be shown the
    /// message.
    /// </summary>
    private CrashReports Reports(bool canTell = true) =>
        new(folder.PathOf(""), clock, log, [Secret, "abc", ""], message =>
        {
            told.Add(message);
            return canTell;
        });

    [Fact]
    public void AnErrorIsWrittenWithTimeVersionBuildAndStackButNoSecretAndThePlayerIsToldWhereOnce()
    {
        using var reports = Reports();
        reports.Start(new CrashReporterSettings(Secret) { ReleaseStage = "production", ScriptingBackend = "JIT", DotnetScriptingRuntime = ".NET 10", DotnetApiCompatibility = "net10.0" });

        var path = reports.Report(Caught(() => FailWith($"GET https://config.example.org/api/project/{Secret}/versions")));

        Assert.Equal(folder.PathOf("crash-20270304-050607.txt"), path);
        var lines = File.ReadAllLines(path!);
        Assert.Equal(
            [$"{App.NameAndVersion} crashed at 2027-03-04 05:06:07 +00:00.", "Release stage: production.", "Build: JIT; .NET 10; net10.0.", ""],
            lines.Where((_, index) => index != 1).Take(4));
        Assert.Contains("System.InvalidOperationException: GET https://config.example.org/api/project/[hidden]/versions", lines);
        Assert.Contains(lines, line => line.Contains($"{nameof(CrashReportsTests)}.{nameof(FailWith)}", StringComparison.Ordinal));
        Assert.DoesNotContain(Secret, File.ReadAllText(path!), StringComparison.Ordinal);
        Assert.Contains(path!, Assert.Single(told), StringComparison.Ordinal);

        // An error that follows from the first is not the one to read.
        Assert.Null(reports.Report(new InvalidOperationException("after")));
        Assert.Single(Directory.GetFiles(folder.PathOf(""), "crash-*"));
    }

    [Fact]
    public void WhereNoBoxCanShowTheMessageIsLoggedAndACrashInTheSameSecondGetsAFileOfItsOwn()
    {
        // One CrashReports writes only its first error, so the second crash needs a new one. The
        // folder and the clock are shared, so both want the same name and the later file gets
        // "-2".
        using (var first = Reports())
        {
            first.Report(new InvalidOperationException("first"));
        }

        using var second = Reports(canTell: false);
        var path = second.Report(new InvalidOperationException("second"));

        Assert.Equal(folder.PathOf("crash-20270304-050607-2.txt"), path);
        Assert.Contains(logged, line => line.Contains(path!, StringComparison.Ordinal));
    }

    [Fact]
    public void TheGameStartsTheReportsWithItsKeyAndABrokenFrameLeavesTheLastGoodSaveAsItWas()
    {
        using var reports = Reports();
        var breaker = new Breaker();
        using var game = Driver.Playing(options: new DriverOptions
        {
            Settings = new GameSettings { TamrelConfig = new TamrelConfig { BugsnagApiKey = Secret } },
            Build = (scene, settings) =>
            {
                // The relaunch after the crash is a new run, with nothing of the old one in it.
                if (reports.Settings is null)
                {
                    // The reporter has to be in the scene when BugsnagInitializer wakes, because
                    // it looks for one only then. Starting it fills Settings, so the relaunch
                    // skips this block and the new run has no breaker that would throw again.
                    scene.Add(Nodes.Node(reports));
                    scene.Add(Nodes.Node(breaker));
                }

                MainScene.Build(scene, settings);
            },
        });
        // These values are set in BugsnagInitializer, and a change there has to be repeated here.
        Assert.True(reports.Settings is { ApiKey: Secret, AutoNotify: true, ReleaseStage: "production", MaximumBreadcrumbs: 25 });
        Assert.Equal(TimeSpan.FromSeconds(5), reports.Settings.UniqueLogsTimePeriod);
        Assert.Equal((CrashLogLevel.Exception, CrashLogLevel.Error), (reports.Settings.NotifyLevel, reports.Settings.BreadcrumbLevel));
        var wallet = game.Get<Resources>();
        wallet.Set(ResourceType.Gold, 1_234);
        game.Get<SaveKeeper>().Save();
        var save = game.Get<SaveDataRepository>().FilePath;
        // These bytes hold 1,234 gold. The 99,999 set below exists only in memory, so saving it on
        // the way out would show as a difference.
        var saved = File.ReadAllBytes(save);

        // Half a frame's work, and then the error: the way out gives no quit notice, and nothing may write that half.
        wallet.Set(ResourceType.Gold, 99_999);
        breaker.Breaks = true;
        var error = Assert.Throws<InvalidOperationException>(() => game.Step());
        reports.Report(error);
        game.Relaunch(crash: true);

        Assert.Equal(saved, File.ReadAllBytes(save));
        Assert.Equal(1_234, game.Get<Resources>().Get(ResourceType.Gold));
        Assert.DoesNotContain(game.LogLines, line => line.Contains(Secret, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("update")]
    [InlineData("routine")]
    [InlineData("tween")]
    [InlineData("answer")]
    public void AFaultInAnyPartOfAFrameLeavesTheFrameForTheReport(string where)
    {
        using var game = Driver.Playing();
        var breaker = new Breaker();
        game.Scene.Add(Nodes.Node(breaker));
        game.Step();

        switch (where)
        {
            case "update":
                breaker.Breaks = true;
                break;
            case "routine":
                breaker.StartRoutine(Broken());
                break;
            case "tween":
                breaker.Sequence().AppendDelay(0.1f).AppendCallback(() => FailWith("The dungeon caved in."));
                break;
            default:
                // The transport answers at once without any network, so the fault comes from the
                // callback that takes the answer.
                breaker.StartRoutine(new Answering().Send(new HttpRequest(HttpMethod.Get, "https://example.org/"), _ => FailWith("The dungeon caved in.")));
                break;
        }

        var error = Assert.Throws<InvalidOperationException>(() => game.Wait(1));
        Assert.Equal("The dungeon caved in.", error.Message);

        static IEnumerator<Wait> Broken()
        {
            // Waits a frame first, so that the error comes from a resumed routine and not from its
            // first run.
            yield return Wait.NextFrame;
            FailWith("The dungeon caved in.");
        }
    }

    [Fact]
    public void ATasksErrorThatNobodyLookedAtIsLoggedOnceTheReportsListen()
    {
        using var reports = Reports();
        reports.Listen();

        Forget();
        // .NET raises the event for an unobserved task error only when the failed task is
        // finalized, so collections are forced, up to ten times, until the line is logged.
        for (var i = 0; i < 10 && !logged.Exists(line => line.Contains("Nobody waited", StringComparison.Ordinal)); i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.Contains(logged, line => line.StartsWith("A task failed", StringComparison.Ordinal) && line.Contains("Nobody waited", StringComparison.Ordinal));

        // A method of its own, so that no local of the test keeps the failed task alive. Waiting
        // on the continuation lets the task end without its error being read; waiting on the task
        // itself would rethrow the error and count as looking at it.
        static void Forget() => Task.Run(() => FailWith("Nobody waited.")).ContinueWith(_ => { }, TaskScheduler.Default).Wait();
    }

    /// <summary>
    /// An exception gets its stack trace only by being thrown, and the report test looks for
    /// FailWith in that trace.
    /// </summary>
    private static InvalidOperationException Caught(Action act)
    {
        try
        {
            act();
            throw new InvalidOperationException("no error");
        }
        catch (InvalidOperationException error)
        {
            return error;
        }
    }

    private static void FailWith(string message) => throw new InvalidOperationException(message);

    /// <summary>Answers every request at once.</summary>
    private sealed class Answering : IHttpTransport
    {
        public Task<HttpAnswer> SendAsync(HttpRequest request, CancellationToken cancellation) => Task.FromResult(HttpAnswer.Ok("{}"));
    }

    /// <summary>Throws from its update while the test says so, as a fault in any part of the game would.</summary>
    private sealed class Breaker : Component
    {
        public bool Breaks { get; set; }

        public override void Update()
        {
            if (Breaks)
            {
                throw new InvalidOperationException("The dungeon caved in.");
            }
        }
    }
}
