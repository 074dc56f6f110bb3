namespace KOB;

/// <summary>So many rooms, counted down from the top, that share a theme.</summary>
public readonly record struct RoomGenerationGroup(int RoomCount, RoomGenerationConfig Config);
