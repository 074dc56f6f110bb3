using KOB.Effects;
using KOB.Heroes;
using KOB.Minions;
using KOB.Time;

namespace KOB.Bosses;

/// <summary>One boss in the dungeon. It has no hit points but those of its hit zones.</summary>
public sealed partial class Boss : Invader<Boss>, IEntityModel<BossData>
{
    private readonly Bosses bosses;
    private readonly BossData.BossStats stats;
    private readonly BossFSM fsm;

    public Boss(ITime time, Bosses bosses, IEffects effects, BossConfig config, BossData data)
        : base(time, bosses, effects, data, StatsOf(data, config, bosses.Scene.Random), TakesCombo)
    {
        (this.bosses, Config, Data) = (bosses, config, data);
        stats = StatsOf(data, config, bosses.Scene.Random);

        // Before the zones, so that no effect can heal or hurt one a second time by being restored.
        restoreEffects();
        fsm = bosses.FSM(this);
        BuildHitZones(effects);
    }

    public BossConfig Config { get; }
    public BossData Data { get; }

    /// <summary>Not saved: a loaded boss starts by walking.</summary>
    public BossState State => fsm.State;

    /// <summary>Its view, or none.</summary>
    public MonoBoss? Instance => bosses.Instance(this);

    public string Name => Config.Name;
    public int PrefabID => Config.PrefabID;
    public override Element Element => Config.Element;

    /// <inheritdoc cref="BossData.HpFactor"/>
    public float HpFactor => Data.HpFactor;

    /// <inheritdoc cref="BossData.DamageFactor"/>
    public float DamageFactor => Data.DamageFactor;

    /// <inheritdoc cref="BossData.RewardChest"/>
    public string RewardChestID => Data.RewardChest;

    public override int Damage => (int)(stats.DamageFactor * stats.Damage * Data.AttackFactor);
    public override double ActionDuration => (double)Config.Stats.ActionDuration / stats.ActionTimeFactor;

    /// <summary>Unlike a hero's, this divides by the curses' factor: they make a boss's effects end sooner.</summary>
    public override double EffectExpiration => Config.Stats.EffectExpiration / stats.EffectExpirationFactor;

    public override float EffectSusceptibility => Config.Stats.EffectSusceptibility;

    public override double MoveDuration =>
        stats.MoveVariance * Config.Stats.MoveDuration / (TemporaryMoveFactor * stats.MoveTimeFactor * Data.MovementFactor);

    protected override IReadOnlyList<DungeonPosition> Pattern => Config.Attack.Pattern;
    protected override int MostTargets => Config.Attack.MaxTargets;

    /// <param name="index">How many the same attack has hit before; each weakens the blow.</param>
    public int DamageVsIndex(Element element, int index) =>
        (int)(MathF.Pow(Config.Attack.DamageFallOff, index) * DamageVsElement(element));

    protected override void updateState() => fsm.Update();

    protected override bool canHit(Minion minion) => minion.IsAttackableBy(this);

    protected override void hit(Minion minion, int index, float damageMulti) =>
        minion.ReceiveDamageFrom(this, (int)MathF.Floor(damageMulti * DamageVsIndex(minion.Element, index)));

    // Each of the minions' effects works on a boss once, and never again.
    protected override bool shrugsOff(Effect effect) =>
        effect.EffectType == EffectType.MINION && hasHadBefore(effect, Data.ImmuneEffects);

    protected override bool showsAgain(Effect effect) => effect.ConfigID == EffectIDs.SPELL_TAP;

    private static bool TakesCombo(string comboID) => comboID is not (EffectIDs.FEAR or EffectIDs.PANIC);

    private static BossData.BossStats StatsOf(BossData data, BossConfig config, RandomSource random) =>
        data.Stats ??= new(config.Stats, data.HpFactor, data.DamageFactor, random);
}
