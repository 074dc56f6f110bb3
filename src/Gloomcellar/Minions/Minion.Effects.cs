/*
 * Lets status effects act on a minion: its list decides whether an effect comes or goes, health
 * changes bypass Reduced, and the factors scale later hits.
 */
using KOB.Effects;
using KOB.Heroes;

namespace KOB.Minions;

public sealed partial class Minion
{
    /// <summary>Not raised for the effects that the minion was built with: a view finds those in <see cref="Effects"/>.</summary>
    public event Action<Minion, Effect>? OnEffectReceived;

    public event Action<Minion, Effect>? OnEffectLost;

    public EffectList Effects { get; }

    public double EffectExpiration => 1;

    public float EffectSusceptibility => 1;

    public void ApplyEffect(Effect effect)
    {
        if (Effects.Add(effect))
        {
            OnEffectReceived?.Invoke(this, effect);
        }
    }

    public void RemoveEffect(Effect effect)
    {
        if (Effects.Remove(effect))
        {
            OnEffectLost?.Invoke(this, effect);
        }
    }

    public void Hurt(int damage, DamageSource source) => ReceiveDirectDamage(damage, source);

    public void Heal(int amount)
    {
        // StartRevive has set health to 0; healing before EndRevive would lift it and make
        // IsDisabled false while the recovery still runs.
        if (!IsReviving)
        {
            ReceiveDirectDamage(-amount, DamageSource.Heal);
        }
    }

    public void Strengthen(float factor) => stats.DamageFactor *= factor;

    public void Weaken(float factor) => stats.DamageFactor /= factor;

    /// <summary>
    /// Reduced multiplies incoming damage by this factor: from 1 and without a defence bonus,
    /// Fortify(0.5) turns 10 into 5, and Corrode(0.5) turns 10 into 20.
    /// </summary>
    public void Fortify(float factor) => stats.VulnerabilityFactor *= factor;

    public void Corrode(float factor) => stats.VulnerabilityFactor /= factor;
}
