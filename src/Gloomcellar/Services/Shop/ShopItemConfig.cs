using KOB.Resources;
using Newtonsoft.Json;

namespace KOB.Shop;

/// <summary>A booster, potion or potion pack on sale for the game's own currencies.</summary>
public sealed class ShopItemConfig(
    string id, ShopItemType itemType, string itemConfigID, ResourceData cost, int vipPoints, bool isVipExclusive, bool hidden)
    : Config(id)
{
    // No cost to fall back on: a file that lacks one is refused, where an empty cost would give the item away.
    public ShopItemConfig() : this("", default, "", null!, 0, false, false) { }

    [JsonProperty("type")] public ShopItemType ItemType { get; private set; } = itemType;

    /// <summary>The id of the booster, item or item pack that is delivered.</summary>
    [JsonProperty("itemConfigID")] public string ItemConfigID { get; private set; } = itemConfigID;

    [JsonProperty("cost")] public ResourceData Cost { get; private set; } = cost;

    /// <summary>Carried in the configuration only: no purchase grants these.</summary>
    [JsonProperty("vip")] public int VipPoints { get; private set; } = vipPoints;

    /// <summary>Whether a VIP level has to unlock the item before it can be bought.</summary>
    [JsonProperty("vipExclusive")] public bool IsVipExclusive { get; private set; } = isVipExclusive;

    /// <summary>Carried in the configuration only: the shop lists every item.</summary>
    [JsonProperty("hidden")] public bool IsHidden { get; private set; } = hidden;
}
