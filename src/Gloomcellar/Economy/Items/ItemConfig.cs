using Newtonsoft.Json;

namespace KOB.Items;

/// <summary>One kind of potion.</summary>
public sealed class ItemConfig : Config
{
    public ItemConfig(string id, string name, int spriteID, string description, List<string> effectIDs)
        : base(id)
    {
        Name = name;
        SpriteID = spriteID;
        Description = description;
        EffectIDs = effectIDs;
    }

    [JsonConstructor]
    private ItemConfig()
    {
    }

    /// <summary>A text key.</summary>
    [JsonProperty("name")]
    public string Name { get; private set; } = "";

    /// <summary>The key of a text in which {0} is the strength and {1} the duration.</summary>
    [JsonProperty("desc")]
    public string Description { get; private set; } = "";

    [JsonProperty("sprite")]
    public int SpriteID { get; private set; }

    /// <summary>All are applied; the first alone decides the duration and the description.</summary>
    [JsonProperty("effects")]
    public IReadOnlyList<string> EffectIDs { get; private set; } = [];
}
