using KOB.Resources;

namespace KOB;

/// <summary>The dungeon as a whole: its treasures and keys, and what it costs to dig and to fight on.</summary>
public sealed partial class Dungeon : Component
{
    private const int StartDepth = 2;

    private GameData gameData = null!;
    private GameConfig gameConfig = null!;
    private Localizer localizer = null!;
    private Views.Views views = null!;
    private Rooms rooms = null!;
    private Minions.Minions minions = null!;
    private Heroes.Heroes heroes = null!;
    private Spells.Spells spells = null!;
    private Levels.Levels levels = null!;
    private Resources.Resources resources = null!;

    /// <summary>A dig has been paid for.</summary>
    public event Action? OnExpanded;

    /// <summary>Comes with the treasures that are left, which may be fewer than none.</summary>
    public event Action<int>? OnTreasureLost;

    public int Treasures => gameData.DungeonData.Treasures;
    public int MaxTreasures => gameConfig.DungeonConfig.MaxTreasures;
    public bool HasTreasure => Treasures > 0;

    /// <summary>Gold for the next dig.</summary>
    public int ExpandCost => gameConfig.ExpandCost(rooms.RealDepth);

    /// <summary>Diamonds to go on with a lost mission.</summary>
    public int ResumeCost => gameConfig.ResumeCost(rooms.RealDepth - StartDepth, heroes.SpawnCount);

    /// <summary>Gold to go on with a lost mission.</summary>
    public int ResumeCostGold => gameConfig.ResumeCostGold(rooms.RealDepth - StartDepth, heroes.SpawnCount);

    public void RemoveTreasure(int amount)
    {
        gameData.DungeonData.Treasures -= amount;
        OnTreasureLost?.Invoke(Treasures);
    }

    public void GrantKeys(int amount) => gameData.DungeonData.Keys.Add(amount);

    /// <summary>Pays for a dig, if there is a room to dig; gold that is short may be made up with diamonds.</summary>
    public void Expand()
    {
        if (!rooms.CanExpand)
        {
            return;
        }

        var cost = new ResourceData(gold: ExpandCost);
        if (resources.PayWithResource(cost))
        {
            OnExpanded?.Invoke();
        }
        else
        {
            Scene.Find<Game>()?.OfferToBuyMissingResourcesOrOpenShop(cost, () => OnExpanded?.Invoke(), null);
        }
    }

    public Entity<Room>? RoomInstance(Room room) => rooms.Instance(room);

    public Room? RoomByPosition(CombinedPosition position) => rooms.FirstAt(position.RoomPosition);

    /// <summary>Whether the room has been dug.</summary>
    public bool IsRoomValid(Room room) => !rooms.IsBelowTreasury(room);

    public void EnableButtons() => rooms.EnableButtons();

    public void DisableButtons() => rooms.DisableButtons();

    public void EnableEntranceButtons() => rooms.EnableEntranceButtons();

    public void DisableEntranceButtons() => rooms.DisableEntranceButtons();

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref views);
        this.FindAndAssignIfNull(ref rooms);
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref heroes);
        this.FindAndAssignIfNull(ref spells);
        this.FindAndAssignIfNull(ref levels);
        this.FindAndAssignIfNull(ref resources);
        Listen<Action<Entity<Room>?, Room>>((_, room) => spells.Cast(room), h => rooms.OnCast += h, h => rooms.OnCast -= h);
        connectDungeonView();
    }
}
