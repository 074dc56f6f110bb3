namespace KOB.Tutorial;

/// <summary>
/// Puts an indicator on each listed placement slot, one more each time it acts, and has the shadow of the next summoned card
/// stand first on the first of them, so that the shadow and the pointer agree.
/// </summary>
public sealed class ShowIndicatorOnPlacementSlotAction : TutorialStepAction
{
    private Rooms? rooms;
    private Dungeon? dungeon;

    public Template<TutorialStepIndicator>? indicatorPrefab { get; init; }

    /// <summary>Cells on the whole path: x counts the columns of every room before, y is the row.</summary>
    public IReadOnlyList<DungeonPosition> enabledSlots { get; init; } = [];

    protected override void Awake()
    {
        this.TryFindAndAssignIfNull(ref rooms);
        this.TryFindAndAssignIfNull(ref dungeon);
    }

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform()
    {
        if (indicatorPrefab is null)
        {
            return;
        }

        this.FindAndAssignIfNull(ref dungeon).GuidedSummonCell = enabledSlots.Count > 0 ? enabledSlots[0] : null;
        foreach (var cell in enabledSlots)
        {
            if (TutorialActionScene.SlotAt(this.FindAndAssignIfNull(ref rooms), cell) is { } slot)
            {
                TutorialActionScene.Attach(indicatorPrefab, slot.Object);
            }
        }
    }
}
