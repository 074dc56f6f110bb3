using KOB.Bosses;
using KOB.Heroes;

namespace KOB.Minions;

public sealed partial class Minion
{
    private readonly List<Hero> attackers = [];

    /// <summary>How many heroes it holds up at once. The others walk past.</summary>
    public int MaxAttackers => Config.Attack.MaxTargets;

    public bool CanBeEngaged => attackers.Count < MaxAttackers;

    private bool CanBeHit => !IsDisabled && !IsReviving && !IsTrap;

    /// <summary>A hero engages a minion from its first blow until it moves or leaves the dungeon.</summary>
    public bool IsEngagedBy(Hero hero) => attackers.Contains(hero);

    public bool IsAttackableBy(Hero attacker) => CanBeHit && (CanBeEngaged || IsEngagedBy(attacker));

    public bool IsAttackableBy(Boss attacker) => CanBeHit;

    public void ReceiveDamageFrom(Hero attacker, int damage)
    {
        ReceiveDirectDamage(Reduced(damage), DamageSource.Hero);
        if (!IsEngagedBy(attacker))
        {
            attackers.Add(attacker);
            attacker.Engage(this);
        }
    }

    public void ReceiveDamageFrom(Boss attacker, int damage) => ReceiveDirectDamage(Reduced(damage), DamageSource.Boss);

    /// <remarks>A defeat is noticed at the next update.</remarks>
    public void ReceiveDirectDamage(int damage, DamageSource source)
    {
        stats.HP = Health.After(damage, stats.HP, MaxHP);
        OnDamaged?.Invoke(this, damage);
    }

    internal void Release(Hero hero) => attackers.Remove(hero);

    private int Reduced(int damage) => (int)((1 - SetBonus.Defense) * damage * stats.VulnerabilityFactor);
}
