/*
 * Wraps the list of potion configurations for JSON; without an "items" entry the list stays empty
 * rather than null.
 */
using Newtonsoft.Json;

namespace KOB.Items;

/// <summary>The kinds of potion.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ItemsConfig
{
    public ItemsConfig(List<ItemConfig> items) => Items = items;

    [JsonConstructor]
    private ItemsConfig()
    {
    }

    [JsonProperty("items")]
    public IReadOnlyList<ItemConfig> Items { get; private set; } = [];
}
