/*
 * Lends its object to the shared canvas: Awake notes the figure and the offset from it,
 * RegisterToCanvas moves the object over, and LateUpdate then keeps it at that offset until
 * UnregisterFromCanvas.
 */
namespace KOB.Views;

/// <summary>Moves its object onto the <see cref="DungeonCanvas"/>, where it follows the figure that it came from.</summary>
public sealed class DungeonCanvasChild : Component
{
    private DungeonCanvas dungeonCanvas = null!;
    private Vector2 initialLocalPosition;
    /// <summary>
    /// True while registered; it makes repeated calls of either method harmless.
    /// </summary>
    private bool shouldUpdate;

    public SceneObject InitialParentTransform { get; private set; } = null!;

    public void RegisterToCanvas()
    {
        if (!shouldUpdate)
        {
            dungeonCanvas.RegisterCanvasChild(this);
            shouldUpdate = true;
        }
    }

    public void UnregisterFromCanvas(bool destroy)
    {
        if (shouldUpdate)
        {
            shouldUpdate = false;
            dungeonCanvas.UnregisterCanvasChild(this, destroy);
        }
    }

    protected override void Awake()
    {
        // The parent has to be read before registration, which puts the object under the canvas.
        this.FindAndAssignIfNull(ref dungeonCanvas);
        (InitialParentTransform, initialLocalPosition) = (Object.Parent!, Object.LocalPosition);
    }

    protected override void LateUpdate()
    {
        if (shouldUpdate)
        {
            Object.WorldPosition = InitialParentTransform.WorldPosition + initialLocalPosition;
        }
    }
}
