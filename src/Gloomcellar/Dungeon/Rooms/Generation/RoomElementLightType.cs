namespace KOB;

/// <summary>How a piece of a room takes the colour of its theme.</summary>
public enum RoomElementLightType
{
    /// <summary>Keeps most of its own colours, warmed by the theme's light.</summary>
    GETS_LIT_BY_ROOM_COLOR = 0,

    /// <summary>Takes the theme's colour as it is, as masonry does.</summary>
    HAS_ROOM_COLOR = 1,
}
