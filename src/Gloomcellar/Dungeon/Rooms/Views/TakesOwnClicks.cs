namespace KOB;

/// <summary>Marks a control in a room, such as the expand button, whose clicks are no casts.</summary>
public sealed class TakesOwnClicks : Component, ICastBlocker;
