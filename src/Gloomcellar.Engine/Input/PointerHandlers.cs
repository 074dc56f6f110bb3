namespace Gloomcellar.Engine;

// A pointer event goes to the frontmost graphic that blocks the pointer, and from there up the tree to the first object
// that has handlers of its kind. All of that object's active handlers get it.

/// <param name="Position">On the canvas.</param>
/// <param name="PressPosition">Where on the canvas the button last went down.</param>
/// <param name="Delta">The way the pointer has moved on the canvas with this event.</param>
/// <param name="WorldPosition">The pointer in the space of what it hit: the world, or the canvas for user interface.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, Vector2 WorldPosition);

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Follows every press, wherever the button is let go, and as soon as the press turns into a drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears of the pointer coming and going, whether or not its button is down.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Whatever can be dragged also takes the wheel.</summary>
public interface IDragHandler
{
    /// <summary>False leaves a drag or a turn of the wheel along this axis to the handlers further up.</summary>
    bool Takes(Axes axis);

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);

    /// <param name="notches">Positive when the wheel is turned away from the player.</param>
    void OnWheel(float notches);
}

/// <summary>Takes the keyboard while it is <see cref="Input.Focus"/>.</summary>
public interface IKeyboardHandler : INode
{
    /// <returns>Whether the key is used up; if not, the rest of the game sees it.</returns>
    bool OnKey(Key key);

    void OnText(string text);
}
