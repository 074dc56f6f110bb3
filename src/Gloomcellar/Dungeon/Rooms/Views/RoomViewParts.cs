namespace KOB;

/// <summary>The objects of a room's view that it shows, hides and fills, made by its template.</summary>
public sealed record RoomViewParts
{
    public required CastCanvas CastCanvas { get; init; }

    /// <summary>Dims the room while minions are placed; the slots lie on it.</summary>
    public required SceneObject DarkenCanvas { get; init; }

    public PlacementSlots? PlacementSlots { get; init; }

    /// <summary>The rock and the bubbles of a room not yet dug.</summary>
    public required SceneObject BonusCanvas { get; init; }

    /// <summary>The unmirrored layer in drawing units inside the bonus canvas.</summary>
    public required SceneObject RoomBonusCanvas { get; init; }

    public RoomGenerator? RoomGenerator { get; init; }

    public required SceneObject BonusParent { get; init; }

    /// <summary>What only a dug room shows: its torches and the ladder up to the room above.</summary>
    public required SceneObject DugOnly { get; init; }

    /// <summary>Up to the room above; the entrance has none.</summary>
    public required SceneObject Ladder { get; init; }

    public SetBonusDisplay? SetBonus { get; init; }
}
