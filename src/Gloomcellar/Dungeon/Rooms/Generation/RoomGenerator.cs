namespace KOB;

/// <summary>
/// Gives a room its look from its saved seed: the theme of its depth, its masonry, pillars, door and furniture, and the
/// bubbles of what digging it brings. The same room always looks the same.
/// </summary>
public sealed partial class RoomGenerator(RoomLookParts parts, IReadOnlyList<RoomGenerationGroup> roomGenGroups) : Component
{
    private static readonly float[] PillarStarts = [0, 0.2f, 0.4f];
    private static readonly float[] PillarSteps = [0.35f, 0.4f, 0.45f, 0.5f];

    private Rooms rooms = null!;
    private GameData gameData = null!;

    public RoomElementCollection RoomElements { get; init; } = RoomFurniture.Singles;

    public RoomLookParts Parts => parts;

    /// <summary>The theme that a room at this index gets, with the treasury at <paramref name="treasuryIndex"/>.</summary>
    public static RoomGenerationConfig ThemeOf(IReadOnlyList<RoomGenerationGroup> groups, int index, int treasuryIndex)
    {
        // The treasury and the undug rooms count one less, so that a room keeps its theme when it is dug.
        var depth = index < treasuryIndex ? index : index - 1;
        var sum = 0;
        foreach (var group in groups)
        {
            sum += group.RoomCount;
            if (sum > depth)
            {
                return group.Config;
            }
        }

        return groups[^1].Config;
    }

    /// <summary>Where the pillars of a room stand; the gaps between them hold a door and the furniture.</summary>
    public static List<float> PillarPositions(int start, int step)
    {
        var (from, by) = ((PillarStarts[start] * 10) - 8, PillarSteps[step] * 16);
        var positions = new List<float>();
        for (var x = from; x <= 8; x += by)
        {
            positions.Add(x);
        }

        return positions;
    }

    public static Color DarkenColor(Color color, float percent) =>
        color with { R = color.R * percent, G = color.G * percent, B = color.B * percent };

    public void GenerateRoomLayout(Room room)
    {
        var index = room.Position.X;
        var treasury = rooms.Treasury?.Position.X ?? int.MaxValue;
        var theme = ThemeOf(roomGenGroups, index, treasury);
        var showBonusIcon = (index < treasury ? index : index - 1) > gameData.LevelsData.CurrentLevelMaxDepth;

        var main = new Random(room.Data.Seed);
        var colours = new Random(main.Next());
        var pillarDice = new Random(main.Next());
        var doorDice = new Random(main.Next());
        var decorationDice = new Random(main.Next());
        var lightDice = new Random(main.Next());
        var bonusDice = new Random(main.Next());

        if (room.ConfigID is RoomData.ID_ENTRANCE or RoomData.ID_TREASURY)
        {
            if (parts is { EdgeFront: { } front, EdgeTop: { } top })
            {
                front.Color = top.Color = DarkenColor(theme.Color, 0.35f);
            }

            parts.Front?.Color = DarkenColor(theme.Color, 0.25f);
            return;
        }

        if (index % 2 == 1)
        {
            parts.Background.Scale = new Vector2(-1, 1);
        }

        var shade = 1 - (0.3f * (float)colours.NextDouble());
        var baseColour = theme.Color with { R = theme.Color.R * shade, G = theme.Color.G * shade, B = theme.Color.B * shade };
        var holeColour = DarkenColor(baseColour, 0.5f);
        parts.UndugRoomBackground?.Color = holeColour;
        var stone = theme.StoneLayers[colours.Next(0, theme.StoneLayers.Count)];
        parts.UndugRoomStoneLayer?.Sprite = stone;
        parts.UndugRoomStoneLayer?.Color = DarkenColor(baseColour, 0.65f);
        parts.UndugRoomDivider?.Color = DarkenColor(baseColour, 0.65f);

        PlaceBonusItems(room, holeColour, showBonusIcon, bonusDice);

        var light = Color.White;
        if (parts.Wall is { } wall)
        {
            wall.Sprite = theme.WallSprites[colours.Next(theme.WallSprites.Count)];
            wall.Color = theme.Color;
            light = new Color(theme.Color.R * 1.25f, theme.Color.G * 1.25f, theme.Color.B * 1.25f, theme.Color.A * 1.25f);
        }

        if (parts is { EdgeFront: { } edgeFront, EdgeTop: { } edgeTop })
        {
            edgeFront.Color = edgeTop.Color = DarkenColor(theme.Color, 0.2f);
        }

        var layout = PlaceFurniture(theme, light, pillarDice, doorDice, decorationDice);
        PlaceTorches(layout, lightDice);
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref rooms);
        this.FindAndAssignIfNull(ref gameData);
    }
}
