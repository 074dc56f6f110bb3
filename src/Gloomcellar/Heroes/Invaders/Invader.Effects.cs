using KOB.Effects;

namespace KOB.Heroes;

public abstract partial class Invader<TSelf>
{
    /// <summary>Not raised for combos, nor for the effects that it was built with: those are in <see cref="Effects"/>.</summary>
    public event Action<TSelf, Effect>? OnEffectReceived;

    public event Action<TSelf, Effect>? OnEffectLost;

    public EffectList Effects { get; }

    public abstract double EffectExpiration { get; }

    public abstract float EffectSusceptibility { get; }

    /// <summary>In a panic it walks back towards the entrance and does not fight.</summary>
    public bool HasPanic => stats.Panic < 0;

    /// <summary>Multiplies the chance of each of its drops.</summary>
    public float DropFactor => stats.DropFactor;

    public void ApplyEffect(Effect effect)
    {
        if (IsAttackable && !shrugsOff(effect) && (Effects.Add(effect) || showsAgain(effect)))
        {
            OnEffectReceived?.Invoke(Self, effect);
        }
    }

    public void RemoveEffect(Effect effect)
    {
        if (Effects.Remove(effect))
        {
            OnEffectLost?.Invoke(Self, effect);
        }
    }

    public void Panic() => stats.Panic--;

    public void Relax() => stats.Panic++;

    public void Prolong(float factor) => stats.EffectExpirationFactor *= factor;

    public void Shorten(float factor) => stats.EffectExpirationFactor /= factor;

    public void Slow(float moveSpeedFactor, float attackSpeedFactor) =>
        ChangeSpeed(stats.MoveTimeFactor * moveSpeedFactor, stats.ActionTimeFactor * attackSpeedFactor);

    public void Hasten(float moveSpeedFactor, float attackSpeedFactor) =>
        ChangeSpeed(stats.MoveTimeFactor / moveSpeedFactor, stats.ActionTimeFactor / attackSpeedFactor);

    public void Gilden(float factor) => stats.DropFactor *= factor;

    public void Blemish(float factor) => stats.DropFactor /= factor;

    public void Strengthen(float factor) => stats.DamageFactor *= factor;

    public void Weaken(float factor) => stats.DamageFactor /= factor;

    /// <summary>For an effect that works only once: notes it, and tells whether it had been noted before.</summary>
    protected static bool hasHadBefore(Effect effect, List<string> immuneEffects)
    {
        if (immuneEffects.Contains(effect.ConfigID))
        {
            return true;
        }

        immuneEffects.Add(effect.ConfigID);
        return false;
    }

    protected abstract bool shrugsOff(Effect effect);

    /// <summary>Whether an effect that only renews a running one is announced all the same.</summary>
    protected virtual bool showsAgain(Effect effect) => false;

    protected void restoreEffects()
    {
        // A reload builds on records that never left memory, whose stats still hold what these effects did to them.
        stats.Panic = 0;
        stats.ActionTimeFactor = stats.MoveTimeFactor = stats.DamageFactor = stats.EffectExpirationFactor = stats.DropFactor = 1;
        Effects.Restore();
    }
}
