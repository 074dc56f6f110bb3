namespace KOB.Tutorial;

/// <summary>Takes every indicator away from the placement slots, and with them the guide for the shadow of a summoned card.</summary>
public sealed class HideIndicatorOnPlacementSlots : TutorialStepAction
{
    private Dungeon? dungeon;

    protected override void Awake() => this.TryFindAndAssignIfNull(ref dungeon);

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform()
    {
        TutorialActionScene.AllSlots(Scene).ForEach(static slot => TutorialActionScene.HideBelow(slot.Object));
        this.FindAndAssignIfNull(ref dungeon).GuidedSummonCell = null;
    }
}
