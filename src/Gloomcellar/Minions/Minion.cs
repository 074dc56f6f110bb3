using KOB.Bosses;
using KOB.Effects;
using KOB.Heroes;
using KOB.SetBonuses;
using KOB.Time;

namespace KOB.Minions;

/// <summary>One placed minion. A move or a reload builds a new model, so all that must last is kept in its record.</summary>
public sealed partial class Minion : IEntityModel<MinionData>, IAffectable, IAttackable<Hero>, IAttackable<Boss>
{
    private readonly ITime time;
    private readonly IEffects effects;
    private readonly Minions minions;
    private readonly MinionData.MinionStats stats;

    /// <param name="classData">The deck entry of the minion's kind.</param>
    public Minion(ITime time, IEffects effects, Minions minions, MinionConfig config, MinionData data, MinionClassData classData)
    {
        (this.time, this.effects, this.minions) = (time, effects, minions);
        (Config, Data, ClassData) = (config, data, classData);
        Room = minions.GetRoomOfPlacedMinion(this);
        reach = CellsInReach();
        onlyRoomInReach = reach.All(cell => cell.Converted.RoomPosition == Room?.Position) ? Room?.Data : null;

        stats = data.Stats ??= new MinionData.MinionStats(config.Stats) { HP = MaxHP };

        // The saved factors include the saved effects, which are about to be applied once more.
        stats.DamageFactor = stats.VulnerabilityFactor = 1;
        Effects = new EffectList(this, data.EffectDatas, effects);
        Effects.Restore();

        FSM = new MinionFSM(this);
    }

    /// <summary>The amount is negative for healing, and 0 when a recovery has ended.</summary>
    public event Action<Minion, int>? OnDamaged;

    /// <summary>Edit mode has refused to move or cover this minion.</summary>
    public event Action<Minion>? OnFailedPlaceChange;

    public MinionConfig Config { get; }
    public MinionData Data { get; }
    public MinionClassData ClassData { get; }
    public MinionFSM FSM { get; }
    public Room? Room { get; }
    public string? Tag { get; set; }

    /// <summary>Whether it stands in the dungeon: false for a preview, and once it has been removed.</summary>
    public bool IsPlaced { get; internal set; }

    /// <summary>Whether it only previews a placement.</summary>
    public bool IsShadow { get; init; }

    /// <summary>Its view, or none.</summary>
    public MonoMinion? Instance => minions.Instance(this);

    public string ID => Data.ID;
    public string ConfigID => Data.ConfigID;
    public DungeonPosition Position => Data.Position;
    public string Name => Config.Name;
    public int PrefabID => Config.PrefabID;
    public int Width => Config.ModelSize.X;
    public int Height => Config.ModelSize.Y;
    public int Row => Config.Row;
    public Element Element => Config.Element;
    public bool IsTrap => Config.MinionType == MinionType.Trap;
    public MinionLevels Levels => ClassData.Levels;

    /// <summary>The cells that it covers: up from the floor or down from the ceiling, whatever the row of its position.</summary>
    public IEnumerable<DungeonPosition> OccupiedSlots => Minions.OccupiedPositions(Config, Position with { Y = Row });

    /// <summary>Worked out at every read, so upgrades and bonuses act at once.</summary>
    public int MaxHP => (int)((1 + SetBonus.HP) * minions.HealthStat(Config, ClassData.Refinements, Levels.HPLevel) + 0.5f);

    /// <summary>Above 1 when a bonus has been lost since the last hit.</summary>
    public float NormalizedHP => (float)stats.HP / MaxHP;

    public bool IsDisabled => stats.HP <= 0;

    /// <summary>Whether an update would do nothing. That is so for most minions most of the time, and is quick to tell.</summary>
    internal bool IsAtRest => IsRoomClear && !IsDisabled && Effects.Count == 0 && FSM.State is MinionAttackState;

    private AssemblySetBonus SetBonus => Room?.SetBonus ?? default;

    public int GetHP() => stats.HP;

    public int GetMaxHP() => MaxHP;

    public void ReportFailedPlaceChange() => OnFailedPlaceChange?.Invoke(this);

    public void Update()
    {
        Effects.Update();
        FSM.Update();
    }
}
