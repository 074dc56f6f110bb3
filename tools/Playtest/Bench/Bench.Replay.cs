using System.Diagnostics;
using KOB;
using KOB.Stats;
using KOB.Time;

namespace Gloomcellar.Playtest;

public sealed partial class Bench
{
    // It asks for a depth of 25, and for bosses, which nobody calls while the player is away: it stays open all week.
    private const int DeepMission = 281;

    // Enough to hold out with little to spare, so that the heroes of the last days get far down the path.
    private const int FortressUpgrades = 200;

    // Run once, with none of its code warmed up, as a player meets it.
    private void MeasureReplay()
    {
        using var game = Driver.Playing(
            save =>
            {
                save.LevelsData.CurrentLevelIndex = DeepMission;
                Fortress.Build(save, depth: 25, FortressUpgrades);
            },
            options with { DataFolder = null });

        // Its depth is met on arrival: the goal's banner and the goals that follow it are seen and closed, as a player would,
        // and the run goes on for a moment before the week away.
        game.Wait(4);
        game.Get<KOB.Views.Views>().CloseAll();
        game.Wait(2);

        var idleTime = game.Get<IdleTime>();
        var (watch, allocated) = (new Stopwatch(), 0L);
        idleTime.OnSimStarted += () =>
        {
            allocated = GC.GetAllocatedBytesForCurrentThread();
            watch.Start();
        };
        idleTime.OnSimFinished += () =>
        {
            watch.Stop();
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        };

        // A minute short, because a longer absence than the replay covers costs the treasures.
        game.Away(idleTime.MaxTime - 60);
        Report("replay_7d_ms", watch.Elapsed.TotalMilliseconds, "ms");
        Report("replay_7d_steps", idleTime.Steps, "steps");
        Report("replay_7d_heroes_killed", game.Get<KOBStatTracker>().GetValue(KOBStats.HeroesKilled), "heroes");
        Report("replay_7d_step_bytes", allocated / (double)idleTime.Steps, "bytes");
        Report("replay_7d_heroes_queued", game.Get<GameData>().HeroesData.SpawnQueue.Count, "heroes");
        game.Get<GameData>().Save();
        Report("replay_7d_save_bytes", new FileInfo(game.Get<GameData>().Repository.FilePath).Length, "bytes");
        if (idleTime.IsCancelled)
        {
            throw new PlaytestException("the fortress fell before the week was over");
        }
    }
}
