namespace KOB;

/// <summary>The five currencies. Keys are not among them: the dungeon counts those.</summary>
public enum ResourceType
{
    Gold = 0,
    Tear = 1,
    Soul = 2,
    Diamond = 3,
    MonsterSoul = 4,
}
