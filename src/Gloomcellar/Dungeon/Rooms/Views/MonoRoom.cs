namespace KOB;

/// <summary>
/// The view of one room: its look, its placement slots, the surface that takes casts, and the bubbles of what digging it
/// brings. Odd rooms are mirrored, so that the path snakes down the dungeon.
/// </summary>
public partial class MonoRoom(RoomViewParts parts) : Entity<Room>
{
    public const float HEIGHT = DungeonLayout.HEIGHT;
    public const float SPACING = DungeonLayout.SPACING;
    public const float SLOTSIZE = DungeonLayout.SLOTSIZE;
    public const float HALFSIZE = DungeonLayout.HALFSIZE;

    private readonly Subscriptions ofRoom = new();
    private Room room = null!;
    private Rooms rooms = null!;
    private bool isGenerated;
    private Minions.Minions minions = null!;
    private GameConfig gameConfig = null!;
    private Views.Views views = null!;

    /// <summary>A slot of the room was clicked while the slots show.</summary>
    public event Action<MonoRoom, PlacementSlot, CombinedPosition>? OnPositionSelected;

    /// <summary>The player cast on the room.</summary>
    public event Action<MonoRoom, Room>? OnCast;

    public override Room Model => room;

    public RoomBonus2 Bonus => room.Bonus;

    /// <summary>The bonus of the whole mission so far.</summary>
    public RoomBonus2 TotalBonus => rooms.Bonus;

    /// <summary>The bubbles in the rock, if the room is not dug yet.</summary>
    public IReadOnlyList<RoomBonusItem> RoomBonusItems => parts.BonusParent.FindAll<RoomBonusItem>(includeInactive: true);

    public RoomArtifactItem? ArtifactItem => parts.BonusParent.Find<RoomArtifactItem>(includeInactive: true);

    public RoomViewParts Parts => parts;

    /// <summary>The lowest point, in the room's units, that the view must show with the room to show it whole.</summary>
    public virtual float SightFloor => RoomFurniture.Floor;

    protected Rooms RoomsController => rooms;

    protected Views.Views ViewManager => views;

    protected GameConfig Config => gameConfig;

    // The room with room to spare for the light of its torches and what hangs over its edges.
    private static readonly Rect SightArea = SightAreaOf(RoomFurniture.Floor - SightMargin, RoomFurniture.Ceiling + SightMargin, SightMargin);

    private const float SightMargin = 5;

    /// <summary>The part of a room's space that all it draws lies in, for its <see cref="SightBounds"/>.</summary>
    /// <param name="beside">How far past either end of the room.</param>
    protected static Rect SightAreaOf(float bottom, float top, float beside) =>
        new(-RoomFurniture.Width / 2 - beside, bottom, RoomFurniture.Width + 2 * beside, top - bottom);

    /// <summary>A room of the path, with the look that its seed gives it.</summary>
    public static MonoRoom Create()
    {
        var scenery = RoomScenery.Build(wall: new Sprite("dungeon/wall-1"), withSlots: true, withGenerator: true);
        return scenery.Onto(Node(new MonoRoom(scenery.Parts)).Named("Room").With(new SightBounds(SightArea)));
    }

    public override void Setup(Room model)
    {
        ofRoom.Clear();
        room = model;
        ofRoom.Add(onMoved, h => model.OnMoved += h, h => model.OnMoved -= h);
        onUpdateName(room);
        onUpdateTransform(room);
        onUpdateBonusCanvas();
        // A view that is set up again keeps its look: generating adds furniture, and would add it twice.
        if (!isGenerated)
        {
            isGenerated = true;
            parts.RoomGenerator?.GenerateRoomLayout(room);
        }

        if (room.ConfigID == RoomData.ID_ROOM)
        {
            parts.SetBonus?.Refresh(room);
        }

        // Only the cells that take a minion have a slot to show; the rest of the room is the heroes' path.
        parts.PlacementSlots?.ForEach(slot => slot.Object.Active = room.ActionPossible(slot.Position));
        HideSlots();
    }

    public void Cast() => OnCast?.Invoke(this, room);

    /// <summary>Whether a point of the world lies in the room or in the gap below it, which is what it takes casts in.</summary>
    public bool Covers(Vector2 worldPoint) => parts.CastCanvas.Object.Contains(worldPoint);

    /// <summary>Explains the set bonuses at work in the room.</summary>
    public void ShowSetBonusPopup() => parts.SetBonus?.ShowSetBonusPopup();

    public virtual void ShowCast() => parts.CastCanvas.Enabled = true;

    public virtual void HideCast() => parts.CastCanvas.Enabled = false;

    protected virtual string getBonusText(Room model) => string.Join(", ", model.Bonus.GetBonusTypes());

    protected virtual void onUpdateName(Room model)
    {
        Object.Name = $"{model.Name} {model.Position}";
        parts.PlacementSlots?.NameOnPath(model.Position.X);
    }

    protected virtual void onUpdateTransform(Room model)
    {
        onUpdatePosition(model, instant: true);
        onUpdateScale(model);
    }

    /// <param name="instant">Otherwise the view goes half of the way.</param>
    protected virtual void onUpdatePosition(Room model, bool instant)
    {
        var target = new Vector2(0, -model.Position.X * (HEIGHT + SPACING));
        Object.Position = instant ? target : Vector2.Lerp(Object.Position, target, 0.5f);
    }

    protected virtual void onUpdateScale(Room model)
    {
        Object.Scale = new Vector2(model.Position.X % 2 == 1 ? -1 : 1, 1);

        // The bubbles and their numbers read the right way round in a mirrored room too.
        parts.RoomBonusCanvas.Scale = new Vector2(Object.Scale.X * DungeonLayout.DrawingUnit, DungeonLayout.DrawingUnit);
        parts.SetBonus?.Face(isMirrored: Object.Scale.X < 0);
    }

    /// <summary>The rock and its bubbles show below the treasury only; a dug room shows its torches and ladder.</summary>
    protected virtual void onUpdateBonusCanvas()
    {
        var isUndug = rooms.IsBelowTreasury(room);
        parts.BonusCanvas.Active = isUndug;
        parts.DugOnly.Active = !isUndug;
        parts.Ladder.Active = room.Position.X > 0;
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref rooms);
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref views);
        parts.CastCanvas.OnTap += Cast;
        parts.PlacementSlots?.OnSelect += onSelectSlot;
    }

    protected override void OnDestroyed() => ofRoom.Clear();

    private void onMoved(Room model, DungeonPosition from, DungeonPosition to)
    {
        onUpdateName(model);
        onUpdateTransform(model);
        onUpdateBonusCanvas();
    }

    private void onSelectSlot(PlacementSlot slot, DungeonPosition inRoomCell) => RaisePositionSelected(slot, inRoomCell);

    protected void RaisePositionSelected(PlacementSlot slot, DungeonPosition inRoomCell) =>
        OnPositionSelected?.Invoke(this, slot, new CombinedPosition(room.Position, inRoomCell));
}
