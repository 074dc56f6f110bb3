using Newtonsoft.Json;

namespace KOB.Items;

/// <summary>The potions part of the save.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ItemsData
{
    public ItemsData(List<ItemData> items) => Items = items;

    [JsonConstructor]
    private ItemsData()
    {
    }

    [JsonProperty("items")]
    public List<ItemData> Items { get; private set; } = [];

    /// <summary>
    /// Holds at most one entry per kind when filled through Items.UseItem, which extends a running
    /// potion instead of adding a second.
    /// </summary>
    [JsonProperty("activePotions")]
    public List<ActivePotion> ActivePotions { get; private set; } = [];
}
