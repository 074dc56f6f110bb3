using KOB.Minions;
using KOB.Time;

namespace KOB.Heroes;

/// <summary>Owns the heroes: makes their waves, lets them in one by one, and tells how each of them left.</summary>
public sealed partial class Heroes : EntityController<HeroConfig, HeroData, Hero, MonoHero>, IHeroes
{
    private readonly Action<Hero> onDead;
    private readonly Action<Hero> onEscaped;
    private readonly Action<Hero> onFled;
    private readonly Action<Hero, DungeonPosition, DungeonPosition> onMoved;

    private GameData gameData = null!;
    private GameConfig gameConfig = null!;
    private GameTime gameTime = null!;
    private Minions.Minions minions = null!;
    private Bosses.Bosses bosses = null!;
    private Effects.Effects effects = null!;
    private Rooms rooms = null!;
    private bool removeInstantly;

    // The handlers are made once, because a replay lets in a hero at almost every step.
    public Heroes() => (onDead, onEscaped, onFled, onMoved) = (HandleDead, HandleEscaped, HandleFled, HandleMoved);

    /// <summary>A hero has entered, or has been loaded.</summary>
    public event Action<Hero>? OnHeroEnteredDungeon;

    public event Action<Hero>? OnKilled;

    /// <summary>A hero has reached the end of the treasury.</summary>
    public event Action<Hero>? OnEscaped;

    /// <summary>A hero has run out of the entrance in a panic.</summary>
    public event Action<Hero>? OnFled;

    /// <summary>Follows the kill of the last hero of a wave, and comes with that hero.</summary>
    public event Action<Hero>? OnWaveDefeated;

    /// <summary>For the details of a fight. None during a replay, which would write a week of them.</summary>
    internal Log? BattleLog => IsReplaying ? null : Log;

    protected override ICollection<HeroData> datas => HeroesData.Datas;

    protected override IReadOnlyList<HeroConfig> configs => HeroesConfig.Configs;

    protected override float removeDelay => IsShowingViews && !removeInstantly ? 1 : 0;

    private HeroesData HeroesData => gameData.HeroesData;

    private HeroesConfig HeroesConfig => gameConfig.HeroesConfig;

    // The views are hidden for every step of a replay, and for no other.
    private bool IsReplaying => !IsShowingViews;

    /// <summary>A hero at the entrance, as strong as those of the next wave.</summary>
    public override HeroData Data(HeroConfig config) =>
        new(config.ID, default, SpawnCount, WaveTags.GENERATED, Multiplier, BaseStatMultiplier);

    public override Hero Model(HeroData data) => new(
        gameTime, this, effects, Config(data) ?? throw new KeyNotFoundException($"There is no hero \"{data.ConfigID}\"."), data);

    public override Hero Model(HeroConfig config) => Model(Data(config));

    public HeroFSM FSM(Hero hero) => new(hero, hero.PrefabID switch
    {
        >= 0 and <= 3 => new KnightMoveState(),
        >= 4 and <= 7 => new ElfMoveState(),
        >= 8 and <= 11 => new RogueMoveAndAttackState(),
        >= 12 and <= 15 => new PriestMoveState(),
        >= 16 and <= 19 => new MageMoveState(),
        _ => throw new KeyNotFoundException($"No class of hero has the number {hero.PrefabID}."),
    });

    public bool IsValidMovePosition(DungeonPosition position) => rooms.CanMoveTo(position);

    public bool IsValidActionPosition(DungeonPosition position) => rooms.CanPerformFrom(position);

    public IReadOnlyList<Minion> MinionsAt(DungeonPosition position) => minions.MinionsAt(position);

    public IReadOnlyList<Hero> HeroesAt(DungeonPosition position) => At(position);

    public List<Hero> HeroesInRoomAt(DungeonPosition position) =>
    [
        .. (rooms.RoomAt(position)?.Data.HeroIDs ?? [])
            .Select(id => Models.FirstOrDefault(hero => hero.ID == id))
            .OfType<Hero>(),
    ];

    public float ElementDamageFactor(Element attacker, Element target) => gameData.ElementDamageFactorHeroes(attacker, target);

    /// <summary>Empties the dungeon and the queue. Nobody counts as killed, and no wave as defeated.</summary>
    public void RemoveAllFromDungeon()
    {
        removeInstantly = true;
        Models.ToList().ForEach(Remove);
        removeInstantly = false;

        HeroesData.SpawnQueue.Clear();
        waveCountDict.Clear();
        queueTimer.FillUp();
    }

    public void ExpireEffectsWithID(string effectID) => Models.ForEach(hero => hero.Effects.Find(effectID)?.ForceExpire());

    /// <inheritdoc cref="Rooms.ClampToDugRooms"/>
    internal DungeonPosition ClampToDugRooms(DungeonPosition position) => rooms.ClampToDugRooms(position);

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref bosses);
        this.FindAndAssignIfNull(ref effects);
        this.FindAndAssignIfNull(ref rooms);
        MakeTimers();
    }

    // One more update would let a removed hero engage a minion, and never release it.
    protected override bool shouldUpdate(Hero model) => model.IsInDungeon;

    protected override void onUpdate()
    {
        if (IsLoaded)
        {
            UpdateWaves();
            UpdateSpecialAbilityCountdown();
        }
    }

    protected override void onAttach(Hero model)
    {
        base.onAttach(model);
        model.IsInDungeon = true;
        ListenWhileAttached(model, onDead, static (m, h) => m.OnDead += h, static (m, h) => m.OnDead -= h);
        ListenWhileAttached(model, onEscaped, static (m, h) => m.OnEscaped += h, static (m, h) => m.OnEscaped -= h);
        ListenWhileAttached(model, onFled, static (m, h) => m.OnFled += h, static (m, h) => m.OnFled -= h);
        ListenWhileAttached(model, onMoved, static (m, h) => m.OnMoved += h, static (m, h) => m.OnMoved -= h);
        CountInWave(model.Wave, 1);
        rooms.Enter(model.Position.Converted.RoomPosition, model);
        OnHeroEnteredDungeon?.Invoke(model);
    }

    protected override void onDetach(Hero model)
    {
        base.onDetach(model);
        model.IsInDungeon = false;
        model.Disengage();
        CountInWave(model.Wave, -1);
        rooms.Leave(model.Position.Converted.RoomPosition, model);
    }

    private void HandleDead(Hero hero)
    {
        Remove(hero);

        // Asked first: the kill may end the mission, and clearing the dungeon defeats no wave.
        var wasLastOfWave = !waveCountDict.ContainsKey(hero.Wave);
        OnKilled?.Invoke(hero);
        if (wasLastOfWave)
        {
            WavesKilledCount++;
            OnWaveDefeated?.Invoke(hero);
        }
    }

    private void HandleEscaped(Hero hero)
    {
        Remove(hero);
        OnEscaped?.Invoke(hero);
    }

    private void HandleFled(Hero hero)
    {
        Remove(hero);
        OnFled?.Invoke(hero);
    }

    private void HandleMoved(Hero hero, DungeonPosition from, DungeonPosition to)
    {
        this[from].Remove(hero);
        this[to].Add(hero);
        rooms.Leave(from.Converted.RoomPosition, hero);
        rooms.Enter(to.Converted.RoomPosition, hero);
    }
}
