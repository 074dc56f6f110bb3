namespace KOB;

/// <summary>
/// The pieces that rooms are furnished with, placed in a room's own space: the floor lies at <see cref="Floor"/> and the
/// ceiling at <see cref="Ceiling"/>, in world units. Each drawing is sized to its box in its own proportions.
/// </summary>
public static class RoomFurniture
{
    public const float Floor = -4;
    public const float Ceiling = Floor + DungeonLayout.HEIGHT;

    /// <summary>Halfway between floor and ceiling.</summary>
    public const float Middle = (Floor + Ceiling) / 2;

    /// <summary>Of a room's drawings, which reach a little past the outer columns.</summary>
    public const float Width = 22.5f;

    // The chain's length, which a candle holder hangs from.
    private const float ChainLength = 1.9f;

    // A crate stacks on another by 0.7 of its bounds, so its bounds are its drawing and a margin around it.
    private const float StackShare = 0.7f;

    private static readonly Vector2 CrateSize = new(1.2f, 1.125f);

    public static RoomElementCollection Singles { get; } = new(
        Banner: Banner,
        CandelierOff: () => Candelier(lit: false),
        CandelierOn: () => Candelier(lit: true),
        Chain: Chain,
        Cuff: Cuff,
        Crate: Crate,
        Sack: Sack,
        Skull: Skull,
        SpiderWeb: SpiderWeb);

    public static Template<RoomElement> Pillar(int look) => () => Standing(
        $"pillar-{look}", RoomElementType.PILLAR, Dungeon($"pillar-{look}"), new(1.4f, DungeonLayout.HEIGHT),
        RoomElementLightType.HAS_ROOM_COLOR);

    /// <summary>Anchored at its lintel, which the spider web of a doorway hangs from.</summary>
    public static Template<RoomElement> Door(int look) => () => RoomElement.Create(
        $"door-{look}", RoomElementType.DOOR, Dungeon($"door-{look}"), new(3f, 3.75f), new(0, -3.75f / 2))
        .At(0, Floor + 3.75f);

    public static RoomElement Chain() => Hanging("chain", RoomElementType.CHAIN, Props("chain"), new(0.456f, ChainLength));

    public static RoomElement Candelier(bool lit) => RoomElement.Create(
        lit ? "candelier-on" : "candelier-off", RoomElementType.STANDARD, Props(lit ? "candelier-on" : "candelier-off"),
        new(1.3f, 1.1375f), new(0, -ChainLength - 1.1375f / 2 + 0.12f)).At(0, Ceiling);

    /// <summary>Fixed to the wall at its top, a little above a hero's head.</summary>
    public static RoomElement Cuff() => RoomElement.Create(
        "cuff", RoomElementType.CUFF, Props("cuff"), new(0.75f, 1.05f), new(0, -0.52f)).At(0, Floor + 2.5f);

    public static RoomElement Skull() =>
        Standing("skull", RoomElementType.SKULL, Props("skull"), new(1f, 0.91f));

    public static RoomElement Crate() => Standing(
        "crate", RoomElementType.CRATE, Props("crate"), CrateSize, bounds: CrateSize / StackShare);

    public static RoomElement Sack() => Standing("sack", RoomElementType.STANDARD, Props("sack"), new(0.9f, 0.833f));

    /// <summary>Anchored at the corner that it is spun in.</summary>
    public static RoomElement SpiderWeb() => RoomElement.Create(
        "spider-web", RoomElementType.SPIDER_WEB, Props("spider-web"), new(1.4f, 1.4f), new(0.7f, -0.7f)).At(0, Ceiling);

    public static RoomElement Banner() =>
        Hanging("banner", RoomElementType.STANDARD, Props("banner"), new(0.9f, 1.93f), below: 0.15f);

    private static RoomElement Standing(
        string name, RoomElementType type, Sprite picture, Vector2 size,
        RoomElementLightType light = RoomElementLightType.GETS_LIT_BY_ROOM_COLOR, Vector2? bounds = null) =>
        RoomElement.Create(name, type, picture, size, new(0, size.Y / 2), light, bounds).At(0, Floor);

    private static RoomElement Hanging(string name, RoomElementType type, Sprite picture, Vector2 size, float below = 0) =>
        RoomElement.Create(name, type, picture, size, new(0, -size.Y / 2 - below)).At(0, Ceiling);

    private static Sprite Dungeon(string name) => new($"dungeon/{name}");

    private static Sprite Props(string name) => new($"props/{name}");
}
