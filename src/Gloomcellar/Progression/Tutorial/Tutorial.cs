using KOB.Bosses;

namespace KOB.Tutorial;

/// <summary>
/// Leads a new player through its steps, the <see cref="TutorialStep"/>s below it in the order of the tree. Its only state
/// is the saved index of the current step; it starts nothing by itself: the hub continues it.
/// </summary>
public sealed class Tutorial : Component
{
    private const double BossPopupDelay = 1;

    private GameData gameData = null!;
    private Views.Views views = null!;
    private List<TutorialStep> steps = [];

    public event Action<Tutorial, int>? OnStepCompleted;
    public event Action<Tutorial>? OnCompleted;

    /// <summary>The scene's switch for the whole tutorial; code never changes it.</summary>
    public bool isTutorialActive { get; init; } = true;

    /// <summary>Whether the tutorial's badge shows to begin with.</summary>
    public bool showNotifier { get; init; }

    /// <summary>Shown a second after every boss kill.</summary>
    public Template<TutorialPopup>? explainAfterBossPopupPrefab { get; init; } =
        TutorialPopup.Of("tutorial_boss_title", "tutorial_boss_body");

    /// <summary>Whether the saved index has passed the last step.</summary>
    /// <remarks>Also past the end, as saves of old versions are after their migration: they must not be held for good.</remarks>
    public bool IsComplete => Step >= Steps;

    /// <summary>The scene's switch, not whether the component runs: the tutorial's readers mean this one.</summary>
    public new bool IsActive => isTutorialActive;

    /// <summary>Switched on with steps left: the game belongs to the tutorial.</summary>
    public bool IsRunning => IsActive && !IsComplete;

    public int Step => gameData.TutorialData.Step;

    public int Steps => steps.Count;

    public TutorialStep? currentStep => Step >= 0 && Step < Steps ? steps[Step] : null;

    public bool ShowNotifier { get; set; }

    /// <summary>Begins the current step anew; nothing once the tutorial is complete.</summary>
    public void Continue()
    {
        Log.Info("Continue tutorial");
        startCurrentStep();
    }

    public void Restart()
    {
        Log.Info("Restart tutorial");
        gameData.TutorialData.Step = 0;
        startCurrentStep();
    }

    /// <summary>Explains a second later what a boss is, whether or not the tutorial is over.</summary>
    public void HandleBossDefeated(Boss boss)
    {
        StartRoutine(explainAfterBoss());

        IEnumerator<Wait> explainAfterBoss()
        {
            yield return Wait.Seconds(BossPopupDelay);
            if (explainAfterBossPopupPrefab is { } popup)
            {
                views.ShowPopup(popup);
            }
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref views);
        steps = Object.FindAll<TutorialStep>(includeInactive: true);
        ShowNotifier = showNotifier;
    }

    /// <param name="afterFailure">Whether the step begins again because it failed, and so says why first.</param>
    private void startCurrentStep(bool afterFailure = false)
    {
        // A negative index names no step and would hold the game for good; it can only mean the beginning.
        if (gameData.TutorialData.Step < 0)
        {
            Log.Warning(FormattableString.Invariant($"Tutorial step {Step} is before the first; starting at the first."));
            gameData.TutorialData.Step = 0;
        }

        if (currentStep is not { } step)
        {
            return;
        }

        // Information, not error: it is no fault, and an error would stop every playtest of a new game.
        Log.Info($"Start Tutorial Step {step.Object.Name} ({nameof(TutorialStep)})");
        detach(step);
        step.OnSuccess += onStepSuccess;
        step.OnFailure += onStepFailure;
        step.Begin(afterFailure);
    }

    private void detach(TutorialStep step)
    {
        step.OnSuccess -= onStepSuccess;
        step.OnFailure -= onStepFailure;
    }

    private void onStepSuccess(TutorialStep step, TutorialStepCondition condition)
    {
        Log.Info("Step completed");
        detach(step);
        var index = Step;
        OnStepCompleted?.Invoke(this, index);
        gameData.TutorialData.Step = index + 1;
        if (!IsComplete)
        {
            startCurrentStep();
        }
        else
        {
            OnCompleted?.Invoke(this);
        }
    }

    private void onStepFailure(TutorialStep step, TutorialStepCondition condition)
    {
        Log.Info("Step failed");
        detach(step);
        startCurrentStep(afterFailure: true);
    }
}
