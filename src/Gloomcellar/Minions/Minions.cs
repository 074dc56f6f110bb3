using System.Runtime.CompilerServices;
using KOB.Bosses;
using KOB.Heroes;
using KOB.Time;

namespace KOB.Minions;

/// <summary>Owns the deck and the placed minions. Those are listed, and so act, from the entrance downwards.</summary>
public sealed partial class Minions : EntityController<MinionConfig, MinionData, Minion, MonoMinion>, IMinions
{
    // Records that left the dungeon with effects on them. One may come back: edit mode holds it while it is being moved.
    private readonly List<MinionData> liftedRecords = [];

    private GameData gameData = null!;
    private GameConfig gameConfig = null!;
    private GameTime gameTime = null!;
    private Effects.Effects effects = null!;
    private Heroes.Heroes heroes = null!;
    private Bosses.Bosses bosses = null!;
    private Rooms rooms = null!;
    private MinionRecoveryBonusTime recoveryBonusTime = null!;
    private MinionXPBonusTime xpBonusTime = null!;

    /// <summary>A minion was placed, moved or loaded.</summary>
    public event Action<Minion>? OnMinionPlaced;

    public float RecoveryTimeMultiplier => recoveryBonusTime.CurrentMultiplier;

    public float XPMultiplier => xpBonusTime.CurrentMultiplier;

    /// <inheritdoc cref="BossesConfig.PercentDamageFactor"/>
    public float BossPercentDamageFactor => bosses.PercentDamageFactor;

    protected override ICollection<MinionData> datas => gameData.MinionDatas;

    protected override IReadOnlyList<MinionConfig> configs => gameConfig.MinionConfigs;

    /// <summary>The cells that a kind would cover from a position, column by column.</summary>
    public static IEnumerable<DungeonPosition> OccupiedPositions(MinionConfig config, DungeonPosition position) =>
        from x in Enumerable.Range(0, config.ModelSize.X)
        from y in Enumerable.Range(0, config.ModelSize.Y)
        select position + new DungeonPosition(x, config.Row == 0 ? y : -y);

    public override MinionData Data(MinionConfig config) => new(config.ID);

    public override Minion Model(MinionData data)
    {
        var config = gameConfig.Config(data);
        return new Minion(gameTime, effects, this, config, data, OwnClassData(config.ID));
    }

    public override Minion Model(MinionConfig config) => Model(Data(config));

    public override void Load()
    {
        // The deck keeps the kind's progress, in case a later configuration knows the kind again.
        foreach (var orphan in datas.Where(data => Config(data) is null).ToList())
        {
            Log.Warning($"The configuration has no minion \"{orphan.ConfigID}\"; it goes back to the deck.");
            datas.Remove(orphan);
            addToDeck(orphan.ConfigID, 1);
        }

        base.Load();
    }

    /// <summary>Sends every placed minion back to the deck.</summary>
    public void RemoveAllFromDungeon()
    {
        Models.ToList().ForEach(Remove);
        liftedRecords.Clear();
    }

    /// <summary>Ends an effect on every minion, also on one that is being moved.</summary>
    public void ExpireEffectsWithID(string effectID)
    {
        foreach (var minion in Models)
        {
            minion.Effects.Find(effectID)?.ForceExpire();
        }

        foreach (var record in liftedRecords)
        {
            record.EffectDatas.Find(effect => effect.ConfigID == effectID)?.ForceExpire = true;
        }
    }

    /// <summary>A preview of a placement, with a view if there is a template. No part of the dungeon or the save.</summary>
    /// <remarks>The caller destroys the view.</remarks>
    public (Minion Model, MonoMinion? View) CreateShadow(DungeonPosition position, MinionConfig config)
    {
        var data = Data(config);
        data.Position = position;
        var shadow = new Minion(gameTime, effects, this, config, data, ClassData(config)) { IsShadow = true };
        shadow.StartRevive();
        var view = instance(shadow);
        view?.Setup(shadow);
        view?.EnterShadowMode();
        return (shadow, view);
    }

    public IReadOnlyList<Hero> HeroesAt(DungeonPosition position) => heroes.HeroesAt(position);

    public IReadOnlyList<Boss> BossesAt(DungeonPosition position) => bosses.BossesAt(position);

    public IEnumerable<ITargetable> TargetsAt(DungeonPosition position) => [.. HeroesAt(position), .. BossesAt(position)];

    public IReadOnlyList<Minion> MinionsAt(DungeonPosition position) => At(position);

    public float ElementDamageFactor(Element attacker, Element target) => gameData.ElementDamageFactorMinions(attacker, target);

    public Room? GetRoomOfPlacedMinion(Minion minion) => rooms.GetRoomOfPlacedMinion(minion);

    /// <summary>The placed minions on the cells that this one covers: those that placing it would displace.</summary>
    public List<Minion> GetOccupiedMinions(Minion minion) =>
        [.. minion.OccupiedSlots.Select(FirstAt).OfType<Minion>().Distinct()];

    public List<Minion> GetPlacedMinionsByIds(IEnumerable<string> ids) =>
        [.. ids.Select(id => Models.FirstOrDefault(minion => minion.ID == id && minion.IsPlaced)).OfType<Minion>()];

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref effects);
        this.FindAndAssignIfNull(ref heroes);
        this.FindAndAssignIfNull(ref bosses);
        this.FindAndAssignIfNull(ref rooms);
        this.FindAndAssignIfNull(ref recoveryBonusTime);
        this.FindAndAssignIfNull(ref xpBonusTime);
    }

    // A moved minion shares its record with the model that it left behind, which must not touch it again.
    // Asked of every minion at every step of a replay, which cannot wait for the runtime to find that out.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override bool shouldUpdate(Minion model) => model.IsPlaced && !model.IsAtRest;

    protected override void onLoad(IReadOnlyList<Minion> models)
    {
        base.onLoad(models);
        sort(ByPosition);
    }

    protected override void onAdd(Minion model)
    {
        base.onAdd(model);
        liftedRecords.Remove(model.Data);
        sort(ByPosition);
        model.StartRevive();
    }

    protected override void onRemove(Minion model)
    {
        base.onRemove(model);
        addToDeck(model.ConfigID, 1);
        if (model.Data.EffectDatas.Count > 0)
        {
            liftedRecords.Add(model.Data);
        }
    }

    protected override void onAttach(Minion model)
    {
        base.onAttach(model);
        model.IsPlaced = true;
        countPlaced(model.ConfigID, 1);
        OnMinionPlaced?.Invoke(model);
        rooms.Enter(model.Position.Converted.RoomPosition, model);
    }

    protected override void onDetach(Minion model)
    {
        base.onDetach(model);
        model.IsPlaced = false;
        countPlaced(model.ConfigID, -1);
        rooms.Leave(model.Position.Converted.RoomPosition, model);
    }

    // The view is destroyed only at the end of the frame, and a replay may begin before that.
    protected override void onViewRemoved(MonoMinion view) => view.TearDown();

    protected override void onOccupy(Minion model)
    {
        GetOccupiedMinions(model).ForEach(Remove);
        model.OccupiedSlots.ForEach(cell => this[cell].Add(model));
    }

    protected override void onFree(Minion model) => model.OccupiedSlots.ForEach(cell => this[cell].Remove(model));

    private static int ByPosition(Minion a, Minion b) => (a.Position.X, a.Position.Y).CompareTo((b.Position.X, b.Position.Y));
}
