namespace KOB.Tutorial;

/// <summary>Holds the view at the top of the dungeon, every frame while the step runs, whatever the player drags or wheels.</summary>
public sealed class ScrollDungeonToTopAction : TutorialStepAction
{
    private KOBCamera? camera;

    private KOBCamera Camera => this.FindAndAssignIfNull(ref camera);

    protected override void Awake() => this.TryFindAndAssignIfNull(ref camera);

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    protected override void onUpdate() => perform();

    private void perform() => Camera.ScrollToNormalized(0);
}
