/*
 * Creates the drop models over the records in the game data and settles how each one ends. Adding
 * a drop starts its timer, and attaching it subscribes collect and expire to the events that its
 * Update raises. Both lead to removal, and collect then announces the drop through OnPickup, where
 * listeners pay it out.
 */
using KOB.KillCombo;
using KOB.Time;

namespace KOB.Drops;

/// <summary>Owns the drops. A resource that is left lying collects itself; a key that is left lying is lost.</summary>
public sealed partial class Drops : EntityController<DropConfig, DropData, Drop, Entity<Drop>>, IDrops
{
    private GameTime gameTime = null!;
    private GameData gameData = null!;
    private GameConfig gameConfig = null!;
    private IdleTime idleTime = null!;
    private KOBKillCombos killCombos = null!;
    private ResourceBonusTime resourceBonusTime = null!;
    private ChestBonusTime chestBonusTime = null!;
    private Heroes.Heroes heroes = null!;
    private Bosses.Bosses bosses = null!;
    private Levels.Levels levels = null!;

    /// <summary>A drop has been collected. Whoever listens pays it out.</summary>
    public event Action<Drop>? OnPickup;

    protected override ICollection<DropData> datas => gameData.DropDatas;

    protected override IReadOnlyList<DropConfig> configs => gameConfig.DropConfigs;

    protected override float removeDelay => 2;

    /// <summary>
    /// Worth nothing and without a position of its own; drops with a value come through Add, which
    /// sets both.
    /// </summary>
    public override DropData Data(DropConfig config) => new(config.Type, amount: 0);

    /// <summary>
    /// The model keeps this very record, so its timer start and pickup flag are written straight
    /// into it.
    /// </summary>
    public override Drop Model(DropData data) => new(gameConfig.Config(data), data, gameTime);

    public override Drop Model(DropConfig config) => Model(Data(config));

    public void Add(DungeonPosition position, DropType type, int amount) =>
        Add(new DropData(type, amount) { Position = position });

    /// <summary>
    /// RewardWave asks this before laying a key, so that no wave key falls while another is still
    /// among the models.
    /// </summary>
    public bool IsKeyInDungeon() => Models.Any(static drop => drop.Type == DropType.Key);

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref idleTime);
        this.FindAndAssignIfNull(ref killCombos);
        this.FindAndAssignIfNull(ref resourceBonusTime);
        this.FindAndAssignIfNull(ref chestBonusTime);
        this.FindAndAssignIfNull(ref heroes);
        this.FindAndAssignIfNull(ref bosses);
        this.FindAndAssignIfNull(ref levels);
    }

    protected override void onAdd(Drop model)
    {
        base.onAdd(model);
        // Without this the drop would never expire, as only a started timer can run out: added at
        // second 100 with a duration of 30, it ends at 130.
        model.Disappear();
    }

    protected override void onAttach(Drop model)
    {
        base.onAttach(model);
        ListenWhileAttached(model, collect, static (m, h) => m.OnPickup += h, static (m, h) => m.OnPickup -= h);
        ListenWhileAttached(model, expire, static (m, h) => m.OnDisappeared += h, static (m, h) => m.OnDisappeared -= h);
    }

    private void collect(Drop drop)
    {
        // Removed before it is announced, so listeners run after the removal has been requested.
        Remove(drop);
        OnPickup?.Invoke(drop);
    }

    private void expire(Drop drop)
    {
        if (drop.Type == DropType.Key)
        {
            Remove(drop);
        }
        else
        {
            // Takes the same path as a pickup, so an expired resource pays its full amount.
            collect(drop);
        }
    }
}
