using System.Diagnostics;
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

        for (var hour = 0; hour < PlayedHours; hour++)
        {
            Play(PlayedSecondsOfAnHour);
            game.Away(3600 - PlayedSecondsOfAnHour);
            views.CloseAll();
        }

        var afterHours = SettledMegabytes();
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
        Report("memory_mb", PeakMegabytes(), "MB");
        Report("memory_start_mb", atStart, "MB");
        Report("memory_after_8h_mb", afterHours, "MB");
        Report("memory_after_restarts_mb", afterRestarts, "MB");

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

    private static double PeakMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / Megabyte;
    }

    // What the process holds once everything it no longer needs has been collected.
    private static double SettledMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / Megabyte;
    }
}
