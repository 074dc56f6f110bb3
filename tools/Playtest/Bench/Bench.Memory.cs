using System.Diagnostics;
using System.Globalization;
using KOB;

namespace Gloomcellar.Playtest;

public sealed partial class Bench
{
    private const int PlayedHours = 8;
    private const int MissionRestarts = 50;

    // Of every hour, this much is played frame by frame and drawn; the rest passes away from the game and is replayed.
    private const double PlayedSecondsOfAnHour = 60;

    /// <summary>
    /// The memory of the process over eight hours of play on the deep mission and 50 restarts of it: what it holds once
    /// collected after the start, the hours and the restarts, and the most it ever held.
    /// </summary>
    private void MeasureMemory(BenchScreen screen)
    {
        using var game = Driver.Playing(
            save =>
            {
                save.LevelsData.CurrentLevelIndex = DeepMission;
                Fortress.Build(save, depth: 25, FortressUpgrades);
            },
            options with { DataFolder = null });
        game.Scene.Viewport.Resize(BenchScreen.Width, BenchScreen.Height);
        var views = game.Get<KOB.Views.Views>();
        game.Wait(4);
        views.CloseAll();
        Play(seconds: 10);
        var atStart = SettledMegabytes();
        Describe("after the start");

        for (var hour = 0; hour < PlayedHours; hour++)
        {
            Play(PlayedSecondsOfAnHour);
            game.Away(3600 - PlayedSecondsOfAnHour);
            views.CloseAll();
        }

        var afterHours = SettledMegabytes();
        Describe("after the hours");
        var hub = game.Get<Game>();
        for (var restart = 0; restart < MissionRestarts; restart++)
        {
            hub.Restart();
            game.WaitUntil(() => game.Sees("Try again"));
            game.Click("Try again");
            game.WaitUntil(() => game.Sees("Click to go on"));
            game.Click("Click to go on");
            game.Wait(3);
            views.CloseAll();
            Play(seconds: 2);
        }

        var afterRestarts = SettledMegabytes();
        Describe("after the restarts");
        Report("memory_mb", PeakMegabytes(), "MB");
        Report("memory_start_mb", atStart, "MB");
        Report("memory_after_8h_mb", afterHours, "MB");
        Report("memory_after_restarts_mb", afterRestarts, "MB");

        // Where the memory lies: the collected objects' heap, and the textures of the drawing.
        void Describe(string moment)
        {
            var textures = screen.TextureBytes is { } bytes ? FormattableString.Invariant($", textures {bytes / Megabyte:0.#} MB") : "";
            output.WriteLine(FormattableString.Invariant(
                $"# {moment}: objects {GC.GetGCMemoryInfo().HeapSizeBytes / Megabyte:0.#} MB, committed {GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte:0.#} MB{textures}"));
            output.WriteLine($"#   largest mappings: {LargestMappings()}");
        }

        void Play(double seconds)
        {
            for (var i = 0; i < seconds / FrameClock.Step; i++)
            {
                game.Step();
                if (i % 4 == 0)
                {
                    screen.Draw(game.Scene.Draw);
                }
            }
        }
    }

    private const double Megabyte = 1024 * 1024;

    // The resident megabytes of the largest mappings, by file or kind: "[heap]" is the C allocator's main heap, "[anon]" the
    // collector's heap, the threads' arenas and the driver's textures. Only where the system lists them (Linux).
    private static string LargestMappings()
    {
        const string listing = "/proc/self/smaps";
        if (!File.Exists(listing))
        {
            return "not listed here";
        }

        var resident = new Dictionary<string, long>();
        var mapping = "";
        foreach (var line in File.ReadLines(listing))
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words is ["Rss:", var kilobytes, ..])
            {
                resident[mapping] = resident.GetValueOrDefault(mapping) + long.Parse(kilobytes, CultureInfo.InvariantCulture);
            }
            else if (words.Length >= 5 && words[0].Contains('-', StringComparison.Ordinal) && !words[0].EndsWith(':'))
            {
                // "start-end perms offset device inode [path]"
                mapping = words.Length >= 6 ? Path.GetFileName(words[5]) : "[anon]";
            }
        }

        return string.Join(", ", resident.OrderByDescending(entry => entry.Value).Take(6)
            .Select(entry => FormattableString.Invariant($"{entry.Key} {entry.Value / 1024} MB")));
    }

    private static double PeakMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / Megabyte;
    }

    // What the process holds once everything it no longer needs has been collected, and the collector has handed back the
    // memory that it kept for objects to come.
    private static double SettledMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / Megabyte;
    }
}
