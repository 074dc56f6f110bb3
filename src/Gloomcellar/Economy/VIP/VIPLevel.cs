using Newtonsoft.Json;

namespace KOB.VIP;

/// <summary>One row of the VIP table.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class VIPLevel
{
    public VIPLevel(int pointsNeeded, int chestSlots, int maxChests, int adUses, int rerollUses, List<string> unlockedShopItems)
    {
        PointsNeeded = pointsNeeded;
        ChestSlots = chestSlots;
        MaxChests = maxChests;
        AdUses = adUses;
        RerollUses = rerollUses;
        UnlockedShopItems = unlockedShopItems;
    }

    [JsonConstructor]
    private VIPLevel()
    {
    }

    [JsonProperty("pts")]
    public int PointsNeeded { get; private set; }

    /// <summary>How many chests may unlock at the same time.</summary>
    [JsonProperty("mxc")]
    public int MaxChests { get; private set; } = 1;

    [JsonProperty("chestSlots")]
    public int ChestSlots { get; private set; } = 2;

    [JsonProperty("vip")]
    public int AdUses { get; private set; } = 1;

    /// <summary>Rerolls per chest or booster opening.</summary>
    [JsonProperty("reroll")]
    public int RerollUses { get; private set; } = 1;

    /// <summary>Ids of the shop items that this row opens.</summary>
    [JsonProperty("shopItems")]
    public IReadOnlyList<string> UnlockedShopItems { get; private set; } = [];
}
