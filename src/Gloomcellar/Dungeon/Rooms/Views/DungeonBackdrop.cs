namespace KOB;

/// <summary>
/// The night sky over the ground, the grass that the heroes come over, and the earth that the rooms are dug in, as deep as
/// the rooms go and as wide as any window. It stands outside the rooms, so that it never counts in their bounds.
/// </summary>
public sealed class DungeonBackdrop(Picture earth) : Component
{
    // World units: far wider than the widest window shows, and the earth well below the last room.
    private const float Width = 3 * SkyWidth;
    private const float EarthMargin = 40;
    private const float Ground = RoomFurniture.Floor;

    // One copy of the sky's picture, which is 2400 units of its drawing wide, and an odd number of them across.
    private const float SkyWidth = 80;
    private const float SkyHeight = 30;
    private const float SkyDrawingWidth = 2400;

    private static readonly Color EarthShade = Color.Hex(0x1d1420);

    private Rooms rooms = null!;
    private int shownRooms = -1;

    public static DungeonBackdrop Create()
    {
        var earth = Node(new Picture(new Sprite("dungeon/earth")) { Mode = PictureMode.Tiled, UnitSize = DungeonLayout.DrawingUnit })
            .Wide(Width).Pivoted(Anchor.Top).At(0, Ground - 0.6f).Named("Earth");
        return Node(new DungeonBackdrop(earth)).Sorted(RoomOrder.Backdrop).Holding(
            // The night is the colour at the top of the sky's picture, so that it goes on above it without an edge.
            Node(new Box(Theme.Night)).Sized(Width, 100).Pivoted(Anchor.Bottom).At(0, Ground - 0.5f).Named("Night"),

            // The mountains and the trees end as they begin, so the evening goes on, copy beside copy, to the edges of
            // the widest window; the middle copy stands where the moon has always been.
            Node(new Picture(new Sprite("dungeon/sky")) { Mode = PictureMode.Tiled, UnitSize = SkyWidth / SkyDrawingWidth })
                .Sized(Width, SkyHeight).Pivoted(Anchor.Bottom).At(0, Ground - 0.6f).Named("Sky"),
            earth,
            Node(new Box(EarthShade.Faded(0.5f))).Sized(RoomFurniture.Width + 1.6f, 1).Pivoted(Anchor.Top).At(0, Ground - 0.6f)
                .Named("Shadow"),
            Node(new Picture(new Sprite("dungeon/grass")) { Mode = PictureMode.Tiled, UnitSize = DungeonLayout.DrawingUnit })
                .Sized(Width, 1.5f).At(0, Ground - 0.45f).Named("Grass"));
    }

    public override void Update()
    {
        var count = rooms.Models.Count;
        if (count != shownRooms)
        {
            shownRooms = count;
            earth.Object.Tall(((count + 1) * (DungeonLayout.HEIGHT + DungeonLayout.SPACING)) + EarthMargin);
        }
    }

    protected override void Awake() => this.FindAndAssignIfNull(ref rooms);
}
