using System.Globalization;

namespace KOB;

/// <summary>One cell of a room, drawn while the player places minions: free, taken, chosen, or in the way.</summary>
public sealed class PlacementSlot(Picture background, Picture exchangeIndicator, Picture rangeIcon, Picture targetsIcon,
    Label targetsText) : Component, IClickHandler, IHoverHandler
{
    public static readonly Sprite FreeSprite = new("slots/free");
    public static readonly Sprite OccupiedSprite = new("slots/occupied");
    public static readonly Sprite SelectedSprite = new("slots/selected");
    public static readonly Sprite ConflictSprite = new("slots/conflict");

    private static readonly Color FreeColor = Theme.Cream;
    private static readonly Color OccupiedColor = Theme.Lilac.Faded(0.8f);
    private static readonly Color SelectedColor = Color.White;
    private static readonly Color ConflictColor = Color.White;

    private Tweener? fade;
    private Color paint = FreeColor;
    private bool isHovered;

    /// <summary>Comes with the slot's cell in its room.</summary>
    public event Action<PlacementSlot, DungeonPosition>? OnSelect;

    /// <summary>The cell in the room: column 0 to 7, row 0 for the floor and 1 for the ceiling.</summary>
    public DungeonPosition Position { get; init; }

    public bool IsActivated { get; private set; } = true;

    public PlacementSlots.SlotState State { get; private set; }

    public bool IsShowingExchange => exchangeIndicator.Enabled;

    public bool IsShowingRange => rangeIcon.Enabled;

    /// <summary>The number of targets shown, or none.</summary>
    public string? TargetsText => targetsText.Enabled ? targetsText.Text : null;

    public static PlacementSlot Create(DungeonPosition cell)
    {
        var background = Node(new Picture(FreeSprite)).Sized(2.35f, 2.07f);

        // The whole cell takes the click, gaps included, so that a footprint of several slots is one target; and over the
        // heroes, whose clicks count for nothing while the run stands still for the edit.
        var target = Node(new HitBox()).Sized(DungeonLayout.SLOTSIZE, DungeonLayout.HEIGHT / 2).Sorted(WorldOrder.PlacementPreview);
        var exchange = Node(new Picture(new Sprite("figures/place-swap"))).Sized(1.1f);
        var range = Node(new Picture(new Sprite("slots/range"))).Sized(40).At(-28, -24);
        var targets = Node(new Picture(new Sprite("slots/targets"))).Sized(40).At(14, -24);
        var count = Label(Theme.Caption with { Size = Theme.TextSize.Tiny }).Sized(40, 40).At(40, -24);
        var icons = Group("Icons", range, targets, count).Scaled(DungeonLayout.DrawingUnit).Sorted(RoomOrder.SlotIcons);
        var x = ((cell.X + 0.5f) * DungeonLayout.SLOTSIZE) - DungeonLayout.HALFSIZE;
        var y = RoomFurniture.Floor + (DungeonLayout.HEIGHT / 4 * ((2 * cell.Y) + 1));
        return Node(new PlacementSlot(background, exchange, range, targets, count) { Position = cell })
            .Named($"Slot {cell.X}/{cell.Y}").At(x, y).Holding(target, background, exchange, icons);
    }

    /// <summary>
    /// Names the slot after its cell on the whole path, "Slot 27/0" for the floor of the fourth column of the fourth room,
    /// so that a script can click it wherever the camera has put the room.
    /// </summary>
    public void NameOnPath(int room) =>
        Object.Name = string.Create(CultureInfo.InvariantCulture, $"Slot {(room * DungeonPosition.ColumnsPerRoom) + Position.X}/{Position.Y}");

    public void Free() => Paint(PlacementSlots.SlotState.Free, FreeSprite, FreeColor, fades: false);

    public void Occupied() => Paint(PlacementSlots.SlotState.Occupied, OccupiedSprite, OccupiedColor, fades: false);

    public void Selected() => Paint(PlacementSlots.SlotState.Selected, SelectedSprite, SelectedColor, fades: true);

    public void Conflict() => Paint(PlacementSlots.SlotState.Conflict, ConflictSprite, ConflictColor, fades: true);

    public void ShowIcons(bool range, bool targets, int numTargets)
    {
        rangeIcon.Enabled = range;
        targetsIcon.Enabled = targetsText.Enabled = targets;
        targetsText.Text = numTargets.ToString(CultureInfo.InvariantCulture);
    }

    public void HideIcons() => rangeIcon.Enabled = targetsIcon.Enabled = targetsText.Enabled = false;

    public void Select()
    {
        if (IsActivated)
        {
            OnSelect?.Invoke(this, Position);
        }
    }

    public void Activate() => IsActivated = true;

    public void Deactivate() => IsActivated = false;

    public void OnPointerClick(PointerEvent pointer) => Select();

    public void OnPointerEnter(PointerEvent pointer) => Hover(true);

    public void OnPointerExit(PointerEvent pointer) => Hover(false);

    protected override void Awake() => HideIcons();

    private void Paint(PlacementSlots.SlotState state, Sprite sprite, Color color, bool fades)
    {
        State = state;
        background.Sprite = sprite;
        paint = color;
        background.Color = Lit(color);
        exchangeIndicator.Enabled = state == PlacementSlots.SlotState.Conflict;
        fade?.Kill();
        fade = null;
        if (fades)
        {
            // A chosen slot breathes, so that it reads over the brightest wall.
            fade = background.TweenValue(() => background.Alpha, alpha => background.Alpha = alpha, 0.55f, 0.6f)
                .Eased(Ease.InOutSine).Swinging();
        }
    }

    private void Hover(bool hovered)
    {
        isHovered = hovered && IsActivated;
        background.Color = Lit(paint) with { A = background.Alpha };
    }

    private Color Lit(Color color) => isHovered ? color.Lighter(0.35f) : color;
}
