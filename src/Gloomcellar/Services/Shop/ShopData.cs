/*
 * Keeps one saved flag, false by default and set to true when a starter pack payment is confirmed.
 */
using Newtonsoft.Json;

namespace KOB.Shop;

/// <summary>The shop's part of the save.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ShopData(bool isStarterPackPurchased)
{
    public ShopData() : this(false) { }

    [JsonProperty("starterPackPurchased")] public bool IsStarterPackPurchased { get; set; } = isStarterPackPurchased;
}
