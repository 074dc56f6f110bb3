using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Levels;

namespace Gloomcellar.Tests.Heroes.Missions.Views;

/// <summary>A quiet game on a mission of the test's making, and its goals popup opened as the hub opens it.</summary>
internal static class GoalsPlaying
{
    public static Driver Start(
        LevelVictoryConditions goals, LevelDifficultyParameters difficulty = default, LevelType type = LevelType.STORY_MISSION,
        Action<SaveData>? prepare = null)
    {
        var game = Driver.Playing(save =>
        {
            save.SetMission(goals, type);
            save.LevelsData.CurrentLevel = save.LevelsData.CurrentLevel with { DifficultyParameters = difficulty };
            save.AdsData.IsActivated = true;
            prepare?.Invoke(save);
        });
        game.Quieten();
        return game;
    }

    extension(Driver game)
    {
        public VictoryConditionsPopup OpenGoals(string? okText = null, bool isClaimVictory = false)
        {
            var popup = game.Get<KOB.Views.Views>().ShowPopup(VictoryConditionsPopup.Create);
            popup.Init(showFailed: false, okText, isClaimVictory);
            game.Wait(0.5);
            return popup;
        }
    }

    /// <summary>Whether the object of the name below the popup shows.</summary>
    public static bool Shows(this VictoryConditionsPopup popup, string name) =>
        Economy.Opening.Openings.Named(popup.Object, name).IsActiveInScene;
}
