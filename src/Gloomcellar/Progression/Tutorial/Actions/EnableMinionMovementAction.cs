namespace KOB.Tutorial;

/// <summary>Lets the edit state move minions and their shadow again.</summary>
public sealed class EnableMinionMovementAction : TutorialStepAction
{
    private Dungeon? dungeon;

    private Dungeon Dungeon => this.FindAndAssignIfNull(ref dungeon);

    protected override void Awake() => this.TryFindAndAssignIfNull(ref dungeon);

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform() => Dungeon.EnableMovement();
}
