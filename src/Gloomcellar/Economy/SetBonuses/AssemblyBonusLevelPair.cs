namespace KOB.SetBonuses;

/// <summary>A set bonus that a room has earned, and by how much the room exceeds its threshold.</summary>
public readonly record struct AssemblyBonusLevelPair(AssemblySetBonusConfig Assembly, int Level);
