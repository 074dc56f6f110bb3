namespace KOB.Tutorial;

/// <summary>
/// Leaves only the listed placement slots taking clicks, renewed every frame while the step runs, since the edit state
/// switches slots on again as it goes. A shadow that stands on a listed slot takes the click on every cell it covers, so
/// that a wide minion is placed by a click on any part of it, as a narrow one is.
/// </summary>
public sealed class DisableAllPlacementSlotsExcept : TutorialStepAction
{
    private Rooms? rooms;
    private Dungeon? dungeon;

    /// <summary>Cells on the whole path: x counts the columns of every room before, y is the row.</summary>
    public IReadOnlyList<DungeonPosition> enabledSlots { get; init; } = [];

    protected override void Awake()
    {
        this.TryFindAndAssignIfNull(ref rooms);
        this.TryFindAndAssignIfNull(ref dungeon);
    }

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    protected override void onUpdate() => perform();

    private void perform()
    {
        TutorialActionScene.AllSlots(Scene).ForEach(static slot => slot.Deactivate());
        var controller = this.FindAndAssignIfNull(ref rooms);
        foreach (var cell in enabledSlots.Concat(guidedShadowCells()))
        {
            TutorialActionScene.SlotAt(controller, cell)?.Activate();
        }
    }

    private IEnumerable<DungeonPosition> guidedShadowCells() =>
        this.FindAndAssignIfNull(ref dungeon).ShadowMinion is { } shadow && enabledSlots.Contains(shadow.Position)
            ? Minions.Minions.OccupiedPositions(shadow.Config, shadow.Position)
            : [];
}
