namespace KOB;

/// <summary>What of a room covers the figures, and what they cover.</summary>
public static class RoomOrder
{
    /// <summary>Behind the rooms: earth, grass and sky.</summary>
    public const int Backdrop = -100;

    // Torches with their light and flames, and the shimmer of a room's set, lie over the walls of every room. Drawn layer by
    // layer rather than room by room, the glows, torches, flames and shimmers of the whole view take a draw each.

    /// <summary>The light that torches shed.</summary>
    public const int Torchlight = 10;

    public const int Torches = 11;

    /// <summary>The flames of torches.</summary>
    public const int Flames = 12;

    /// <summary>The shimmer of a room's set.</summary>
    public const int Shimmer = 13;

    /// <summary>Over the ledges of both rooms that a ladder joins, and under every figure.</summary>
    public const int Ladders = 50;

    /// <summary>The dimmed room and its slots while minions are placed, under the minions themselves.</summary>
    public const int Slots = 90;

    public const int SlotIcons = 95;

    /// <summary>
    /// The entrance's horn, which stands where the heads of heroes and bosses pass, for want of a place by the gate free of
    /// them: under every figure, so that one walking past is drawn in front of it and takes the clicks on him.
    /// </summary>
    public const int Horn = 96;

    /// <summary>Over every figure, so that a hero in the way never hides a button.</summary>
    public const int Buttons = WorldOrder.Indicators + 10;
}
