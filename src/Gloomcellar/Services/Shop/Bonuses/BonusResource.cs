/*
 * Pairs a currency with an amount and a sprite index, stored as JSON.
 */
using Newtonsoft.Json;

namespace KOB.Shop;

/// <summary>An amount of one currency in a bundle.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BonusResource(ResourceType resourceType, int amount, int spriteID)
{
    /// <summary>
    /// Values that the JSON leaves out stay at 0, and the type at the enum's zero value.
    /// </summary>
    public BonusResource() : this(default, 0, 0) { }

    [JsonProperty("type")] public ResourceType ResourceType { get; private set; } = resourceType;

    [JsonProperty("amount")] public int Amount { get; private set; } = amount;

    [JsonProperty("sprite")] public int SpriteID { get; private set; } = spriteID;
}
