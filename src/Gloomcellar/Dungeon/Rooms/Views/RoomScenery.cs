namespace KOB;

/// <summary>
/// The tree that every room's view is built on, in the room's own world units: the back wall with its ledges, the parents of
/// the furniture, the rock of an undug room, the cast surface and the slots. The three kinds of room add to it.
/// </summary>
public sealed class RoomScenery
{
    private const float LadderHeight = 5.75f;
    private static readonly Sprite Ladder = new("dungeon/ladder");

    private readonly List<INode> children = [];

    public required RoomViewParts Parts { get; init; }

    public required RoomGenerator? Generator { get; init; }

    public IReadOnlyList<INode> Children => children;

    /// <param name="wall">None for a room that stands in the open.</param>
    public static RoomScenery Build(Sprite? wall, bool withSlots, bool withGenerator, bool withLedges = true,
        Sprite? front = null)
    {
        var wallPicture = wall is null ? null : Node(new Picture(wall)).Sized(RoomFurniture.Width, DungeonLayout.HEIGHT)
            .At(0, RoomFurniture.Middle).Named("Wall");
        var background = Group("Background", wallPicture is null ? [] : [wallPicture]);
        var edgeTop = withLedges ? Ledge("ledge-top", 0.5f, RoomFurniture.Ceiling + 0.25f) : null;
        var edgeFront = withLedges ? Ledge("ledge-front", 0.7f, RoomFurniture.Floor - 0.35f) : null;
        var frontPicture = front is null ? null : Node(new Picture(front)).Sized(RoomFurniture.Width, DungeonLayout.HEIGHT)
            .At(0, RoomFurniture.Middle).Named("Front");

        var (pillars, doors, decorations, torches) = (Group("Pillars"), Group("Doors"), Group("Decorations"), Group("Torches"));
        var ladder = Node(new Picture(Ladder)).Sized(1.6f, LadderHeight)
            .At(-RoomFurniture.Width / 2 + 0.75f, RoomFurniture.Floor + LadderHeight / 2).Sorted(RoomOrder.Ladders)
            .Named("Ladder");
        var dugOnly = Group("Dug", torches, ladder);

        var undugBackground = Node(new Picture(new Sprite("dungeon/stone-1"))).Sized(RoomFurniture.Width, DungeonLayout.HEIGHT)
            .At(0, RoomFurniture.Middle).Named("Rock");
        var stoneLayer = Node(new Picture(new Sprite("dungeon/stone-1"))).Sized(RoomFurniture.Width, DungeonLayout.HEIGHT)
            .At(0, RoomFurniture.Middle).Named("Strata");
        var divider = Ledge("ledge-front", 0.7f, RoomFurniture.Floor - 0.35f);
        var bonusParent = Group("Bonuses").Sized(600, 70).At(0, RoomFurniture.Middle / DungeonLayout.DrawingUnit);
        var roomBonusCanvas = Group("Bubbles", bonusParent).Scaled(DungeonLayout.DrawingUnit);
        // The rock of a room yet to dig stands still too, under the bubbles of what digging it brings.
        var stone = Group("Stone", undugBackground, stoneLayer, divider).With(new StillPicture());
        var bonusCanvas = Group("Undug", stone, roomBonusCanvas).Inactive();

        var cast = Node(new CastCanvas()).Sized(RoomFurniture.Width, DungeonLayout.HEIGHT + DungeonLayout.SPACING)
            .At(0, RoomFurniture.Middle - (DungeonLayout.SPACING / 2));
        var slots = withSlots ? PlacementSlots.Create() : null;
        var darken = Group("Darken", Node(new Box(Theme.Ink.Faded(0.55f))).Sized(RoomFurniture.Width, DungeonLayout.HEIGHT)
            .At(0, RoomFurniture.Middle)).Sorted(RoomOrder.Slots).Inactive();
        if (slots is not null)
        {
            darken.Holding(slots);
        }

        var setBonus = withSlots ? SetBonusDisplay.Create() : null;
        var generator = withGenerator
            ? new RoomGenerator(
                new RoomLookParts
                {
                    Background = background,
                    Wall = wallPicture,
                    EdgeFront = edgeFront,
                    EdgeTop = edgeTop,
                    Front = frontPicture,
                    Pillars = pillars,
                    Doors = doors,
                    Decorations = decorations,
                    Torches = torches,
                    UndugRoomBackground = undugBackground,
                    UndugRoomStoneLayer = stoneLayer,
                    UndugRoomDivider = divider,
                    Bonuses = bonusParent,
                },
                RoomThemes.Groups)
            : null;

        var scenery = new RoomScenery
        {
            Parts = new RoomViewParts
            {
                CastCanvas = cast,
                DarkenCanvas = darken,
                PlacementSlots = slots,
                BonusCanvas = bonusCanvas,
                RoomBonusCanvas = roomBonusCanvas,
                RoomGenerator = generator,
                BonusParent = bonusParent,
                DugOnly = dugOnly,
                Ladder = ladder.Object,
                SetBonus = setBonus,
            },
            Generator = generator,
        };

        // The walls and the furniture stand still: they are drawn from one picture of them, made again when they change.
        var still = Group("Still", background, pillars, doors, decorations).With(new StillPicture());
        if (withLedges)
        {
            // An inked rim, so that a room reads as a box dug into the earth.
            still.Holding(Node(new Box(Color.Clear) { Outline = Theme.Ink, OutlineWidth = 0.16f, CornerRadius = 0.3f })
                .Sized(RoomFurniture.Width + 0.2f, DungeonLayout.HEIGHT + 0.5f).At(0, RoomFurniture.Middle - 0.1f).Named("Rim"));
        }

        still.Holding([.. new INode?[] { edgeTop, edgeFront, frontPicture }.OfType<INode>()]);
        scenery.Add(still);
        scenery.Add(dugOnly, bonusCanvas, cast, darken);
        if (setBonus is not null)
        {
            scenery.Add(setBonus);
        }

        return scenery;
    }

    public void Add(params ReadOnlySpan<INode> nodes)
    {
        foreach (var node in nodes)
        {
            children.Add(node);
        }
    }

    /// <summary>Puts the scenery under the view, and the generator on it.</summary>
    public T Onto<T>(T view) where T : MonoRoom
    {
        view.Holding([.. children]);
        if (Generator is not null)
        {
            view.With(Generator);
        }

        return view;
    }

    private static Picture Ledge(string name, float height, float y) =>
        Node(new Picture(new Sprite($"dungeon/{name}"))).Sized(RoomFurniture.Width + 0.3f, height).At(0, y).Named(name);
}
