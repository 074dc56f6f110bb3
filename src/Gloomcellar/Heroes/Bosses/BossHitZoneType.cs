namespace KOB.Bosses;

/// <summary>Which of a boss's three factors suffers when the zone is destroyed.</summary>
public enum BossHitZoneType
{
    ATTACK = 0,
    DEFENSE = 1,
    MOVEMENT = 2,
}
