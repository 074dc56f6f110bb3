namespace KOB;

/// <summary>
/// The looks of the rooms from the top down. Each theme holds for so many rooms; the last one for all below. Colours are
/// those that the masonry's white turns into, dimmed so that the torches have something to light.
/// </summary>
public static class RoomThemes
{
    private static readonly Sprite[] Stones = [Stone(1), Stone(2), Stone(3)];

    private static readonly Template<RoomElement>[] Furniture =
    [
        RoomFurniture.Chain, RoomFurniture.Cuff, RoomFurniture.Skull, RoomFurniture.Crate, RoomFurniture.SpiderWeb,
        RoomFurniture.Banner,
    ];

    // Every theme may get every piece of furniture; the themes differ by which they favour, listing it twice.
    public static IReadOnlyList<RoomGenerationGroup> Groups { get; } =
    [
        new(RoomCount: 3, Theme(0xb59a86, walls: [1, 5], pillars: [1, 2], doors: [1], extra: RoomFurniture.Crate)),
        new(RoomCount: 3, Theme(0x9a9ab8, walls: [2, 1], pillars: [2, 3], doors: [1, 2], extra: RoomFurniture.Chain)),
        new(RoomCount: 4, Theme(0x8fae9a, walls: [6, 3], pillars: [1, 3], doors: [2, 3], extra: RoomFurniture.SpiderWeb)),
        new(RoomCount: 4, Theme(0xc29a7e, walls: [4, 5], pillars: [2], doors: [1, 3], extra: RoomFurniture.Cuff)),
        new(RoomCount: 5, Theme(0xa88fc0, walls: [3, 6], pillars: [3, 1], doors: [3], extra: RoomFurniture.Skull)),
        new(RoomCount: 5, Theme(0x86a3b8, walls: [2, 4], pillars: [1, 2, 3], doors: [2], extra: RoomFurniture.Chain)),
        new(RoomCount: 6, Theme(0xc08a8a, walls: [5, 3], pillars: [2, 3], doors: [1, 3], extra: RoomFurniture.Crate)),
        new(RoomCount: 7, Theme(0x9bb08a, walls: [6, 1], pillars: [1], doors: [2, 3], extra: RoomFurniture.Banner)),
        new(RoomCount: 1, Theme(0x9488b0, walls: [1, 2, 3, 4, 5, 6], pillars: [1, 2, 3], doors: [1, 2, 3],
            extra: RoomFurniture.SpiderWeb)),
    ];

    private static RoomGenerationConfig Theme(
        int color, int[] walls, int[] pillars, int[] doors, Template<RoomElement> extra) => new()
        {
            Color = Color.Hex(color).Darker(0.22f),
            WallSprites = [.. walls.Select(look => new Sprite($"dungeon/wall-{look}"))],
            StoneLayers = Stones,
            PillarPrefabs = [.. pillars.Select(RoomFurniture.Pillar)],
            DoorPrefabs = [.. doors.Select(RoomFurniture.Door)],
            DecorationPrefabs = [.. Furniture, extra],

            // More furniture than not: a room of four pillars has only three gaps to fill.
            PillarProbability = 0.6f,
            DoorProbability = 0.55f,
            DecorationProbabilty = 0.85f,
        };

    private static Sprite Stone(int look) => new($"dungeon/stone-{look}");
}
