namespace KOB;

/// <summary>The objects of a room's view that the <see cref="RoomGenerator"/> colours and furnishes.</summary>
public sealed record RoomLookParts
{
    /// <summary>Mirrored in odd rooms once more, so that the masonry's light falls the same way in every room.</summary>
    public required SceneObject Background { get; init; }

    public Picture? Wall { get; init; }
    public Picture? EdgeFront { get; init; }
    public Picture? EdgeTop { get; init; }

    /// <summary>The treasury's frame.</summary>
    public Picture? Front { get; init; }

    public required SceneObject Pillars { get; init; }
    public required SceneObject Doors { get; init; }
    public required SceneObject Decorations { get; init; }
    public required SceneObject Torches { get; init; }

    public Picture? UndugRoomDivider { get; init; }
    public Picture? UndugRoomBackground { get; init; }
    public Picture? UndugRoomStoneLayer { get; init; }

    /// <summary>The area that the bubbles of an undug room are spread over, in the room's world units.</summary>
    public required SceneObject Bonuses { get; init; }
}
