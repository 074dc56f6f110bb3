namespace KOB;

/// <summary>How the room generator places a piece of a room.</summary>
public enum RoomElementType
{
    STANDARD = 0,
    PILLAR = 1,
    DOOR = 2,
    CHAIN = 3,
    CUFF = 4,
    SKULL = 5,
    CRATE = 6,
    SPIDER_WEB = 7,
}
