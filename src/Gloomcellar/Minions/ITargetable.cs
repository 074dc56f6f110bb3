using KOB.Effects;
using KOB.Minions;

namespace KOB;

/// <summary>What a minion's attack can hit and afflict: a hero or a boss.</summary>
public interface ITargetable : IAttackable<Minion>, IAffectable;
