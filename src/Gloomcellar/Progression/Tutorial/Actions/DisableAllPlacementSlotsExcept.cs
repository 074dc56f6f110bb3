namespace KOB.Tutorial;

/// <summary>
/// Leaves only the listed placement slots taking clicks, renewed every frame while the step runs, since the edit state
/// switches slots on again as it goes.
/// </summary>
public sealed class DisableAllPlacementSlotsExcept : TutorialStepAction
{
    private Rooms? rooms;

    /// <summary>Cells on the whole path: x counts the columns of every room before, y is the row.</summary>
    public IReadOnlyList<DungeonPosition> enabledSlots { get; init; } = [];

    protected override void Awake() => this.TryFindAndAssignIfNull(ref rooms);

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    protected override void onUpdate() => perform();

    private void perform()
    {
        TutorialActionScene.AllSlots(Scene).ForEach(static slot => slot.Deactivate());
        var controller = this.FindAndAssignIfNull(ref rooms);
        foreach (var cell in enabledSlots)
        {
            TutorialActionScene.SlotAt(controller, cell)?.Activate();
        }
    }
}
