using Newtonsoft.Json;
using Tamrel.Modules.Payment;

namespace KOB.Shop;

/// <summary>The shop's catalogue, in display order.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ShopConfig(List<ShopItemConfig> items, List<PaymentItem> paymentItems, List<BonusItems> bonuses)
{
    public ShopConfig() : this([], [], []) { }

    /// <summary>What is sold for the game's own currencies.</summary>
    [JsonProperty("items")] public IReadOnlyList<ShopItemConfig> Items { get; private set; } = items;

    /// <summary>What is sold through the store.</summary>
    [JsonProperty("paymentItems")] public IReadOnlyList<PaymentItem> PaymentItems { get; private set; } = paymentItems;

    /// <summary>The extras of store products. A bundle's id is the package id of the product that it comes with.</summary>
    [JsonProperty("bonuses")] public IReadOnlyList<BonusItems> Bonuses { get; private set; } = bonuses;
}
