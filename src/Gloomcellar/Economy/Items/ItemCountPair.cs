using Newtonsoft.Json;

namespace KOB.Items;

/// <summary>So many potions of one kind.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct ItemCountPair(
    [property: JsonProperty("item")] string ItemID,
    [property: JsonProperty("count")] int Count);
