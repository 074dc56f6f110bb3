using KOB.Minions;

namespace KOB.Heroes;

public abstract partial class Invader<TSelf>
{
    /// <summary>Comes with the amount that was dealt, even if less was left to take; negative for healing.</summary>
    public event Action<TSelf, int>? OnDamaged;

    public abstract int HP { get; }
    public abstract int MaxHP { get; }

    public float NormalizedHP => (float)HP / MaxHP;
    public bool IsDead => HP <= 0;
    public bool IsDamaged => HP < MaxHP;

    /// <summary>While false, monsters cannot target it and it takes no new effects.</summary>
    public bool IsAttackable { get; set; } = true;

    /// <summary>What last changed its hit points.</summary>
    public DamageSource LastDamagedBy { get; private set; }

    public int GetHP() => HP;

    public int GetMaxHP() => MaxHP;

    /// <remarks>A trap strikes only once while its victim stays on one cell.</remarks>
    public bool IsAttackableBy(Minion attacker) =>
        !IsDead && (attacker.IsTrap ? IsExposedToTraps && !data.TrapAttackList.Contains(attacker.ID) : IsAttackable);

    public void ReceiveDamageFrom(Minion attacker, int damage)
    {
        if (attacker.IsTrap && !data.TrapAttackList.Contains(attacker.ID))
        {
            data.TrapAttackList.Add(attacker.ID);
            onTrapped();
        }

        ReceiveDirectDamage(damage, DamageSource.Minion);
    }

    public abstract void ReceiveDirectDamage(int damage, DamageSource source);

    public virtual void Hurt(int damage, DamageSource source) => ReceiveDirectDamage(damage, source);

    public void Heal(int amount) => ReceiveDirectDamage(-amount, DamageSource.Heal);

    public void Revive() => Heal(MaxHP);

    protected virtual bool IsExposedToTraps => IsAttackable;

    protected virtual void onTrapped()
    {
    }

    protected void reportDamage(int damage, DamageSource source)
    {
        LastDamagedBy = source;
        OnDamaged?.Invoke(Self, damage);
    }
}
