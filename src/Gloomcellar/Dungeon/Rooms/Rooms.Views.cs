namespace KOB;

// What passes between the rooms' views and the rest of the game.
public sealed partial class Rooms
{
    private bool areBoundsDirty = true;

    /// <summary>The player asks for the next room to be dug.</summary>
    public event Action? OnExpand;

    /// <summary>The player asks for the next wave at once.</summary>
    public event Action? OnCall;

    /// <summary>The player casts on a room. It comes with its view, if it has one.</summary>
    public event Action<Entity<Room>?, Room>? OnCast;

    public event Action<Rect>? OnBoundsChange;

    /// <summary>The extent of all that the rooms draw, in world units, as last reported.</summary>
    public Rect Bounds { get; private set; }

    public bool IsCallButtonEnabled { get; private set; } = true;

    public bool IsExpandButtonEnabled { get; private set; } = true;

    public void RequestExpand() => OnExpand?.Invoke();

    public void RequestCall() => OnCall?.Invoke();

    public void RequestCast(Room room) => OnCast?.Invoke(Instance(room), room);

    public void EnableEntranceButtons() => IsCallButtonEnabled = true;

    public void DisableEntranceButtons() => IsCallButtonEnabled = false;

    public void EnableButtons() => IsCallButtonEnabled = IsExpandButtonEnabled = true;

    public void DisableButtons() => IsCallButtonEnabled = IsExpandButtonEnabled = false;

    protected override void onUpdate()
    {
        if (!areBoundsDirty)
        {
            return;
        }

        areBoundsDirty = false;
        var (min, max) = (Object.WorldPosition, Object.WorldPosition);
        foreach (var drawn in Object.FindAll<Picture>().Select(picture => picture.Object.WorldRect))
        {
            (min, max) = (Vector2.Min(min, drawn.Min), Vector2.Max(max, drawn.Max));
        }

        Bounds = new Rect(min, max - min);
        OnBoundsChange?.Invoke(Bounds);
    }
}
