using KOB.Booster;

namespace KOB.Tutorial;

/// <summary>Holds once the last card of a booster has been turned, at any time after its step first began.</summary>
public sealed class BoosterRewardsRevealedCondition : TutorialStepCondition
{
    private Shop.Shop? shop;

    public bool areRewardsRevealed { get; private set; }

    protected override void Awake() => this.FindAndAssignIfNull(ref shop);

    // Every hook call listens once more; all of them set the same flag, which nothing clears.
    protected override void onSetup() => Listen();

    protected override void onRun() => Listen();

    protected override bool isComplete() => areRewardsRevealed;

    private void Listen()
    {
        this.FindAndAssignIfNull(ref shop);
        Listen(HandleRevealed, h => shop.OnBoosterRewardRevealed += h, h => shop.OnBoosterRewardRevealed -= h);
    }

    private void HandleRevealed(BoosterConfig booster) => areRewardsRevealed = true;
}
