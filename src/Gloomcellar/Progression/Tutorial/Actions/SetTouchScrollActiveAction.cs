namespace KOB.Tutorial;

/// <summary>Lets the player drag and wheel the view, or stops both.</summary>
public sealed class SetTouchScrollActiveAction : TutorialStepAction
{
    private KOBCamera? camera;

    public bool active { get; init; }

    protected override void Awake() => this.TryFindAndAssignIfNull(ref camera);

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform() => this.FindAndAssignIfNull(ref camera).ActivateTouchControls(active);
}
