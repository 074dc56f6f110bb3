namespace KOB;

/// <summary>What of a room covers the figures, and what they cover.</summary>
public static class RoomOrder
{
    /// <summary>Behind the rooms: earth, grass and sky.</summary>
    public const int Backdrop = -100;

    /// <summary>Over the ledges of both rooms that a ladder joins, and under every figure.</summary>
    public const int Ladders = 50;

    /// <summary>The dimmed room and its slots while minions are placed, under the minions themselves.</summary>
    public const int Slots = 90;

    public const int SlotIcons = 95;

    /// <summary>Over every figure, so that a hero in the way never hides a button.</summary>
    public const int Buttons = WorldOrder.Indicators + 10;
}
