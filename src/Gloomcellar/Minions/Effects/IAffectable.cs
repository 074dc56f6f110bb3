using KOB.Heroes;

namespace KOB.Effects;

/// <summary>Whatever a status effect can be put on.</summary>
/// <remarks>
/// The changes come in pairs, and the second undoes the first when given the same value. A change that means nothing to a
/// target does nothing.
/// </remarks>
public interface IAffectable
{
    /// <summary>Divides the duration of every effect on the target.</summary>
    double EffectExpiration { get; }

    DungeonPosition Position { get; }

    /// <summary>Multiplies the chance that a minion's hit inflicts an effect.</summary>
    float EffectSusceptibility { get; }

    /// <summary>Takes the effect on. If one of its kind is there already, that one starts over instead.</summary>
    void ApplyEffect(Effect effect);

    void RemoveEffect(Effect effect);

    int GetHP();

    int GetMaxHP();

    void Hurt(int damage, DamageSource source);

    void Heal(int amount) { }

    /// <summary>Ends a recovery, or restores full health.</summary>
    void Revive() { }

    /// <summary>Turns the target back towards the entrance.</summary>
    void Panic() { }

    void Relax() { }

    /// <summary>Multiplies the factor that goes into <see cref="EffectExpiration"/>.</summary>
    void Prolong(float factor) { }

    void Shorten(float factor) { }

    /// <summary>Multiplies the target's speeds: below 1, it gets slower.</summary>
    void Slow(float moveSpeedFactor, float attackSpeedFactor) { }

    void Hasten(float moveSpeedFactor, float attackSpeedFactor) { }

    /// <summary>Multiplies what the target drops.</summary>
    void Gilden(float factor) { }

    void Blemish(float factor) { }

    /// <summary>Multiplies the damage that the target deals.</summary>
    void Strengthen(float factor) { }

    void Weaken(float factor) { }

    /// <summary>Multiplies the damage that the target takes.</summary>
    void Fortify(float factor) { }

    void Corrode(float factor) { }
}
