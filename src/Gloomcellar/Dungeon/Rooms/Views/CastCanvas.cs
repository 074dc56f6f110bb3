namespace KOB;

/// <summary>
/// The surface of a room that turns a click into a cast. It watches the pointer itself, so that a click on a hero both
/// reaches the hero and casts here; one on user interface or on a view that takes its own clicks never casts.
/// </summary>
public sealed class CastCanvas : Component
{
    // Points of the desktop, as for the engine's drags: a press that moves this far is no click.
    private const float Threshold = 8;

    private Vector2 pointerDown;
    private bool eligible;

    /// <summary>A click on the room.</summary>
    public event Action? OnTap;

    public override void Update()
    {
        var input = Scene.Input;
        if (input.WasPressed)
        {
            pointerDown = input.PointerPosition;
            eligible = Covers(pointerDown) && !IsBlocked(input.Hovered);
        }

        if (input.WasReleased && eligible)
        {
            eligible = false;
            if (IsClick(input.PointerPosition - pointerDown))
            {
                OnTap?.Invoke();
            }
        }
    }

    protected override void OnDisabled() => eligible = false;

    private static bool IsBlocked(SceneObject? hovered)
    {
        for (var node = hovered; node is not null; node = node.Parent)
        {
            if (node.Get<ScreenCanvas>() is not null || node.Get<ICastBlocker>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    private bool Covers(Vector2 canvasPoint) => Object.Contains(Scene.Camera.ToWorld(canvasPoint));

    private bool IsClick(Vector2 way) => way.Length() * Scene.Viewport.Scale < Threshold * Scene.Viewport.Density;
}
