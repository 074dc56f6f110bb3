namespace KOB;

// Dragging anywhere in the dungeon scrolls it, and so does the wheel. Whatever lies on the screen keeps both to itself.
public sealed partial class KOBCamera
{
    // Points of the desktop, as for any drag of the engine: a shorter move is a click.
    private const float DragThreshold = 8;

    // World units per notch.
    private const float WheelStep = 3.5f;
    private const float WheelSeconds = 0.18f;

    // The share of the speed that a drag keeps after one second of gliding.
    private const float Friction = 0.02f;

    private bool mayDrag;
    private bool isDragging;
    private Vector2 lastPointer;
    private float speed;
    private float scrollTarget;

    /// <summary>Whether the player may drag and wheel the view; what else scrolls it by hand asks this too.</summary>
    public bool IsTouchActive { get; private set; } = true;

    /// <summary>Lets the player drag and wheel the view, or stops that while something else leads it.</summary>
    public void ActivateTouchControls(bool active)
    {
        IsTouchActive = active;
        mayDrag = isDragging = false;
        speed = 0;
    }

    private void FollowPointer()
    {
        var input = Scene.Input;
        if (!IsTouchActive)
        {
            return;
        }

        if (input.WasPressed)
        {
            // Figures and rooms take clicks, but a drag that starts on them still scrolls.
            mayDrag = input.Hovered?.FindAbove<ScreenCanvas>() is null;
            isDragging = false;
            lastPointer = input.PointerPosition;
            speed = mayDrag ? 0 : speed;
        }

        if (input.IsPressed && mayDrag)
        {
            Drag(input);
        }
        else
        {
            mayDrag = isDragging = false;
            Glide();
        }

        if (input.UnclaimedWheel != 0)
        {
            var (low, high) = (MathF.Min(LowerYBound, UpperYBound), MathF.Max(LowerYBound, UpperYBound));
            var from = IsScrolling ? scrollTarget : Y;
            scrollTarget = Math.Clamp(from + input.UnclaimedWheel * WheelStep, low, high);
            ScrollToY(scrollTarget, WheelSeconds, null);
        }
    }

    private void Drag(Input input)
    {
        var pointer = input.PointerPosition;
        if (!isDragging)
        {
            var way = (pointer - lastPointer).Length() * Scene.Viewport.Scale;
            if (way < DragThreshold * Scene.Viewport.Density)
            {
                return;
            }

            isDragging = true;
            StopMoving();
        }

        var worldWay = (pointer.Y - lastPointer.Y) / Scene.Camera.Zoom;
        lastPointer = pointer;
        var delta = MathF.Max(Scene.Time.Delta, FrameClock.Step);
        speed = float.Lerp(speed, -worldWay / delta, 0.5f);
        MoveWithin(Y - worldWay);
    }

    private void Glide()
    {
        if (speed == 0 || IsScrolling)
        {
            return;
        }

        var delta = Scene.Time.Delta;
        MoveWithin(Y + speed * delta);
        speed *= MathF.Pow(Friction, delta);
        speed = MathF.Abs(speed) < 0.05f ? 0 : speed;
    }

    private void MoveWithin(float y)
    {
        var (low, high) = (MathF.Min(LowerYBound, UpperYBound), MathF.Max(LowerYBound, UpperYBound));
        var clamped = Math.Clamp(y, low, high);
        speed = clamped == y ? speed : 0;
        MoveTo(clamped);
    }

    private void StopMoving()
    {
        scroll?.Kill();
        scroll = null;
        normalizedScroll = null;
        speed = 0;
    }
}
