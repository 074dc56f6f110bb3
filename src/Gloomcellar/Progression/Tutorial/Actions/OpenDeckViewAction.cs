namespace KOB.Tutorial;

/// <summary>Switches the dungeon to its edit state, where minions are placed from the deck.</summary>
public sealed class OpenDeckViewAction : TutorialStepAction
{
    private Dungeon? dungeon;

    private Dungeon Dungeon => this.FindAndAssignIfNull(ref dungeon);

    protected override void Awake() => this.TryFindAndAssignIfNull(ref dungeon);

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform() => Dungeon.FSMEdit();
}
