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

    /// <summary>The view of the entrance, once there is one.</summary>
    public Entrance? EntranceInstance => Instances.OfType<Entrance>().FirstOrDefault();

    /// <summary>The view of the treasury, once there is one.</summary>
    public Treasury? TreasuryInstance => Instances.OfType<Treasury>().FirstOrDefault();

    IEnumerable<Entity<Room>> IController<RoomConfig, RoomData, Room, Entity<Room>>.Instances => Instances;

    public void RequestExpand() => OnExpand?.Invoke();

    public void RequestCall() => OnCall?.Invoke();

    public void RequestCast(Room room) => OnCast?.Invoke(Instance(room), room);

    Entity<Room>? IRooms.Instance(Room model) => Instance(model);

    public void EnableEntranceButtons() => SetButtons(call: true, expand: IsExpandButtonEnabled);

    public void DisableEntranceButtons() => SetButtons(call: false, expand: IsExpandButtonEnabled);

    public void EnableButtons() => SetButtons(call: true, expand: true);

    public void DisableButtons() => SetButtons(call: false, expand: false);

    protected override void onViewCreated(MonoRoom view)
    {
        if (view.Model.ConfigID == RoomData.ID_ROOM)
        {
            var rewards = view.Model.Data.ResourceRoomRewards;
            foreach (var (item, reward) in view.RoomBonusItems.Zip(rewards))
            {
                item.SetResourceBonus(reward.ResourceType, reward.Amount);
            }
        }

        ListenToView(view, onCast, h => view.OnCast += h, h => view.OnCast -= h);
        if (view is Entrance entrance)
        {
            ListenToView(view, RequestCall, h => entrance.OnCall += h, h => entrance.OnCall -= h);
        }
        else if (view is Treasury treasury)
        {
            ListenToView(view, RequestExpand, h => treasury.OnExpand += h, h => treasury.OnExpand -= h);
        }

        ApplyButtons(view);
        areBoundsDirty = true;
    }

    protected override void onViewRemoved(MonoRoom view) => areBoundsDirty = true;

    // Views come and go with every pause, so each new one is told the buttons' state rather than the other way round.
    private void SetButtons(bool call, bool expand)
    {
        (IsCallButtonEnabled, IsExpandButtonEnabled) = (call, expand);
        foreach (var view in Instances)
        {
            ApplyButtons(view);
        }
    }

    private void ApplyButtons(MonoRoom view)
    {
        switch (view)
        {
            case Entrance entrance when IsCallButtonEnabled:
                entrance.EnableCallButton();
                break;
            case Entrance entrance:
                entrance.DisableCallButton();
                break;
            case Treasury treasury when IsExpandButtonEnabled:
                treasury.EnableExpandButton();
                break;
            case Treasury treasury:
                treasury.DisableExpandButton();
                break;
        }
    }

    private void onCast(MonoRoom view, Room room) => OnCast?.Invoke(view, room);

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
