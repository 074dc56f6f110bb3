namespace KOB.Resources;

/// <summary>The wallet. Its amounts live in the save. Events follow each change, so a handler reads the new balance.</summary>
public sealed partial class Resources : Component
{
    private GameData gameData = null!;
    private GameConfig gameConfig = null!;
    private Rooms? rooms;

    public event Action<ResourceType, int>? OnResourceSpent;

    /// <summary>The amount is 0 for a gain that statistics and quests must not count.</summary>
    public event Action<ResourceType, int>? OnResourceGained;

    /// <summary>The save's own record. Changing it directly raises no event.</summary>
    public ResourceData ResourceData => gameData.ResourceData;

    public Resource Gold => new(ResourceType.Gold, ResourceData);
    public Resource Tears => new(ResourceType.Tear, ResourceData);
    public Resource Souls => new(ResourceType.Soul, ResourceData);
    public Resource Diamonds => new(ResourceType.Diamond, ResourceData);
    public Resource MonsterSouls => new(ResourceType.MonsterSoul, ResourceData);

    public int Get(ResourceType type) => ResourceData.Get(type);

    public bool Has(ResourceType type, int amount) => ResourceData.Has(type, amount);

    public bool Has(ResourceData price) => ResourceData.Has(price);

    public void Set(ResourceType type, int amount) => ResourceData.Set(type, amount);

    public void Set(ResourceData amounts) => ResourceData.Set(amounts);

    public void Add(ResourceType type, int amount)
    {
        ResourceData.Add(type, amount);
        OnResourceGained?.Invoke(type, amount);
    }

    public void AddButDoNotCount(ResourceType type, int amount)
    {
        ResourceData.Add(type, amount);
        OnResourceGained?.Invoke(type, 0);
    }

    public void Add(ResourceData amounts)
    {
        ResourceData.Add(amounts);
        foreach (var (type, amount) in amounts)
        {
            OnResourceGained?.Invoke(type, amount);
        }
    }

    /// <summary>Can overdraw. What must not goes through <see cref="PayWithResource"/>.</summary>
    public void Remove(ResourceType type, int amount)
    {
        ResourceData.Remove(type, amount);
        OnResourceSpent?.Invoke(type, amount);
    }

    /// <inheritdoc cref="Remove(ResourceType, int)"/>
    public void Remove(ResourceData amounts)
    {
        ResourceData.Remove(amounts);
        foreach (var (type, amount) in amounts)
        {
            OnResourceSpent?.Invoke(type, amount);
        }
    }

    /// <summary>Takes the whole price, or nothing.</summary>
    public bool PayWithResource(ResourceData price)
    {
        if (!Has(price))
        {
            return false;
        }

        Remove(price);
        return true;
    }

    /// <summary>What the wallet lacks of the price. All five currencies are listed.</summary>
    public ResourceData GetMissing(ResourceData price)
    {
        var missing = ResourceData.Empty;
        foreach (var (type, need) in price.Where(entry => !Has(entry.Key, entry.Value)))
        {
            missing.Set(type, need);
            missing.Remove(type, Get(type));
        }

        return missing;
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref rooms).OnBonusUpdated += (depthBonus, _) => grantRoomBonus(depthBonus);
    }

    private void grantRoomBonus(RoomBonus2 bonus)
    {
        if (bonus.Diamonds > 0)
        {
            Add(ResourceType.Diamond, bonus.Diamonds);
        }

        if (bonus.Keys > 0)
        {
            gameData.DungeonData.Keys.Add(bonus.Keys);
        }
    }
}
