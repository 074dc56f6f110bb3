using KOB.Chests;

namespace KOB.Tutorial;

/// <summary>Holds once a chest's rewards have been paid out, at any time after its step first began.</summary>
public sealed class ChestRewardsRevealedCondition : TutorialStepCondition
{
    private Chests.Chests? chests;

    public bool areRewardsRevealed { get; private set; }

    protected override void Awake() => this.FindAndAssignIfNull(ref chests);

    // Every hook call listens once more; all of them set the same flag, which nothing clears.
    protected override void onSetup() => Listen();

    protected override void onRun() => Listen();

    protected override bool isComplete() => areRewardsRevealed;

    private void Listen()
    {
        this.FindAndAssignIfNull(ref chests);
        Listen(HandleClaimed, h => chests.OnClaimed += h, h => chests.OnClaimed -= h);
    }

    private void HandleClaimed(Chest chest) => areRewardsRevealed = true;
}
