using System.Globalization;
using KOB;
using KOB.Levels;
using KOB.Time;
using KOB.Views;

namespace Gloomcellar.Playtest;

public sealed partial class Monkey
{
    // Frames over which a run clock that should run must be seen to move.
    private const int FramesToSeeTheClockMove = 3;

    private static readonly ResourceType[] Purse =
        [ResourceType.Gold, ResourceType.Tear, ResourceType.Soul, ResourceType.Diamond, ResourceType.MonsterSoul];

    /// <summary>Fails on what must never be, whatever the hand did. Exceptions and logged errors the driver fails on itself.</summary>
    private void Check()
    {
        if (game.Scene.Find<Game>() is null || game.Scene.Find<GameData>() is not { IsAvailable: true } data)
        {
            return;
        }

        foreach (var type in Purse)
        {
            if (data.DungeonData.Resources.Get(type) < 0)
            {
                throw new PlaytestException($"the wallet holds {data.DungeonData.Resources.Get(type)} {type}");
            }
        }

        if (data.DungeonData.Keys.Count < 0)
        {
            throw new PlaytestException($"the wallet holds {data.DungeonData.Keys.Count} keys");
        }

        if (ShouldRun())
        {
            var time = game.Get<GameTime>();
            var before = time.Time;

            // A popup that springs up in these frames stops the clock by right, so the run must still be due after them.
            game.Step(FramesToSeeTheClockMove);
            if (time.Time <= before && ShouldRun())
            {
                throw new PlaytestException(string.Create(CultureInfo.InvariantCulture,
                    $"the run clock stands at {before:0.00} with nothing open that stops it"));
            }
        }
    }

    /// <summary>
    /// Whether the dungeon is in play as the player sees it: booted and caught up, past the intro and the tutorial, the
    /// window up, no view or screen of its own open, no side menu, no editing, and a mission under way. Flags of ads and
    /// purchases are left out on purpose: one that stays set with nothing on screen is the fault looked for.
    /// </summary>
    private bool ShouldRun() =>
        game.Scene.Find<Game>() is { IsCatchingUp: false, IsTutorialRunning: false, IsSideMenuOpen: false }
        && !game.Scene.IsPaused
        && game.Get<GameData>().WatchedIntro
        && game.Scene.Find<LoadingScreens>() is not { IsShowing: true }
        && !game.Get<Views>().IsShowingAny
        && !game.Get<Dungeon>().ShouldStopTime
        && game.Get<Levels>() is { CurrentLevelEnded: false } levels
        && !(levels.AreAllLevelsCompleted && levels.CurrentLevel.LevelType != LevelType.ARTIFACT_MISSION);
}
