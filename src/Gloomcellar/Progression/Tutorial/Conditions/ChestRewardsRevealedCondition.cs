using KOB.Chests;

namespace KOB.Tutorial;

/// <summary>Holds once a chest's rewards have been paid out, at any time after its step first began.</summary>
public sealed class ChestRewardsRevealedCondition : TutorialStepCondition
{
    private Chests.Chests? chests;
    private int subscriptions;

    public bool areRewardsRevealed { get; private set; }

    protected override void Awake() => this.FindAndAssignIfNull(ref chests);

    // Every hook call listens once more; all of them set the same flag, which nothing clears.
    protected override void onSetup() => Listen();

    protected override void onRun() => Listen();

    protected override bool isComplete() => areRewardsRevealed;

    protected override void OnDestroyed()
    {
        for (; subscriptions > 0 && chests is not null; subscriptions--)
        {
            chests.OnClaimed -= HandleClaimed;
        }
    }

    private void Listen()
    {
        this.FindAndAssignIfNull(ref chests).OnClaimed += HandleClaimed;
        subscriptions++;
    }

    private void HandleClaimed(Chest chest) => areRewardsRevealed = true;
}
