/*
 * Times a cold start, a warm start and the return from an absence. MeasureBoot first learns
 * whether there is a display, which decides what TimeColdStart launches: the executable, or the
 * boot command that runs BootAndDraw. The new process gets a temporary data folder, and the bench
 * polls the log there for the boot message. The warm start and the return are measured inside the
 * bench's own process.
 */
using System.Diagnostics;
using Gloomcellar.Desktop;
using KOB;

namespace Gloomcellar.Playtest;

public sealed partial class Bench
{
    private const int ColdStarts = 5;

    /// <summary>The "boot" command, which stands in for the executable where there is no display.</summary>
    public static string BootAndDraw(DriverOptions options)
    {
        WarmUp.Begin();
        using var game = new Driver(options);
        using var log = new LogFile(Path.Combine(game.DataFolder, LogFile.FileName), TimeProvider.System);
        using var screen = new RasterSurface(BenchScreen.Width, BenchScreen.Height);
        game.Scene.Log.Written += log.Write;
        game.Scene.Viewport.Resize(BenchScreen.Width, BenchScreen.Height);
        game.Step();
        game.Scene.Draw(screen.Canvas);
        game.WaitWhileLoading();
        return "ok: booted";
    }

    /// <summary>Milliseconds from starting a new process on an empty data folder until its log says that it has booted.</summary>
    private static double TimeColdStart(bool hasDisplay)
    {
        var data = Directory.CreateTempSubdirectory("gloomcellar-bench-");
        var log = Path.Combine(data.FullName, LogFile.FileName);
        var start = hasDisplay
            ? new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, App.Executable), ["--data", data.FullName])
            : new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Playtest"), ["boot", "--data", data.FullName]);
        start.RedirectStandardOutput = true;

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (!HasBooted(log))
            {
                // The wait doubles as the 5 ms pause between looks. After an exit the log is read
                // once more, because the boot command ends by itself and may have logged the
                // message since the last look.
                if ((game.WaitForExit(5) && !HasBooted(log)) || clock.Elapsed.TotalMinutes > 1)
                {
                    throw new PlaytestException($"{start.FileName} did not boot");
                }
            }

            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // The process must be gone before the folder it writes to is deleted.
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static bool HasBooted(string log)
    {
        // The first look may come before the game has made its log, so a missing file is created
        // empty and reads as not booted; shared writing lets the game go on logging.
        using var reader = new StreamReader(File.Open(log, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(Initializer.BootFinished, StringComparison.Ordinal);
    }

    private void MeasureBoot()
    {
        bool hasDisplay;
        using (var screen = new BenchScreen())
        {
            hasDisplay = screen.IsWindow;
        }

        output.WriteLine(hasDisplay ? "# booting the executable" : "# booting with no window, for there is no display");
        var coldStarts = Enumerable.Range(0, ColdStarts).Select(_ => TimeColdStart(hasDisplay));
        // The lazy query runs here, once, and starts the processes one after another. Index 5 / 2
        // = 2 of the sorted times is the median, which one slow start cannot move.
        Report("boot_ms", coldStarts.Order().ElementAt(ColdStarts / 2), "ms");
        Report("boot_warm_ms", Measure(() => Driver.Playing(options: options).Dispose(), runs: 10).Milliseconds, "ms");

        using var game = Driver.Playing(options: options);
        Report("resume_ms", Measure(() => game.Away(1), runs: 10).Milliseconds, "ms");
    }
}
