namespace KOB.Tutorial;

/// <summary>Takes every indicator away from the placement slots.</summary>
public sealed class HideIndicatorOnPlacementSlots : TutorialStepAction
{
    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform() => TutorialActionScene.AllSlots(Scene).ForEach(static slot => TutorialActionScene.HideBelow(slot.Object));
}
