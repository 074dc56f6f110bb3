using Newtonsoft.Json;

namespace KOB.Items;

/// <summary>The player's stock of one kind of potion.</summary>
public sealed class ItemData : Data
{
    public ItemData(string configID, int count = 0)
        : base(configID) => Count = count;

    [JsonConstructor]
    private ItemData()
    {
    }

    [JsonProperty("count")]
    public int Count { get; set; }
}
