namespace KOB;

/// <summary>A view in the dungeon that takes its own clicks: one that starts on it never casts on the room.</summary>
public interface ICastBlocker;
