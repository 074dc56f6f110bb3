namespace KOB.SetBonuses;

/// <summary>Bonuses for minions that are placed together, and for what the collection holds.</summary>
/// <remarks>
/// Rooms ask for their bonuses whenever a minion enters or leaves, and the hub for the collection's whenever it rebuilds the
/// damage matrices, so nothing is kept here but the list of met collection bonuses in the save.
/// </remarks>
public sealed partial class SetBonuses : Component
{
    /// <summary>Fewer matching minions make no set, however wide they are.</summary>
    public const int MIN_MINIONS = 3;

    private GameConfig gameConfig = null!;
    private GameData gameData = null!;
    private Minions.Minions minions = null!;

    /// <summary>Raised at every update for each collection bonus that is met, also for one that was met before.</summary>
    public event Action<CollectionSetBonusConfig>? OnCollectionBonusActivated;

    public IReadOnlyList<AssemblySetBonusConfig> AssemblySetBonusesConfigs => gameConfig.SetBonusesConfig.AssemblySetBonuses;

    public IReadOnlyList<CollectionSetBonusConfig> CollectionSetBonusesConfigs =>
        gameConfig.SetBonusesConfig.CollectionSetBonuses;

    /// <summary>The ids of the collection bonuses met, as saved at the last update.</summary>
    public IReadOnlyList<string> CollectionBonusIDs => gameData.SetBonusesData.CollectionBonusIDs;

    public AssemblySetBonusConfig? GetAssemblySetBonusConfigById(string id) =>
        AssemblySetBonusesConfigs.FirstOrDefault(config => config.ID == id);

    public CollectionSetBonusConfig? GetCollectionSetBonusConfigById(string id) =>
        CollectionSetBonusesConfigs.FirstOrDefault(config => config.ID == id);

    /// <summary>The room bonuses that the minions placed in the room earn, with their levels, in configuration order.</summary>
    public IReadOnlyList<AssemblyBonusLevelPair> GetAssemblyBonusesForRoom(Room room)
    {
        var placed = minions.GetPlacedMinionsByIds(room.MinionIDs);
        var pairs = new List<AssemblyBonusLevelPair>();
        foreach (var assembly in AssemblySetBonusesConfigs)
        {
            if (assembly.AreConditionsMet(placed) is var level and >= 0)
            {
                pairs.Add(new(assembly, level));
            }
        }

        return pairs;
    }

    /// <summary>The collection bonuses that the deck meets now, in configuration order.</summary>
    public IReadOnlyList<CollectionSetBonusConfig> GetCollectionBonuses()
    {
        var stacks = minions.AllStacks.ToList();
        return [.. CollectionSetBonusesConfigs.Where(config => config.AreConditionsMet(stacks))];
    }

    /// <summary>Refreshes the saved list of met collection bonuses, and tells of each that is met.</summary>
    public void UpdateCollectionBonuses()
    {
        var met = GetCollectionBonuses();
        var data = gameData.SetBonusesData;
        data.CollectionBonusIDs.Clear();
        foreach (var config in met)
        {
            data.CollectionBonusIDs.Add(config.ID);
            OnCollectionBonusActivated?.Invoke(config);
        }

        data.CollectionBonus = default;
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref minions);
    }
}
