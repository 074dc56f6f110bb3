using KOB.Tutorial;

namespace KOB;

// The tutorial's hold on the game: while it runs, the run waits and only the tutorial's own steps save.
public sealed partial class Game
{
    private const double GoalsAfterTutorialSeconds = 0.5;

    // None in a scene that was built without one, which plays as if it had been finished.
    private Tutorial.Tutorial? tutorial;

    /// <summary>Whether the tutorial has no step left, whether or not it is switched on.</summary>
    public bool IsTutorialComplete => TutorialGate.IsCompleteIn(Scene);

    /// <summary>Switched on with steps left: the tutorial holds the game.</summary>
    public bool IsTutorialRunning => TutorialGate.IsRunningIn(Scene);

    /// <summary>Switched on and finished, or not there at all: the game is the player's own, reloads and missions too.</summary>
    private bool isPastTutorial => tutorial is null or { IsActive: true, IsComplete: true };

    /// <summary>The last step is done: the run starts, the save takes the finished tutorial, and the goals follow.</summary>
    private void onTutorialCompleted(Tutorial.Tutorial finished)
    {
        Log.Info("Tutorial done");
        startGame();
        this.FindAndAssignIfNull(ref saveKeeper).Save();
        StartRoutine(showGoalsAfterTutorial());
    }

    private IEnumerator<Wait> showGoalsAfterTutorial()
    {
        yield return Wait.Seconds(GoalsAfterTutorialSeconds);
        ShowVictoryConditionPopup(showFailed: false, okButtonText: null, isClaimVictory: false);
    }
}
