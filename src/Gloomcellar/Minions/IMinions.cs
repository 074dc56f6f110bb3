using KOB.Heroes;

namespace KOB.Minions;

/// <summary>The placed minions, as heroes, bosses and room spells see them.</summary>
public interface IMinions : IController<MinionConfig, MinionData, Minion>
{
    /// <summary>Divides the time that a recovery takes.</summary>
    float RecoveryTimeMultiplier { get; }

    /// <summary>The experience for one attack, before rounding.</summary>
    float XPMultiplier { get; }

    IReadOnlyList<Hero> HeroesAt(DungeonPosition position);

    /// <summary>The heroes on a cell, then the bosses.</summary>
    IEnumerable<ITargetable> TargetsAt(DungeonPosition position);

    /// <summary>The minions that cover a cell, wherever they are anchored.</summary>
    IReadOnlyList<Minion> MinionsAt(DungeonPosition position);
}
