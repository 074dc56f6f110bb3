namespace KOB.Tutorial;

/// <summary>Scrolls the view to a room in 0.3 s; nothing when the dungeon has no room there.</summary>
public sealed class ScrollToRoomAction : TutorialStepAction
{
    private const float Seconds = 0.3f;

    private KOBCamera? camera;
    private Rooms? rooms;

    /// <summary>The room's place along the path: 0 is the entrance.</summary>
    public int roomIndex { get; init; }

    protected override void Awake()
    {
        this.TryFindAndAssignIfNull(ref camera);
        this.TryFindAndAssignIfNull(ref rooms);
    }

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform()
    {
        if (this.FindAndAssignIfNull(ref rooms).Instances.FirstOrDefault(view => view.Model.Position.X == roomIndex) is { } view)
        {
            this.FindAndAssignIfNull(ref camera).ScrollTo(view, Seconds);
        }
    }
}
