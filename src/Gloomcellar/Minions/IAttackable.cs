using KOB.Heroes;

namespace KOB;

/// <summary>Something that one kind of attacker can hit.</summary>
public interface IAttackable<TAttacker>
{
    Element Element { get; }

    bool IsAttackableBy(TAttacker attacker);

    void ReceiveDamageFrom(TAttacker attacker, int damage);

    /// <summary>Damage that nothing reduces. A negative amount heals.</summary>
    void ReceiveDirectDamage(int damage, DamageSource source);
}
