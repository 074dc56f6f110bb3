using KOB.Chests;
using KOB.Minions;
using KOB.Time;

namespace KOB.Bosses;

/// <summary>Owns the bosses. No new waves come from the moment that one is called until it is gone.</summary>
public sealed partial class Bosses : EntityController<BossConfig, BossData, Boss, MonoBoss>, IBosses
{
    private const float DeathAnimationSeconds = 5;

    private GameData gameData = null!;
    private GameConfig gameConfig = null!;
    private GameTime gameTime = null!;
    private Minions.Minions minions = null!;
    private Heroes.Heroes heroes = null!;
    private Effects.Effects effects = null!;
    private Rooms rooms = null!;

    /// <summary>A boss has arrived, or has been loaded.</summary>
    public event Action<Boss>? OnEnteredDungeon;

    /// <summary>Whoever listens raises the mission's count of bosses; it does not include this one yet.</summary>
    public event Action<Boss>? OnKilled;

    /// <summary>A boss has reached the end of the treasury.</summary>
    public event Action<Boss>? OnEscaped;

    /// <summary>A boss has run out of the entrance in a panic.</summary>
    public event Action<Boss>? OnFled;

    public BossesData BossesData => gameData.BossesData;
    public BossesConfig BossesConfig => gameConfig.BossesConfig;

    public int DefeatedCount => BossesData.DefeatedCount;

    /// <inheritdoc cref="BossesData.DefeatedIDs"/>
    public IReadOnlyList<string> DefeatedIDs => BossesData.DefeatedIDs;

    /// <inheritdoc cref="BossesConfig.HeroDropsIncreasePerBoss"/>
    public IReadOnlyList<float> HeroDropsIncreases => BossesConfig.HeroDropsIncreasePerBoss;

    /// <inheritdoc cref="BossesConfig.PercentDamageFactor"/>
    public float PercentDamageFactor => BossesConfig.PercentDamageFactor;

    protected override ICollection<BossData> datas => BossesData.Datas;

    protected override IReadOnlyList<BossConfig> configs => BossesConfig.Configs;

    protected override float removeDelay => IsShowingViews ? DeathAnimationSeconds : 0;

    /// <summary>A boss at the entrance that no boss level has scaled.</summary>
    public override BossData Data(BossConfig config) =>
        new(config.ID, NumDefeatedBossesThisMission, position: default, hpFactor: 1, damageFactor: 1, ChestIDs.BOSS_CHEST_ID);

    public override Boss Model(BossData data) => new(gameTime, this, effects, RequireConfig(data.ConfigID), data);

    public override Boss Model(BossConfig config) => Model(Data(config));

    public BossFSM FSM(Boss boss) => new(boss);

    public IReadOnlyList<Boss> BossesAt(DungeonPosition position) => At(position);

    public bool IsValidMovePosition(DungeonPosition position) => rooms.CanMoveTo(position);

    public bool IsValidActionPosition(DungeonPosition position) => rooms.CanPerformFrom(position);

    public IReadOnlyList<Minion> MinionsAt(DungeonPosition position) => minions.MinionsAt(position);

    public float ElementDamageFactor(Element attacker, Element target) => gameData.ElementDamageFactorHeroes(attacker, target);

    /// <summary>Removes the bosses and calls off one on its way. Raises no event, and does not start the waves.</summary>
    public void RemoveAllFromDungeon()
    {
        Models.ToList().ForEach(Remove);
        BossesData.IsBossInDungeon = BossesData.WasBossCalled = false;
    }

    /// <summary>Leaves the effects on hit zones alone.</summary>
    public void ExpireEffectsWithID(string effectID) => Models.ForEach(boss => boss.Effects.Find(effectID)?.ForceExpire());

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref heroes);
        this.FindAndAssignIfNull(ref effects);
        this.FindAndAssignIfNull(ref rooms);
    }

    protected override bool shouldUpdate(Boss model) => model.IsInDungeon;

    protected override void onAttach(Boss model)
    {
        base.onAttach(model);
        model.IsInDungeon = true;
        ListenWhileAttached(model, onDead, static (m, h) => m.OnDead += h, static (m, h) => m.OnDead -= h);
        ListenWhileAttached(model, onEscaped, static (m, h) => m.OnEscaped += h, static (m, h) => m.OnEscaped -= h);
        ListenWhileAttached(model, onFled, static (m, h) => m.OnFled += h, static (m, h) => m.OnFled -= h);
        ListenWhileAttached(model, onMoved, static (m, h) => m.OnMoved += h, static (m, h) => m.OnMoved -= h);
        rooms.Enter(model.Position.Converted.RoomPosition, model);
        OnEnteredDungeon?.Invoke(model);
    }

    protected override void onDetach(Boss model)
    {
        base.onDetach(model);
        model.IsInDungeon = false;
        rooms.Leave(model.Position.Converted.RoomPosition, model);
    }

    private BossConfig RequireConfig(string id) => Config(id) ?? throw new KeyNotFoundException($"There is no boss \"{id}\".");

    private void onDead(Boss boss)
    {
        Dismiss(boss);
        BossesData.DefeatedCount++;
        BossesData.DefeatedIDs.Add(boss.ConfigID);

        // By the table, whenever the boss was really called: paying for an early one does not move the schedule.
        BossesData.LastWaveCalled += CurrentBossLevel.RequiredWaves;
        OnKilled?.Invoke(boss);
    }

    private void onEscaped(Boss boss)
    {
        Dismiss(boss);
        OnEscaped?.Invoke(boss);
    }

    private void onFled(Boss boss)
    {
        Dismiss(boss);
        OnFled?.Invoke(boss);
    }

    private void Dismiss(Boss boss)
    {
        Remove(boss);
        BossesData.IsBossInDungeon = false;
        heroes.StartSpawning();
    }

    private void onMoved(Boss boss, DungeonPosition from, DungeonPosition to)
    {
        this[from].Remove(boss);
        this[to].Add(boss);
        rooms.Leave(from.Converted.RoomPosition, boss);
        rooms.Enter(to.Converted.RoomPosition, boss);
    }
}
