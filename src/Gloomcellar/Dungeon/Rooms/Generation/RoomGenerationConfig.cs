namespace KOB;

/// <summary>A theme of rooms: its colour, masonry, rock, and the furniture that its rooms may get.</summary>
public sealed record RoomGenerationConfig
{
    /// <summary>The picture's white becomes this; ink stays ink.</summary>
    public required Color Color { get; init; }

    public required IReadOnlyList<Sprite> WallSprites { get; init; }

    /// <summary>The rock that closes a room not yet dug.</summary>
    public required IReadOnlyList<Sprite> StoneLayers { get; init; }

    public required IReadOnlyList<Template<RoomElement>> PillarPrefabs { get; init; }
    public required IReadOnlyList<Template<RoomElement>> DoorPrefabs { get; init; }
    public required IReadOnlyList<Template<RoomElement>> DecorationPrefabs { get; init; }

    public float PillarProbability { get; init; } = 0.5f;
    public float DoorProbability { get; init; } = 0.5f;
    public float DecorationProbabilty { get; init; } = 0.5f;
}
