namespace KOB.Minions;

/// <summary>
/// Where a small card's marks sit on its frame, in the frame's units: on the top edge beside the element's icon and on the
/// bottom corners, so that the window is the figure's alone.
/// </summary>
public static class CardCorners
{
    /// <summary>Of the effect that the kind's hits inflict and of the upgrade arrow, on the top edge.</summary>
    public const float EdgeIconSize = 54;

    public const float InfoButtonSize = 64;

    /// <summary>Of the range and target chips on the bottom corners.</summary>
    public const float ChipHeight = 50;

    /// <summary>The effect's icon, beside the element's on the top edge.</summary>
    public static T Effect<T>(T node) where T : INode => node.Pinned(Anchor.TopLeft, 60, -2);

    /// <summary>The upgrade arrow, beside the info button; it bobs downwards, towards the window's rim.</summary>
    public static T Arrow<T>(T node) where T : INode => node.Pinned(Anchor.TopRight, -62, -2);

    public static T InfoButton<T>(T node) where T : INode => node.Pinned(Anchor.TopRight, 2, 0);

    public static T LeftChip<T>(T node) where T : INode => node.Pinned(Anchor.BottomLeft, -8, 0);

    public static T RightChip<T>(T node) where T : INode => node.Pinned(Anchor.BottomRight, 8, 0);

    /// <summary>On the bottom rim between the chips.</summary>
    public static T Rim<T>(T node) where T : INode => node.Pinned(Anchor.Bottom, 0, 0);

    /// <summary>A mark that comes and goes, such as the copies chosen for a sacrifice: on the crest at the top.</summary>
    public static T Crest<T>(T node) where T : INode => node.Pinned(Anchor.Top, 0, 4);
}
