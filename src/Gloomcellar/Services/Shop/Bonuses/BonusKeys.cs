/*
 * Carries a bundle's number of chest keys through JSON, with 0 when none is given.
 */
using Newtonsoft.Json;

namespace KOB.Shop;

/// <summary>Chest keys in a bundle.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BonusKeys(int amount)
{
    public BonusKeys() : this(0) { }

    [JsonProperty("amount")] public int Amount { get; private set; } = amount;
}
