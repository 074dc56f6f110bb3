using ChestController = KOB.Chests.Chests;

namespace KOB.Tutorial;

/// <summary>Offers to open the first chest at once for diamonds or keys; nothing without a chest or when it is open already.</summary>
public sealed class ShowUnlockChestInstantlyPopup : TutorialStepAction
{
    private ChestController? chests;

    private ChestController Chests => this.FindAndAssignIfNull(ref chests);

    protected override void Awake() => this.TryFindAndAssignIfNull(ref chests);

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform()
    {
        if (Chests.Models is [var first, ..])
        {
            Chests.UnlockInstantly(first);
        }
    }
}
