/*
 * Describes a pack by its text keys, its sprite id and the potions it holds, each as an id with a
 * count.
 */
using Newtonsoft.Json;

namespace KOB.Items;

/// <summary>A bundle of potions that the shop sells. The name and the description are text keys.</summary>
public sealed class ItemPackConfig : Config
{
    public const string PACK_1_ID = "item_pack_1";
    public const string PACK_2_ID = "item_pack_2";
    public const string PACK_3_ID = "item_pack_3";

    public ItemPackConfig(string id, string name, string description, int spriteID, List<ItemCountPair> items)
        : base(id)
    {
        Name = name;
        Description = description;
        SpriteID = spriteID;
        // The list is kept, not copied, so a later change to it by the caller shows here too.
        Items = items;
    }

    /// <summary>
    /// Json.NET creates the pack through this one and then fills the marked properties through
    /// their private setters.
    /// </summary>
    [JsonConstructor]
    private ItemPackConfig()
    {
    }

    [JsonProperty("name")]
    public string Name { get; private set; } = "";

    [JsonProperty("desc")]
    public string Description { get; private set; } = "";

    [JsonProperty("sprite")]
    public int SpriteID { get; private set; }

    [JsonProperty("items")]
    public IReadOnlyList<ItemCountPair> Items { get; private set; } = [];
}
