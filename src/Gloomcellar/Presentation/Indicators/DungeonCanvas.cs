namespace KOB.Views;

/// <summary>The one layer for all that hangs on the figures, so that no bar is covered or mirrored. It spans the rooms.</summary>
public sealed class DungeonCanvas : Component
{
    private readonly List<DungeonCanvasChild> canvasChildren = [];
    private Rooms rooms = null!;
    private Rect currentBounds;

    /// <summary>In the order of their registration.</summary>
    public IReadOnlyList<DungeonCanvasChild> CanvasChildren => canvasChildren;

    public static DungeonCanvas Create() => Node(new DungeonCanvas()).Sorted(WorldOrder.Indicators);

    public void RegisterCanvasChild(DungeonCanvasChild child) => canvasChildren.Add(Object.AddChild(child));

    public void UnregisterCanvasChild(DungeonCanvasChild child, bool destroy)
    {
        canvasChildren.Remove(child);
        if (destroy)
        {
            child.Object.Destroy();
        }
        else
        {
            child.InitialParentTransform.AddChild(child);
        }
    }

    public void UpdateCanvasBounds() => (Object.Size, Object.WorldPosition) = (currentBounds.Size, currentBounds.Center);

    public override void Update()
    {
        if (rooms.Bounds != currentBounds)
        {
            currentBounds = rooms.Bounds;
            UpdateCanvasBounds();
        }
    }

    protected override void Awake() => this.FindAndAssignIfNull(ref rooms);
}
