namespace KOB.Resources;

/// <summary>The wallet. Its amounts live in the save. Events follow each change, so a handler reads the new balance.</summary>
public sealed partial class Resources : Component
{
    private GameData gameData = null!;
    private GameConfig gameConfig = null!;
    private Rooms? rooms;
    private readonly HashSet<ResourceType> refused = [];
    private readonly HashSet<ResourceType> filled = [];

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

    /// <summary>What the wallet can still take of a currency before it is full.</summary>
    public int Room(ResourceType type) => int.MaxValue - Math.Max(0, Get(type));

    /// <summary>A gain. A negative one takes at most what the wallet holds, and one past the top fills the wallet.</summary>
    public void Add(ResourceType type, int amount)
    {
        Grant(type, amount);
        OnResourceGained?.Invoke(type, amount);
    }

    /// <inheritdoc cref="Add(ResourceType, int)"/>
    public void AddButDoNotCount(ResourceType type, int amount)
    {
        Grant(type, amount);
        OnResourceGained?.Invoke(type, 0);
    }

    /// <inheritdoc cref="Add(ResourceType, int)"/>
    public void Add(ResourceData amounts)
    {
        foreach (var (type, amount) in amounts)
        {
            Add(type, amount);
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
        this.FindAndAssignIfNull(ref rooms);
        Listen<Action<RoomBonus2, RoomBonus2>>(
            (depthBonus, _) => grantRoomBonus(depthBonus), h => rooms.OnBonusUpdated += h, h => rooms.OnBonusUpdated -= h);
    }

    // A gain never takes the wallet below zero nor past its top. A negative reward takes what the wallet has, down to
    // zero; a full wallet keeps its top, which is more than it would hold had the gain wrapped around. Each kind of
    // clamp is logged once for each currency.
    private void Grant(ResourceType type, int amount)
    {
        var held = Math.Max(0, Get(type));
        if (amount < -held)
        {
            WarnOnce(refused, type, FormattableString.Invariant($"A gain of {amount} {type} takes only the {held} that the wallet holds."));
            amount = -held;
        }

        if (amount > Room(type))
        {
            WarnOnce(filled, type, FormattableString.Invariant($"A gain of {amount} {type} fills the wallet, which holds at most {int.MaxValue}."));
        }

        ResourceData.Add(type, amount);
    }

    private void WarnOnce(HashSet<ResourceType> warned, ResourceType type, string message)
    {
        if (warned.Add(type))
        {
            Scene.Log.Warning(message);
        }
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
