using KOB.Bosses;
using KOB.Effects;
using KOB.Heroes;

namespace KOB.Spells;

/// <summary>One of the player's spells: its level, its cooldown, and the effects that it puts on its targets.</summary>
public abstract class Spell(SpellServices services, SpellConfig config, SpellData data) : IModel<SpellData>
{
    /// <summary>The spell, and whether it is now the selected one.</summary>
    public event Action<Spell, bool>? OnSelection;

    public event Action<Spell>? OnUpgrade;
    public event Action<Spell>? OnCast;

    public SpellConfig Config => config;
    public SpellData Data => data;
    public string? Tag { get; set; }
    public bool IsSelected { get; private set; }

    public string ID => data.ID;
    public string ConfigID => config.ID;
    public SpellConfig.SpellType Type => config.Type;
    public int SpriteID => config.SpriteID;
    public IReadOnlyList<string> EffectIDs => config.EffectIDs;

    public string Name => services.Localizer.Localize(config.Name);

    /// <summary>What the spell does at its present level, or at level 1 until it is bought.</summary>
    public string Description => onCreateDescription(services.Localizer.Localize(config.Description), Effects.First());

    /// <inheritdoc cref="SpellData.Level"/>
    public int Level => data.Level;

    public bool IsUnlocked => Level > 0;

    /// <summary>Gold for the next level.</summary>
    public int Cost => (int)Math.Floor(config.Cost.Evaluate(Level));

    /// <summary>How many rooms a room spell covers.</summary>
    public int Rooms => (int)Math.Floor(config.RoomsAffected.Evaluate(Level));

    /// <summary>New ones at every reading, because an effect belongs to one target.</summary>
    public IEnumerable<Effect> Effects => config.EffectIDs.Select(makeEffect);

    /// <summary>Seconds on the run clock. A boost that starts or ends also changes a cooldown that is running.</summary>
    public double CoolDownDuration => config.CoolDownDuration.Evaluate(Level) / services.Spells.BonusTimeMultiplier;

    public double CoolDownStart => data.CoolDownTime;
    public double CoolDownEnd => CoolDownStart + CoolDownDuration;
    public double RemainingCoolDownDuration => CoolDownEnd - services.Time.Time;
    public double CoolDownProgress => 1 - RemainingCoolDownDuration / CoolDownDuration;
    public bool IsOnCoolDown => RemainingCoolDownDuration > 0;
    public bool IsReady => !IsOnCoolDown;

    protected SpellServices Services => services;

    /// <summary>Whether the dungeon is deep enough for the spell to be bought.</summary>
    public virtual bool IsUnlockable(RoomBonus2 currentBonus) => true;

    public void Select() => setSelected(true);

    public void Deselect() => setSelected(false);

    public void Upgrade()
    {
        data.Level++;
        OnUpgrade?.Invoke(this);
    }

    /// <summary>Moves the cooldown back to the start of the mission.</summary>
    public void Reset() => data.CoolDownTime = 1;

    /// <summary>What follows every cast, whatever its target: the cooldown begins.</summary>
    public virtual void Cast()
    {
        data.CoolDownTime = services.Time.Time;
        OnCast?.Invoke(this);
    }

    /// <returns>Whether the spell takes such a target, and so was cast.</returns>
    public bool Cast(Room room) => castIf(onCast(room));

    /// <inheritdoc cref="Cast(Room)"/>
    public bool Cast(Hero hero) => castIf(onCast(hero));

    /// <inheritdoc cref="Cast(Room)"/>
    public bool Cast(Boss boss) => castIf(onCast(boss));

    /// <inheritdoc cref="Cast(Room)"/>
    public bool Cast(Boss boss, BossHitZone hitZone) => castIf(onCast(boss, hitZone));

    public void Update()
    {
    }

    protected virtual bool onCast(Room room) => false;

    protected virtual bool onCast(Hero hero) => false;

    protected virtual bool onCast(Boss boss) => false;

    protected virtual bool onCast(Boss boss, BossHitZone hitZone) => false;

    protected virtual string onCreateDescription(string localizedDescription, Effect effect) => localizedDescription;

    protected void applyEffects(IAffectable target)
    {
        foreach (var effect in Effects)
        {
            target.ApplyEffect(effect);
        }
    }

    private bool castIf(bool isAccepted)
    {
        if (isAccepted)
        {
            Cast();
        }

        return isAccepted;
    }

    private void setSelected(bool isSelected)
    {
        IsSelected = isSelected;
        OnSelection?.Invoke(this, isSelected);
    }

    private Effect makeEffect(string id)
    {
        var effect = services.Effects.Model(services.Effects.Config(id));
        effect.Upgrade(Math.Max(1, Level));
        return effect;
    }
}
