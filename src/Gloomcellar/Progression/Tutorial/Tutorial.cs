using KOB.Bosses;

namespace KOB.Tutorial;

/// <summary>
/// Leads a new player through its steps, the <see cref="TutorialStep"/>s below it in the order of the tree. Its only state
/// is the saved index of the current step; it starts nothing by itself: the hub continues it.
/// </summary>
#pragma warning disable CS0067 // Raised once the runner is written.
public sealed class Tutorial : Component
{
    public event Action<Tutorial, int>? OnStepCompleted;
    public event Action<Tutorial>? OnCompleted;

    /// <summary>The scene's switch for the whole tutorial; code never changes it.</summary>
    public bool isTutorialActive { get; init; } = true;

    /// <summary>Whether the tutorial's badge shows to begin with.</summary>
    public bool showNotifier { get; init; }

    /// <summary>Shown a second after every boss kill.</summary>
    public Template<TutorialPopup>? explainAfterBossPopupPrefab { get; init; }

    /// <summary>Whether the saved index has passed the last step.</summary>
    public bool IsComplete => throw new NotImplementedException();

    /// <summary>The scene's switch, not whether the component runs: the tutorial's readers mean this one.</summary>
    public new bool IsActive => isTutorialActive;

    /// <summary>Switched on with steps left: the game belongs to the tutorial.</summary>
    public bool IsRunning => IsActive && !IsComplete;

    public int Step => throw new NotImplementedException();

    public int Steps => throw new NotImplementedException();

    public TutorialStep? currentStep => throw new NotImplementedException();

    public bool ShowNotifier
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public void Continue() => throw new NotImplementedException();

    public void Restart() => throw new NotImplementedException();

    public void HandleBossDefeated(Boss boss) => throw new NotImplementedException();
}
