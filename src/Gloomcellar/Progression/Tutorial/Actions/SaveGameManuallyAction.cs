namespace KOB.Tutorial;

/// <summary>
/// Writes the save while the tutorial runs, when nothing else may. It goes through the keeper, so that what must be settled
/// before a save is, and so that no save is written while the hub catches up with time away.
/// </summary>
public sealed class SaveGameManuallyAction : TutorialStepAction
{
    private SaveKeeper? saveKeeper;

    private SaveKeeper SaveKeeper => this.FindAndAssignIfNull(ref saveKeeper);

    protected override void Awake() => this.TryFindAndAssignIfNull(ref saveKeeper);

    protected override void onSetup() => SaveKeeper.SaveTutorialProgress();

    protected override void onRun() => SaveKeeper.SaveTutorialProgress();
}
