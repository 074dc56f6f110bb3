namespace Gloomcellar.Engine;

/// <summary>Turns the mouse's moves and presses into hovers, clicks and drags on the objects under it.</summary>
internal sealed class PointerRouter(Scene scene)
{
    // Points of the desktop. A press that moves this far is a drag.
    private const float DragThreshold = 8;

    private readonly DrawList targets = new(scene, pointerTargetsOnly: true);
    private bool isInWindow;
    private DrawItem? hit;
    private DrawItem? pressedHit;
    private Vector2 pressPosition;
    private bool hasLeftPressPoint;
    private SceneObject? hoverTarget;
    private SceneObject? pressTarget;
    private IDragHandler? dragged;

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }
    public SceneObject? Hovered => hit?.Graphic.Object;

    /// <summary>
    /// The frontmost pointer target at a point of the canvas; with <paramref name="behind"/>, the next one after it.
    /// </summary>
    public DrawItem? HitTest(Vector2 canvasPoint, Graphic? behind = null)
    {
        if (behind is null)
        {
            return targets.Frontmost(canvasPoint);
        }

        var items = targets.Collect();
        DrawItem? found = null;
        for (var i = items.Length - 1; i >= 0 && found is null; i--)
        {
            if (behind is not null)
            {
                behind = items[i].Graphic == behind ? null : behind;
            }
            else if (items[i].Covers(canvasPoint, scene.Camera))
            {
                found = items[i];
            }
        }

        targets.Forget();
        return found;
    }

    public void Move(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        isInWindow = true;
        if (IsDown && !hasLeftPressPoint && IsBeyondThreshold(position - pressPosition))
        {
            hasLeftPressPoint = true;
            delta = position - pressPosition;
            BeginDrag(delta);
        }

        if (dragged is Component { IsActive: true })
        {
            dragged.OnDrag(EventOn(pressedHit, delta));
        }

        RefreshHover();
    }

    public void Leave() => isInWindow = false;

    public void RefreshHover()
    {
        hit = isInWindow ? HitTest(Position) : null;
        var target = dragged is null ? Receiver<IHoverHandler>(hit) : null;
        if (target != hoverTarget)
        {
            var left = hoverTarget;
            hoverTarget = target;
            Send<IHoverHandler>(left, hit, static (handler, pointer) => handler.OnPointerExit(pointer));
            Send<IHoverHandler>(target, hit, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    public void Press()
    {
        Release(mayClick: false);
        RefreshHover();
        IsDown = true;
        hasLeftPressPoint = false;
        pressPosition = Position;
        pressedHit = hit;
        pressTarget = Receiver<IPressHandler>(hit);
        Send<IPressHandler>(pressTarget, hit, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Release(bool mayClick)
    {
        if (!IsDown)
        {
            return;
        }

        IsDown = false;
        EndPress();
        if (dragged is { } handler)
        {
            dragged = null;
            if (handler is Component { IsActive: true })
            {
                handler.OnEndDrag(EventOn(pressedHit));
            }
        }
        else if (mayClick)
        {
            Click();
        }
    }

    /// <returns>Whether a control took the turn, or the pointer is over the user interface, which keeps it from the world.</returns>
    public bool TurnWheel(float notches)
    {
        RefreshHover();
        if (dragged is not null)
        {
            return true;
        }

        var handler = DragHandler(hit, Axes.Vertical) ?? DragHandler(hit, Axes.Horizontal);
        handler?.OnWheel(notches);
        return handler is not null || hit is { State.IsOnScreen: true };
    }

    private bool IsBeyondThreshold(Vector2 way) => way.Length() * scene.Viewport.Scale >= DragThreshold * scene.Viewport.Density;

    private void BeginDrag(Vector2 way)
    {
        var (main, other) = MathF.Abs(way.X) > MathF.Abs(way.Y)
            ? (Axes.Horizontal, Axes.Vertical)
            : (Axes.Vertical, Axes.Horizontal);
        dragged = DragHandler(pressedHit, main) ?? DragHandler(pressedHit, other);
        if (dragged is not null)
        {
            // The pointer leaves the pressed control first, so that it does not take the release for a click.
            RefreshHover();
            EndPress();
            dragged.OnBeginDrag(EventOn(pressedHit));
        }
    }

    private void EndPress()
    {
        var target = pressTarget;
        pressTarget = null;
        Send<IPressHandler>(target, pressedHit, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private void Click()
    {
        RefreshHover();
        var clicked = pressedHit;
        if (clicked is { State.IsOnScreen: true })
        {
            // As on any desktop, a control is clicked when the button comes up over it, however shaky the hand.
            clicked = Receiver<IClickHandler>(clicked) == Receiver<IClickHandler>(hit) ? clicked : null;
        }
        else if (hasLeftPressPoint || hit is { State.IsOnScreen: true })
        {
            // A figure may walk out from under the press and is still clicked, unless something has opened over it.
            clicked = null;
        }

        while (clicked is { } item)
        {
            clicked = item.Graphic is HitBox { ClicksThrough: true } ? HitTest(Position, behind: item.Graphic) : null;
            Send<IClickHandler>(Receiver<IClickHandler>(item), item,
                static (handler, pointer) => handler.OnPointerClick(pointer));
        }
    }

    private IDragHandler? DragHandler(DrawItem? item, Axes axis)
    {
        for (var node = Listening(item); node is not null; node = node.Parent)
        {
            if (node.Get<IDragHandler>() is Component { IsActive: true } and IDragHandler handler && handler.Takes(axis))
            {
                return handler;
            }
        }

        return null;
    }

    /// <summary>The first object from the hit upwards that has an active handler of the kind.</summary>
    private SceneObject? Receiver<T>(DrawItem? item)
    {
        for (var node = Listening(item); node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is T && component.IsActive)
                {
                    return node;
                }
            }
        }

        return null;
    }

    /// <summary>The object that was hit, unless its input is switched off.</summary>
    private SceneObject? Listening(DrawItem? item)
    {
        for (var node = item?.Graphic.Object; node is not null; node = node.Parent)
        {
            if (node.IgnoresInput || (!scene.Input.IsUIEnabled && node.Get<Canvas>() is not null))
            {
                return null;
            }
        }

        return item?.Graphic.Object;
    }

    private void Send<T>(SceneObject? target, DrawItem? item, Action<T, PointerEvent> deliver)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is T handler && target.Components[i].IsActive)
            {
                deliver(handler, EventOn(item));
            }
        }
    }

    private PointerEvent EventOn(DrawItem? item, Vector2 delta = default) =>
        new(Position, pressPosition, delta, item is { State.IsOnScreen: true } ? Position : scene.Camera.ToWorld(Position));
}
