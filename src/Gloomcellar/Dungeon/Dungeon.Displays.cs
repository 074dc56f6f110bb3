namespace KOB;

// What the room views show while the player casts or edits, and where the camera looks.
public sealed partial class Dungeon
{
    private const float ScrollSeconds = 0.3f;

    private KOBCamera? dungeonCamera;
    private Action<MonoRoom, PlacementSlot, CombinedPosition>? slotCallback;

    /// <summary>The room under the middle of the view, or none.</summary>
    public Room? CenterRoom => findView(ref dungeonCamera)?.CenterRoom?.Model;

    private IEnumerable<MonoRoom> RoomViews => rooms.Instances.OfType<MonoRoom>();

    public void ShowCast()
    {
        foreach (var view in RoomViews)
        {
            view.ShowCast();
        }
    }

    public void HideCast()
    {
        foreach (var view in RoomViews)
        {
            view.HideCast();
        }
    }

    /// <summary>Every dug room shows its slots, and a click on one goes to the callback.</summary>
    public void ShowSlots(Action<MonoRoom, PlacementSlot, CombinedPosition> onPositionSelected)
    {
        HideSlots();
        slotCallback = onPositionSelected;
        foreach (var view in RoomViews)
        {
            route(view);
            view.ShowSlots();
        }
    }

    public void HideSlots()
    {
        foreach (var view in RoomViews)
        {
            if (slotCallback is not null)
            {
                view.OnPositionSelected -= slotCallback;
            }

            view.HideSlots();
        }

        slotCallback = null;
    }

    /// <summary>After a dig: the room that has just been dug shows its slots as well.</summary>
    public void ShowSlotsAboveTreasury()
    {
        if (rooms.Treasury is { } treasury && rooms.Above(treasury) is { } room && RoomInstance(room) is MonoRoom view)
        {
            route(view);
            view.ShowSlots();
        }
    }

    /// <summary>
    /// The camera moves the room into sight, as little as it must, and then calls back; at once if the room is in sight
    /// already or there is no camera to move. The player aims at the slots next, so they must not slide away unasked.
    /// </summary>
    public void ScrollToRoom(Room room, Action? onComplete)
    {
        if (findView(ref dungeonCamera) is { } camera && RoomInstance(room) is { } view && !camera.IsInSight(view))
        {
            camera.BringIntoSight(view, ScrollSeconds, onComplete);
        }
        else
        {
            onComplete?.Invoke();
        }
    }

    // Undug rooms never take part in an edit, so their slots lead nowhere.
    private void route(MonoRoom view)
    {
        if (slotCallback is null || !IsRoomValid(view.Model))
        {
            return;
        }

        view.OnPositionSelected -= slotCallback;
        view.OnPositionSelected += slotCallback;
    }
}
