namespace Gloomcellar.Engine;

/// <summary>
/// The mouse and the keyboard. The host reports events at any time; they take effect, in order, as a frame begins.
/// </summary>
public sealed class Input
{
    private readonly Scene scene;
    private readonly PointerRouter pointer;
    private readonly Queue<Event> events = [];
    private readonly List<Key> keysPressed = [];

    internal Input(Scene scene)
    {
        this.scene = scene;
        pointer = new PointerRouter(scene);
    }

    private enum Kind
    {
        Move,
        Leave,
        Press,
        Release,
        Wheel,
        Key,
        Text,
    }

    /// <summary>On the canvas.</summary>
    public Vector2 PointerPosition => pointer.Position;

    public bool IsPressed => pointer.IsDown;

    /// <summary>Whether the button went down in this frame.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>Whether the button came up in this frame.</summary>
    public bool WasReleased { get; private set; }

    /// <summary>Notches of this frame that turned over the world, where no control took them. Positive away from the player.</summary>
    public float UnclaimedWheel { get; private set; }

    /// <summary>The frontmost object under the pointer.</summary>
    public SceneObject? Hovered => pointer.Hovered;

    /// <summary>While false, everything below a canvas still blocks the pointer, but none of it reacts.</summary>
    public bool IsUIEnabled { get; set; } = true;

    /// <summary>What typed text and keys go to. A press elsewhere takes the focus away.</summary>
    public IKeyboardHandler? Focus
    {
        get;
        set
        {
            field = value;
            scene.Platform.IsTyping = value is not null;
        }
    }

    public bool WasKeyPressed(Key key) => keysPressed.Contains(key);

    /// <summary>The frontmost object that blocks the pointer at a point of the canvas.</summary>
    public SceneObject? HitTest(Vector2 canvasPoint) => pointer.HitTest(canvasPoint)?.Graphic.Object;

    public void MovePointer(Vector2 canvasPoint) => events.Enqueue(new Event(Kind.Move, Point: canvasPoint));

    public void LeaveWindow() => events.Enqueue(new Event(Kind.Leave));

    public void Press() => events.Enqueue(new Event(Kind.Press));

    public void Release() => events.Enqueue(new Event(Kind.Release));

    /// <param name="notches">Positive away from the player.</param>
    public void TurnWheel(float notches) => events.Enqueue(new Event(Kind.Wheel, Notches: notches));

    public void PressKey(Key key) => events.Enqueue(new Event(Kind.Key, Key: key));

    public void Type(string text) => events.Enqueue(new Event(Kind.Text, Text: text));

    internal void CancelPress() => pointer.Release(mayClick: false);

    internal void Dispatch()
    {
        keysPressed.Clear();
        WasPressed = WasReleased = false;
        UnclaimedWheel = 0;
        if (Focus is { Object.IsActiveInScene: false })
        {
            Focus = null;
        }

        while (events.TryDequeue(out var next))
        {
            Handle(next);
        }

        // Things also move under a pointer that lies still.
        pointer.RefreshHover();
    }

    private void Handle(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                pointer.Move(next.Point);
                break;
            case Kind.Leave:
                pointer.Leave();
                break;
            case Kind.Press:
                WasPressed = true;
                DropFocusUnlessOver(HitTest(PointerPosition));
                pointer.Press();
                break;
            case Kind.Release:
                WasReleased = true;
                pointer.Release(mayClick: true);
                break;
            case Kind.Wheel:
                UnclaimedWheel += pointer.TurnWheel(next.Notches) ? 0 : next.Notches;
                break;
            case Kind.Key when Focus?.OnKey(next.Key) != true:
                keysPressed.Add(next.Key);
                break;
            case Kind.Text:
                Focus?.OnText(next.Text);
                break;
        }
    }

    private void DropFocusUnlessOver(SceneObject? pressed)
    {
        if (Focus is not null && pressed?.IsWithin(Focus.Object) != true)
        {
            Focus = null;
        }
    }

    private readonly record struct Event(
        Kind Kind, Vector2 Point = default, float Notches = 0, Key Key = default, string Text = "");
}
