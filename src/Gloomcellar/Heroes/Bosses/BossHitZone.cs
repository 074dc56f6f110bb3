/*
 * Gives one part of a boss its own health and effects, both kept in the saved BossData.HitZone,
 * while position and health factor come from the boss. Damage that enters through Hurt goes to the
 * boss together with the zone; TakeDamage changes this zone's health alone and announces its
 * destruction.
 */
using KOB.Effects;
using KOB.Heroes;

namespace KOB.Bosses;

/// <summary>A part of a boss with health and effects of its own. Effects can only hurt it, and it stays destroyed.</summary>
public sealed class BossHitZone : IAffectable
{
    public BossHitZone(Boss boss, BossConfig.HitZone config, BossData.HitZone data, IEffects effects)
    {
        (Boss, Config, Data) = (boss, config, data);
        // The list receives this zone before the constructor has ended, so Boss, Config and Data
        // have to be set first.
        Effects = new EffectList(this, data.Effects, effects);
        Effects.Restore();
    }

    /// <summary>Raised for every click, also for one that only keeps the last click's effect going.</summary>
    public event Action<BossHitZone, Effect>? OnEffectReceived;

    public event Action<BossHitZone, Effect>? OnEffectLost;

    public event Action<BossHitZone>? OnDestroyed;

    public Boss Boss { get; }
    public BossConfig.HitZone Config { get; }
    public BossData.HitZone Data { get; }
    public EffectList Effects { get; }

    public string ID => Config.HitZoneID;
    public BossHitZoneType Type => Config.Type;
    public DungeonPosition Position => Boss.Position;
    public int Health { get => Data.Health; set => Data.Health = value; }
    /// <summary>
    /// Rounds down, as the saved zone's starting health does: a factor of 1.5 on 25 gives 37.
    /// </summary>
    public int MaxHealth => (int)(Boss.HpFactor * Config.MaxHealth);
    public bool IsDestroyed => Health <= 0;
    public double EffectExpiration => 1;
    public float EffectSusceptibility => 1;

    public int GetHP() => Health;

    public int GetMaxHP() => MaxHealth;

    public void Hurt(int damage, DamageSource source) => Boss.ReceiveDirectDamageAtHitZone(this, damage, source);

    /// <summary>Negative damage heals.</summary>
    public void TakeDamage(int damage)
    {
        // Healing stops here too, so a destroyed zone does not come back and its OnDestroyed is
        // not raised again.
        if (IsDestroyed)
        {
            return;
        }

        Health = KOB.Heroes.Health.After(damage, Health, MaxHealth);
        if (IsDestroyed)
        {
            OnDestroyed?.Invoke(this);
        }
    }

    public void ApplyEffect(Effect effect)
    {
        // Add runs only while the boss is attackable and the zone stands. If it returns false, a
        // tap still raises the event, any other effect does not.
        if (Boss.IsAttackable && !IsDestroyed && (Effects.Add(effect) || effect.ConfigID == EffectIDs.SPELL_TAP))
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

    public void Update() => Effects.Update();
}
