/*
 * Checks how the frame runner turns elapsed time into updates, draws, pauses and resumes of a
 * scene, on a clock that moves only when a test moves it. A test passes time, calls Run, and
 * compares the words that the witness in the scene has noted, such as "update draw", with the
 * order it expects. The constructor makes one such call itself, so the tests start with the
 * runner's first look at the clock behind them and an empty record.
 */
namespace Gloomcellar.Desktop.Tests;

public sealed class FrameRunnerTests : IDisposable
{
    private readonly MachineClock clock = new();
    private readonly CancellationTokenSource quit = new();
    private readonly RasterSurface surface = new(9, 16);
    private readonly Scene scene;
    private readonly Witness witness;
    private readonly FrameRunner runner;

    public FrameRunnerTests()
    {
        scene = new Scene(new HeadlessPlatform(dataFolder: "") { Clock = clock }, new Log(), new RandomSource(1));
        witness = scene.Add(Node(new Witness()).Sized(100));
        runner = new FrameRunner(scene, quit.Token);
        Run();
    }

    /// <summary>
    /// Passes about 30 seconds in slices of one display refresh. At 10 Hz a slice holds six steps,
    /// so the cap on catching up must allow at least six, or the scene would fall behind.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    [InlineData(1000)]
    public void UpdatesSixtyTimesASecondOnAnyDisplay(double refreshRate)
    {
        for (var i = 0; i < refreshRate * 30; i++)
        {
            clock.Pass(1 / refreshRate);
            Run();
        }

        Assert.InRange(scene.Time.Now, 29.98, 30.05);
    }

    /// <summary>
    /// Frames come 2 ms early and 2 ms late in turn. The early one must still update, and the late
    /// one must not update twice.
    /// </summary>
    [Fact]
    public void ASixtyHertzDisplayGetsOneFrameEachTimeDespiteJitter()
    {
        for (var i = 0; i < 100; i++)
        {
            clock.Pass(FrameClock.Step + (i % 2 == 0 ? -0.002 : 0.002));
            Assert.Equal("update draw", Run());
        }
    }

    [Fact]
    public void TellsHowLongToSleepWhenNothingIsDue()
    {
        clock.Pass(0.005);
        Assert.False(runner.RunDueFrames(surface.Canvas));
        // The tolerance takes up the rounding of seconds to whole clock ticks.
        Assert.Equal(FrameClock.Step - 0.005, runner.TimeToNextFrame.TotalSeconds, tolerance: 1e-5);

        clock.Pass(runner.TimeToNextFrame.TotalSeconds);
        Assert.True(runner.RunDueFrames(surface.Canvas));
    }

    /// <summary>
    /// 0.051 s holds three steps of a sixtieth. Five seconds hold far more than the cap, and the
    /// empty last run shows that the rest is dropped, not saved for later calls.
    /// </summary>
    [Fact]
    public void CatchesUpOnlySoFarAndDrawsOnce()
    {
        clock.Pass(0.051);
        Assert.Equal("update update update draw", Run());

        clock.Pass(5);
        Assert.Equal([.. Enumerable.Repeat("update", FramePacer.MaxSteps), "draw"], Run().Split(' '));
        Assert.Equal("", Run());
    }

    /// <summary>
    /// A gap shows either on both clocks (60 s) or on the wall clock alone, forwards or backwards.
    /// The call that notices it runs no frame; the next one does, though no more time has passed.
    /// </summary>
    [Theory]
    [InlineData(60, 0)]
    [InlineData(0, 3600)]
    [InlineData(0, -3600)]
    public void ALongGapIsAPauseAndAResumeBeforeAnyFrame(double stall, double wallClockJump)
    {
        clock.Pass(stall + FrameClock.Step);
        clock.JumpWallClock(wallClockJump);

        Assert.Equal("pause resume", Run());
        Assert.Equal("update draw", Run());
    }

    [Fact]
    public void SleepInTheMiddleOfCatchingUpIsNoticedAtOnce()
    {
        // The jump comes inside the first of about six updates owed, so the runner has to look at
        // the clock again between steps. The other updates and the draw are given up.
        witness.OnUpdate = () => clock.JumpWallClock(3600);
        clock.Pass(0.1);

        Assert.Equal("update pause resume", Run());
    }

    /// <summary>
    /// The hour passes between Pause and Resume, so it must bring neither a second "pause resume"
    /// nor more than one update.
    /// </summary>
    [Fact]
    public void TimeSpentMinimisedIsNeitherCaughtUpNorASecondGap()
    {
        runner.Pause();
        clock.Pass(3600);
        runner.Resume();

        Assert.Equal("pause resume update draw", Run());
    }

    [Fact]
    public void NoFrameFollowsTheOneThatAskedToQuit()
    {
        // Cancelling within the update also stops the draw of that same frame, and the updates
        // still owed.
        witness.OnUpdate = quit.Cancel;
        clock.Pass(0.1);

        Assert.Equal("update", Run());
    }

    public void Dispose()
    {
        scene.Dispose();
        surface.Dispose();
        quit.Dispose();
    }

    /// <summary>What the scene has seen since the last call.</summary>
    private string Run()
    {
        // Clearing the record after reading makes each result cover only what came since the last
        // call, including pauses asked for directly on the runner.
        runner.RunDueFrames(surface.Canvas);
        var seen = string.Join(' ', witness.Seen);
        witness.Seen.Clear();
        return seen;
    }

    private sealed class Witness : Graphic
    {
        public List<string> Seen { get; } = [];
        public Action? OnUpdate { get; set; }

        public override void Update()
        {
            Seen.Add("update");
            OnUpdate?.Invoke();
        }

        public override void Draw(Painter painter) => Seen.Add("draw");

        protected override void OnAppPause(bool isPaused) => Seen.Add(isPaused ? "pause" : "resume");
    }

    /// <summary>A wall clock that can move without the steady one, as it does when the machine sleeps.</summary>
    private sealed class MachineClock : TimeProvider
    {
        private TimeSpan steady;
        private DateTimeOffset wall = DateTimeOffset.UnixEpoch;

        /// <summary>
        /// One timestamp unit is one TimeSpan tick, so GetTimestamp can return the ticks as they
        /// are.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => steady.Ticks;

        public override DateTimeOffset GetUtcNow() => wall;

        /// <summary>
        /// Moves both clocks together, as ordinary time does; JumpWallClock alone leaves the
        /// timestamp where it was.
        /// </summary>
        public void Pass(double seconds)
        {
            steady += TimeSpan.FromSeconds(seconds);
            JumpWallClock(seconds);
        }

        public void JumpWallClock(double seconds) => wall += TimeSpan.FromSeconds(seconds);
    }
}
