using KOB.Levels;

namespace KOB;

// The walk from a decided mission to the next one: goals, title, message, rewards and the restart screen.
public sealed partial class Game
{
    /// <summary>The steps of the end of a mission, in the order the player meets them.</summary>
    public enum EndLevelState
    {
        MISSION_POPUP = 0,
        PRESTIGE_LEVEL_UP = 1,
        POST_LEVEL_MESSAGE = 2,
        LEVEL_REWARDS = 3,
        RESTART_SCREEN = 4,
        RESTART_DIRECTLY = 5,
    }

    /// <summary>Raised once when the last story mission of a cycle has been won, as the next one is built.</summary>
#pragma warning disable CS0067
    public event Action? OnLastLevelCompleted;
#pragma warning restore CS0067

    /// <summary>Runs one step of the end of a mission, and the steps that follow it at once.</summary>
    public void ContinueEndLevel(EndLevelState state, bool victory, string? artifactLevelID) =>
        throw new NotImplementedException();

    /// <summary>Shows the mission's goals, with its two ways of going on after a loss wired once each.</summary>
    public VictoryConditionsPopup ShowVictoryConditionPopup(bool showFailed, string? okButtonText, bool isClaimVictory) =>
        throw new NotImplementedException();

    /// <summary>Grants the part or activation that a won mission earned and shows the page of that outcome.</summary>
    public RestartScreen ShowAndInitializeRestartScreen(bool victory, Action? onContinue) =>
        throw new NotImplementedException();

    /// <summary>Starts the story over, keeping one artifact.</summary>
    public void StartNewGamePlus(string? keepArtifactID) => throw new NotImplementedException();

    /// <summary>Ends the mission as lost.</summary>
    public void Restart() => throw new NotImplementedException();

    public void restart(Views.View view) => Restart();

    /// <summary>Wins the mission at once and goes on from the title step.</summary>
    public void Debug_CompleteLevel() => throw new NotImplementedException();

    public void closeRestartScreen() => throw new NotImplementedException();

    /// <summary>Opens the New Game+ screen.</summary>
    public void ShowResetView() => throw new NotImplementedException();

    /// <summary>Half a second later, reminds the player of chests that can be opened.</summary>
    public void ShowChestsAreReadyForOpeningPopup() => throw new NotImplementedException();
}
