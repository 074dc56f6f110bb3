/*
 * Turns configuration entries and saved records into effect objects of the right class. The Model
 * overloads all end in Create, which switches on the configuration's id and hands over the clock
 * and whatever else that class needs. Awake has to run first, because it finds those services.
 * Nothing made here is running yet: the target's EffectList applies it, updates it and stores its
 * record.
 */
using KOB.Drops;
using KOB.Time;
using static KOB.Effects.EffectIDs;

namespace KOB.Effects;

/// <summary>Makes every effect. It holds none: each target keeps, updates and saves its own.</summary>
public sealed class Effects : Component, IController<EffectConfig, EffectData, Effect>, IEffects
{
    private GameConfig gameConfig = null!;
    private GameData gameData = null!;
    private GameTime time = null!;
    private Heroes.Heroes heroes = null!;
    private Bosses.Bosses bosses = null!;
    private IDrops? drops;

    public IReadOnlyList<EffectConfig> Configs => gameConfig.EffectConfigs;

    /// <summary>The effects on the heroes, hero by hero.</summary>
    public IReadOnlyList<Effect> Models => [.. heroes.Models.SelectMany(hero => hero.Effects)];

    public IReadOnlyList<ActiveEffect> ActiveEffects => gameData.EffectsData.ActiveEffects;

    /// <summary>
    /// Looked up when a drop effect is first made, not in Awake, since the switch in Create
    /// evaluates only the arm it takes.
    /// </summary>
    private IDrops Drops => this.FindAndAssignIfNull(ref drops);

    public EffectConfig Config(string configID) =>
        Configs.WithID(configID) ?? throw new KeyNotFoundException($"The configuration has no effect \"{configID}\".");

    /// <summary>
    /// Throws for a saved record whose id has left the configuration.
    /// </summary>
    public EffectConfig Config(EffectData data) => Config(data.ConfigID);

    /// <summary>
    /// Sets only the id. The level starts at 1, and the times are filled in later, by
    /// IntervalEffect's constructor for example.
    /// </summary>
    public EffectData Data(EffectConfig config) => new(config.ID);

    /// <summary>
    /// Passes on the record itself, not a copy: EffectList.Unsave looks for it by reference.
    /// </summary>
    public Effect Model(EffectData data) => Create(Config(data), data, null, null);

    public Effect Model(EffectConfig config) => Create(config, Data(config), null, null);

    /// <summary>
    /// EffectList passes the effect that has just arrived as the first part and the one already
    /// there as the second.
    /// </summary>
    public Effect Model(EffectConfig config, Effect first, Effect second) => Create(config, Data(config), first, second);

    /// <summary>
    /// Nothing to load, since EffectList.Restore brings back the effects of its own target.
    /// </summary>
    public void Load()
    {
    }

    public void Unload()
    {
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref time);
        this.FindAndAssignIfNull(ref heroes);
        this.FindAndAssignIfNull(ref bosses);
    }

    /// <summary>
    /// A new kind needs an id, a configuration entry and an arm here; with an entry but no arm, it
    /// throws.
    /// </summary>
    private Effect Create(EffectConfig config, EffectData data, Effect? first, Effect? second) => config.ID switch
    {
        FREEZE => new FreezeEffect(time, config, data, first, second),
        HOLD => new HoldEffect(time, config, data, first, second),
        BURN => new FireEffect(time, bosses, config, data, first, second),
        POISON => new PoisonEffect(time, bosses, config, data, first, second),
        CURSE1 => new Curse1Effect(time, config, data, first, second),
        CURSE2 => new Curse2Effect(time, config, data, first, second),
        MIDAS => new MidasEffect(time, config, data, first, second),
        CUTPURSE => new CutpurseEffect(time, config, data, first, second),
        FEAR => new FearEffect(time, config, data, first, second),
        PANIC => new PanicEffect(time, config, data, first, second),
        SPELL_TAP => new SpellTapEffect(time, config, data, first, second),
        SPELL_FIRE => new SpellFireEffect(time, config, data, first, second),
        SPELL_FREEZE => new SpellFreezeEffect(time, config, data, first, second),
        SPELL_HEAL => new SpellReviveEffect(time, config, data, first, second),
        DROP => new DropEffect(time, Drops, config, data, first, second),
        CANCEL => new CancelEffect(time, config, data, first, second),
        HASTEN => new HastenEffect(time, config, data, first, second),
        POTION_HEAL => new PotionHealingEffect(time, config, data, first, second),
        POTION_STRENGTHEN => new DamageModifyEffect(time, config, data, first, second),
        POTION_DEFENSE => new ArmourEffect(time, config, data, first, second),
        POTION_ACID => new AcidEffect(time, bosses, config, data, first, second),
        _ => throw new KeyNotFoundException($"No kind of effect has the id \"{config.ID}\"."),
    };
}
