/*
 * Joins a hero's fixed configuration, its saved data and its behaviour in the dungeon.
 * Construction fills the live stats and special stats in the data only where they are missing, so
 * a loaded hero carries on with the saved ones. Each update is handed to the state machine, which
 * acts back on the hero through its members. Minions that fight the hero are noted in a list and
 * released before it moves. The shared Heroes object supplies the random source, the views and the
 * lookups of other heroes.
 */
using KOB.Effects;
using KOB.Minions;
using KOB.Time;

namespace KOB.Heroes;

/// <summary>One hero in the dungeon.</summary>
public sealed partial class Hero : Invader<Hero>, IEntityModel<HeroData>
{
    private readonly Heroes heroes;
    private readonly HeroData.HeroStats stats;
    private readonly HeroData.HeroSpecialStats special;
    private readonly HeroFSM fsm;
    private readonly List<Minion> engaged = [];

    public Hero(ITime time, Heroes heroes, IEffects effects, HeroConfig config, HeroData data)
        : base(time, heroes, effects, data, StatsOf(data, config, heroes.Scene.Random), takesCombo: static _ => true)
    {
        (this.heroes, Config, Data) = (heroes, config, data);
        // The base call has already stored the stats in the data, so this gets the same object and
        // draws nothing anew. Properties such as HP and MoveDuration read this field and would
        // fail before it is set.
        stats = StatsOf(data, config, Random);
        special = data.SpecialStats ??= new(config.SpecialStats, data.Multiplier, time.Time, Random);
        restoreEffects();
        fsm = heroes.FSM(this);
    }

    public HeroConfig Config { get; }
    public HeroData Data { get; }

    /// <summary>Not saved: a loaded hero starts by walking.</summary>
    public HeroState State => fsm.State;

    /// <summary>Whether traps can hit it even while monsters cannot.</summary>
    public bool IsAttackableByTrap { get; set; } = true;

    /// <summary>Its view, or none.</summary>
    public MonoHero? Instance => heroes.Instance(this);

    public string Name => Config.Name;
    public int PrefabID => Config.PrefabID;
    public override Element Element => Config.Element;
    public int Wave => Data.WaveNumber;
    public string WaveTag => Data.WaveTag;
    public float Multiplier => Data.Multiplier;
    public float BaseStatMultiplier => Data.BaseStatMultiplier;

    public override int HP => stats.Hp;
    public override int MaxHP => stats.MaxHp;
    /// <summary>
    /// The fraction is cut off: 7 damage at a factor of 1.5 gives 10.
    /// </summary>
    public override int Damage => (int)(stats.DamageFactor * stats.Damage);
    public override double ActionDuration => (double)Config.Stats.ActionDuration / stats.ActionTimeFactor;
    public override double EffectExpiration => Config.Stats.EffectExpiration * stats.EffectExpirationFactor;
    public override float EffectSusceptibility => 1;

    /// <summary>
    /// The variance lengthens a step while both factors shorten it: 1 second with a variance of 1.1
    /// and one factor at 0.5 takes 2.2 seconds.
    /// </summary>
    public override double MoveDuration =>
        stats.MoveVariance * Config.Stats.MoveDuration / (TemporaryMoveFactor * stats.MoveTimeFactor);

    /// <summary>Includes those who were removed during this update.</summary>
    public IReadOnlyList<Hero> HeroesInDungeon => heroes.Models;

    protected override IReadOnlyList<DungeonPosition> Pattern => Config.Attack.Pattern;
    protected override int MostTargets => Config.Attack.MaxTargets;
    protected override bool IsExposedToTraps => IsAttackable || IsAttackableByTrap;

    private RandomSource Random => heroes.Scene.Random;

    public IReadOnlyList<Hero> HeroesAt(DungeonPosition position) => heroes.HeroesAt(position);

    public List<Hero> HeroesInRoomAt(DungeonPosition position) => heroes.HeroesInRoomAt(position);

    public override void MoveTo(DungeonPosition position)
    {
        Disengage();
        base.MoveTo(position);
    }

    public override void ReceiveDirectDamage(int damage, DamageSource source)
    {
        // Clamped at both ends: 30 damage at 20 HP leaves 0, and -50 at 80 of 100 HP gives 100.
        // The report below still gets the full, unclamped amount.
        stats.Hp = Health.After(damage, stats.Hp, stats.MaxHp);
        reportDamage(damage, source);
    }

    /// <summary>Notes a minion that counts this hero among its attackers.</summary>
    internal void Engage(Minion minion) => engaged.Add(minion);

    /// <summary>Frees the minions that it was fighting for other heroes.</summary>
    internal void Disengage()
    {
        // Release must not add to or remove from this list, since a change during the loop throws.
        foreach (var minion in engaged)
        {
            minion.Release(this);
        }

        engaged.Clear();
    }

    protected override void updateState() => fsm.Update();

    protected override bool canHit(Minion minion) => minion.IsAttackableBy(this);

    /// <summary>
    /// Adding a half before the cut rounds to the nearest whole: 10.5 becomes 11, 10.4 becomes 10.
    /// </summary>
    protected override void hit(Minion minion, int index, float damageMulti) =>
        minion.ReceiveDamageFrom(this, (int)(0.5f + DamageVsElement(minion.Element) * damageMulti));

    // Each of the two scares works once in a hero's life, or one minion could keep it out for ever.
    protected override bool shrugsOff(Effect effect) =>
        effect is { EffectType: EffectType.MINION, ConfigID: EffectIDs.FEAR or EffectIDs.PANIC }
        && hasHadBefore(effect, Data.ImmuneEffects);

    private static HeroData.HeroStats StatsOf(HeroData data, HeroConfig config, RandomSource random) =>
        data.Stats ??= new(config.Stats, data.Multiplier, data.BaseStatMultiplier, random);
}
