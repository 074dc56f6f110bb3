/*
 * Stages missions in fresh dungeons and photographs how their goals look while running, lost, out
 * of time and complete. A block calls Mission first to write the goals and difficulty into the
 * level data, then edits the progress, time or ending that should show, and only then opens the
 * popup through the local Goals. Each using block owns its game and disposes of it, so nothing
 * staged in one reaches the next.
 */
using KOB;
using KOB.Levels;
using KOB.Prestige;
using KOB.Views;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The goals popup of a running, a lost and a timed-out mission, the pentagram, the HUD's buttons and the title.</summary>
    private void TourMissionGoals()
    {
        using (var game = Staging.EmptyDungeon(depth: 4, options))
        {
            Mission(game, index: 12, new() { RequiredDepth = 6, RequiredHeroWaves = 40, RequiredBosses = 2 }, Crowded);
            // 17 of the 40 required waves, so that this goal is shown partly met.
            game.Get<GameData>().HeroesData.WavesKilledCount = 17;
            Shot(game, "mission-goals-hud");
            Goals(game);
            Shot(game, "mission-goals-running");
            game.Click("Pentagram");
            Shot(game, "mission-goals-pentagram");
            // Escape has to take the pentagram's popup away first, and the wait lets it go, so
            // that the click on OK reaches the goals popup beneath. The half second after that
            // click picks a moment while the popup is leaving.
            game.PressKey(Key.Escape);
            game.Wait(SettlingTime);
            game.Click("OK");
            game.Wait(0.5);
            Snapshot(game, "mission-goals-disappearing");
        }

        using (var game = Staging.EmptyDungeon(depth: 3, options))
        {
            Mission(game, index: 4, new() { RequiredDepth = 5, RequiredGold = 2500 }, new() { MaxPlaceableMinionCount = 8 });
            // Ends the mission while its goals are still open: the dungeon is 3 deep and 5 is
            // required.
            game.Get<KOB.Levels.Levels>().CurrentLevelEnded = true;
            Goals(game, "Start over");
            Shot(game, "mission-goals-lost-ad");
            game.Get<Views>().CloseAll();
            // Setting the last resumption to the present leaves no time elapsed since it, which is
            // the state for the second picture. The popup is closed before and opened anew after,
            // so that it is built from the changed data.
            game.Get<GameData>().DungeonData.LastTimeResumedViaAdd = game.Get<KOB.Time.GameTime>().GlobalTime;
            Goals(game, "Start over");
            Shot(game, "mission-goals-lost-gold");
        }

        using (var game = Staging.EmptyDungeon(depth: 3, options))
        {
            var many = new LevelVictoryConditions
            {
                RequiredDepth = 9,
                RequiredHeroWaves = 120,
                HeroElementCount = new(Element.ORDER, 40),
                RequiredBosses = 3,
                RequiredTimeLimit = 7200,
            };
            Mission(game, index: 150, many, Crowded);
            game.Get<KOB.Levels.Levels>().CurrentLevelEnded = true;
            game.Get<GameData>().DungeonData.LastTimeResumedViaAdd = game.Get<KOB.Time.GameTime>().GlobalTime;
            Goals(game, "Start over");
            Shot(game, "mission-goals-lost-crowded");
        }

        using (var game = Staging.EmptyDungeon(depth: 3, options))
        {
            Mission(game, index: 30, new() { RequiredHeroWaves = 10, RequiredTimeLimit = 60 }, new());
            // 90 seconds played against a limit of 60 puts the mission 30 seconds over.
            // CurrentLevelEnded is not set here, so the time alone has to tell.
            game.Get<GameData>().TimeData.Time = 90;
            Goals(game, "Start over");
            Shot(game, "mission-goals-out-of-time");
        }

        using (var game = Staging.EmptyDungeon(depth: 3, options))
        {
            var artifact = new LevelVictoryConditions
            {
                RequiredBossIDCounts = [new(KOB.Bosses.BossIDs.WIZARD_01, 2)],
                HeroElementCount = new(Element.LIGHT, 25),
                RequiredDuration = 5400,
            };
            Mission(game, index: 299, artifact, new() { ElementSpawnDistribution = new(1, 1, 1, 1, 1) }, LevelType.ARTIFACT_MISSION);
            Goals(game);
            Shot(game, "mission-goals-artifact");
            game.Click("Abort");
            Shot(game, "mission-goals-abort");
        }

        using (var game = Staging.EmptyDungeon(depth: 3, options))
        {
            Mission(game, index: 7, new() { RequiredDepth = 5 }, new());
            var hud = game.Get<MissionGoalsButton>();
            // Set by hand, as the dungeon of depth 3 does not meet the required 5.
            hud.levelComplete = true;
            Shot(game, "mission-complete-restart");
            // Only the index moves on; the goals that Mission wrote stay in the level.
            game.Get<GameData>().LevelsData.CurrentLevelIndex = 280;
            game.Get<Views>().ShowPopup(() => Popup(new InfoPopup(Label(Theme.Reading)), "prestige_heading",
                PrestigeView.Create(), PrestigeTitleView.Create()));
            Shot(game, "prestige-view-top");
        }

        static void Goals(Driver game, string? okText = null) =>
            game.Get<Views>().ShowPopup(VictoryConditionsPopup.Create).Init(false, okText, false);
    }

    /// <summary>
    /// Fills many of the rules at once, so that one popup has to find room for them all. Two blocks
    /// share this instance, so a change here alters the pictures of both.
    /// </summary>
    private static readonly LevelDifficultyParameters Crowded = new()
    {
        ElementSpawnDistribution = new(0, 1, 1, 0, 2),
        HeroBuffs = [new(Element.NATURE, 1.5f, 2), new(Element.DEATH, 2, 2)],
        MinPlaceableMinionLevel = 1,
        ForbiddenMinionElements = [Element.CHAOS],
        MaxPlaceableMinionCount = 12,
    };

    /// <summary>
    /// Needs a current level to be present already, since the new one is a copy of it: the type,
    /// goals and difficulty are replaced and its other values stay. The short wait at the end lets
    /// the game run on with the new level before the caller changes more or opens a popup.
    /// </summary>
    private static void Mission(
        Driver game, int index, LevelVictoryConditions goals, LevelDifficultyParameters difficulty,
        LevelType type = LevelType.STORY_MISSION)
    {
        var levels = game.Get<GameData>().LevelsData;
        levels.CurrentLevelIndex = index;
        levels.CurrentLevel = levels.CurrentLevel with { LevelType = type, VictoryConditions = goals, DifficultyParameters = difficulty };
        game.Wait(0.1);
    }
}
