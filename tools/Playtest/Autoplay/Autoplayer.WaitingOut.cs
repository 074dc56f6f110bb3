using System.Globalization;
using KOB;
using KOB.Levels;

namespace Gloomcellar.Playtest;

// A lost mission whose goal is to hold out: its clock is kept by a resume and lost by a new try.
public sealed partial class Autoplayer
{
    // Seconds beyond the cooldown that the player stays away, so that the game is sure to offer the free resume again.
    private const double BeyondCooldown = 60;

    // The loss whose free resume has been waited for, by mission, waves and resumes so far: it is waited for once, and a
    // loss that still offers none after that is tried again.
    private string waitedAtLoss = "";

    // Free resumes waited for so far.
    private int waits;

    // A resume after which the dungeon beat fewer waves than these before it fell again shows that the defence is beaten
    // at these waves: waiting hours for each few more is no use, and the next loss is tried again from the start.
    private const int WavesWorthAWait = 20;

    // The mission and the waves beaten when its try now played last went on after a loss.
    private (int? Mission, int Waves) resumedAt = (null, 0);

    /// <summary>
    /// When a mission that asks to hold out for a time is lost while the free resume still cools down, closes the game and
    /// comes back once it is ready, as a patient player would: the resume keeps the time held and the rooms dug, and a new
    /// try starts both from nothing. Missions with other goals are tried again as before.
    /// </summary>
    private bool WaitForFreeResume()
    {
        if (game.Scene.Find<GameData>() is not { IsAvailable: true } data)
        {
            return false;
        }

        // A new try beats its waves from the first again: the resumes of the last one say nothing about it.
        if (data.HeroesData.WavesKilledCount < resumedAt.Waves)
        {
            resumedAt = (null, 0);
        }

        if (game.Scene.Find<Levels>() is not { CurrentLevelEnded: true, Victory: false } levels)
        {
            return false;
        }

        var goals = data.LevelsData.CurrentLevel.VictoryConditions;
        var time = game.Get<KOB.Time.GameTime>();
        var waves = data.HeroesData.WavesKilledCount;
        var mark = string.Create(CultureInfo.InvariantCulture, $"{levels.TotalCurrentLevelIndex} {waves} {resumes}");
        if (!Levels.HasDurationCondition(goals) || waitedAtLoss == mark
            || (Levels.HasTimeLimitCondition(goals) && time.Time > goals.RequiredTimeLimit)
            || (resumedAt.Mission == levels.TotalCurrentLevelIndex && waves < resumedAt.Waves + WavesWorthAWait))
        {
            return false;
        }

        var left = game.Get<GameConfig>().DungeonConfig.TimeBetweenAdResumes - (time.GlobalTime - data.DungeonData.LastTimeResumedViaAdd);
        if (left <= 0)
        {
            return false;
        }

        waitedAtLoss = mark;
        waits++;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"mission {MissionNumber + 1} waits {left / 3600:0.0} hours for its free resume at {GameHours:0.0} game hours: {Standing()}"));
        game.Relaunch(after: left + BeyondCooldown);
        sight = null;
        return true;
    }

    private void NoticeResumeWaves() =>
        resumedAt = (MissionNumber, game.Get<GameData>().HeroesData.WavesKilledCount);
}
