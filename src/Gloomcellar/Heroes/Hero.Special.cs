using static KOB.Effects.EffectIDs;

namespace KOB.Heroes;

// What the states need of a hero for its class's special ability.
public sealed partial class Hero
{
    public event Action<Hero>? OnSpecialStart;

    /// <summary>Raised at every update of a charge or a teleport.</summary>
    public event Action<Hero>? OnSpecialUpdate;

    public event Action<Hero>? OnSpecialFinish;

    /// <summary>Set by a trap. It ends an elf's dash: the one under way, or else the next.</summary>
    public bool AbortSpecial { get; set; }

    /// <summary>Whether it has been ordered to use its ability, and is of a level that has one.</summary>
    public bool CanPerformSpecial => special.CanUse && Config.Level >= heroes.SpecialAbilityLevel;

    /// <inheritdoc cref="HeroData.HeroSpecialStats.Effect"/>
    public int SpecialEffect => special.Effect;

    /// <inheritdoc cref="HeroData.HeroSpecialStats.NextSpecialUseTime"/>
    public double NextSpecialUseTime => special.NextSpecialUseTime;

    public bool IsSpecialPossible => Clock.Time > NextSpecialUseTime;

    public bool IsAffectedBySlowingEffect => Effects.Has(HOLD) || Effects.Has(FREEZE) || Effects.Has(SPELL_FREEZE);
    public bool IsAffectedByBurnEffect => Effects.Has(BURN) || Effects.Has(SPELL_FIRE);
    public bool IsAffectedByPoisonEffect => Effects.Has(POISON) || Effects.Has(POTION_ACID);

    /// <inheritdoc cref="Heroes.BattleLog"/>
    internal Log? BattleLog => heroes.BattleLog;

    /// <summary>Orders it to use its ability on the next cell that it reaches.</summary>
    public void ExecuteSpecialAbility() => special.CanUse = true;

    public void SetNextSpecialUseTime() => special.NextSpecialUseTime = Config.SpecialStats.NextUseTime(Clock.Time, Random);

    public void NotifySpecialStart() => OnSpecialStart?.Invoke(this);

    public void NotifySpecialUpdate() => OnSpecialUpdate?.Invoke(this);

    public void NotifySpecialFinish() => OnSpecialFinish?.Invoke(this);

    /// <summary>Uses up the order for its ability, if it has one.</summary>
    internal bool TakeSpecialOrder()
    {
        if (!CanPerformSpecial)
        {
            return false;
        }

        special.CanUse = false;
        return true;
    }

    /// <summary>Draws the cell on which a dash, sprint or teleport ends.</summary>
    internal DungeonPosition DrawSpecialDestination() =>
        Position + DungeonPosition.RIGHT * Random.Range(Config.SpecialStats.MinTriggerRange, Config.SpecialStats.MaxTriggerRange);

    /// <summary>A teleport skips the treasury's back wall, so it must be kept out of the undug rooms behind.</summary>
    internal DungeonPosition DrawTeleportDestination() => heroes.ClampToDugRooms(DrawSpecialDestination());

    protected override void onTrapped() => AbortSpecial |= Element == Element.NATURE;
}
