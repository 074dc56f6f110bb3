using KOB.Heroes;

namespace KOB.Bosses;

/// <summary>The bosses in the dungeon, as they themselves and the room spells see them.</summary>
public interface IBosses : IController<BossConfig, BossData, Boss>, IBattlefield
{
    /// <summary>A new state machine, already walking.</summary>
    BossFSM FSM(Boss boss);
}
