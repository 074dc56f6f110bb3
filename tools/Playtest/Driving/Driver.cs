/*
 * Owns one scene of the game together with its virtual clock, seeded random source, log and data
 * folder. Time moves through Step, which advances the clock by one frame, runs the scene, hooks up
 * the tally and then throws if the game has logged an error; Wait and WaitUntil are built on it.
 * The log handler sorts lines into the public lists and queues the errors that Step will throw.
 * Dispose ends the scene and removes the folder if the driver made it.
 */
using Microsoft.Extensions.Time.Testing;

namespace Gloomcellar.Playtest;

/// <summary>Runs the real game with no window, on a virtual clock. An error in the game's log stops the playtest.</summary>
public sealed partial class Driver : IDisposable
{
    private readonly DriverOptions options;
    private readonly Log log = new();
    private readonly RandomSource random;
    /// <summary>
    /// Errors that were logged but not thrown yet. They wait here because the handler runs inside
    /// the game's own code, and ThrowOnError raises them once the frame is over.
    /// </summary>
    private readonly Queue<string> errors = [];

    public Driver(DriverOptions? options = null)
    {
        options ??= new DriverOptions();
        // A prepared save drops the caller's data folder, so it is written to a temporary one. The
        // field gets the changed options too, as Dispose decides by them whether to delete.
        this.options = options = options.Save is null ? options : options with { DataFolder = null };
        random = new RandomSource(options.Seed);
        Clock = new FakeTimeProvider(options.StartTime);
        Clock.SetLocalTimeZone(options.TimeZone);
        DataFolder = options.DataFolder is { } folder
            ? Directory.CreateDirectory(folder).FullName
            : Directory.CreateTempSubdirectory("gloomcellar-playtest-").FullName;
        // Comes before Launch so that lines logged while the scene is built are kept. An error
        // among them is thrown by the first Step.
        log.Written += HandleLogLine;
        Scene = Launch();
        // Needs the launched scene, whose repository writes the save, and runs before the first
        // frame.
        WritePreparedSave();
    }

    public FakeTimeProvider Clock { get; }
    public string DataFolder { get; }
    /// <summary>
    /// Relaunch disposes this scene and puts a new one here, so a component fetched earlier belongs
    /// to the old one.
    /// </summary>
    public Scene Scene { get; private set; }
    public HeadlessPlatform Platform => (HeadlessPlatform)Scene.Platform;
    public List<string> LogLines { get; } = [];

    /// <summary>The warnings among <see cref="LogLines"/>.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>The errors among <see cref="LogLines"/>, which stop the playtest unless <see cref="AllowsErrors"/> is set.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>For tests that provoke failures: while set, errors are only kept in <see cref="LogLines"/>.</summary>
    public bool AllowsErrors { get; set; }

    /// <summary>The scene's component of the type, which must be there.</summary>
    public T Get<T>() where T : class =>
        Scene.Find<T>() ?? throw new PlaytestException($"there is no {typeof(T).Name} in the scene");

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // The clock moves first, so the frame already sees the new time.
            Clock.Advance(TimeSpan.FromSeconds(FrameClock.Step));
            Scene.RunFrame();
            ListenForTally();
            ThrowOnError();
        }
    }

    /// <summary>
    /// Rounds to whole frames, so less than half a frame, such as the 0 of a plain click, runs
    /// none.
    /// </summary>
    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameClock.Step));

    /// <summary>
    /// The condition is checked before any frame runs, and again after each one. The timeout counts
    /// the scene's time, not real time.
    /// </summary>
    public void WaitUntil(Func<bool> condition, double timeoutSeconds = 30)
    {
        for (var end = Scene.Time.Now + timeoutSeconds; !condition(); Step())
        {
            if (Scene.Time.Now > end)
            {
                throw new PlaytestException($"still waiting after {timeoutSeconds} s; on screen: {string.Join(" | ", Texts())}");
            }
        }
    }

    public void Dispose()
    {
        // The scene goes first, while its data folder still exists.
        Scene.Dispose();
        if (options.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void HandleLogLine(LogLevel level, string message)
    {
        LogLines.Add(message);
        if (level == LogLevel.Warning)
        {
            Warnings.Add(message);
        }

        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }

        // An error that is allowed is still listed in LogLines and Errors, but it is not queued
        // and so stops nothing.
        if (level == LogLevel.Error && !AllowsErrors)
        {
            errors.Enqueue(message);
        }
    }

    private void ThrowOnError()
    {
        // Takes one error a call; if a frame logs two and the test catches the first, the next
        // Step throws the second.
        if (errors.TryDequeue(out var error))
        {
            throw new PlaytestException($"the game logged an error: {error}");
        }
    }
}
