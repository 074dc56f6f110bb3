namespace KOB.Tutorial;

/// <summary>Holds the minions where they stand: the edit state moves none while this holds.</summary>
public sealed class DisableMinionMovementAction : TutorialStepAction
{
    private Dungeon? dungeon;

    private Dungeon Dungeon => this.FindAndAssignIfNull(ref dungeon);

    protected override void Awake() => this.TryFindAndAssignIfNull(ref dungeon);

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform() => Dungeon.DisableMovement();
}
