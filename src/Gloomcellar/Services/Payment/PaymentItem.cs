using KOB.Shop;
using Newtonsoft.Json;

namespace Tamrel.Modules.Payment;

/// <summary>A store product as the game sees it: what it grants and how it is shown. Title and price are the store's.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PaymentItem(
    string packageId, ShopItemType itemType, ProductType productType, int value, int bonusValue, string sleeveText, int icon,
    int vipPoints, bool hidden)
{
    public PaymentItem() : this("", default, default, 0, 0, "", 0, 0, false) { }

    /// <summary>The id under which the store knows the product.</summary>
    [JsonProperty("id")] public string PackageID { get; private set; } = packageId;

    /// <summary>The index of the product's picture among the store icons.</summary>
    [JsonProperty("icon")] public int Icon { get; private set; } = icon;

    [JsonProperty("productType")] public ProductType ProductType { get; private set; } = productType;

    /// <summary>Diamonds, or seconds of premium time, as <see cref="ItemType"/> says.</summary>
    [JsonProperty("value")] public int Value { get; private set; } = value;

    /// <summary>Granted on top of <see cref="Value"/>, in the same unit.</summary>
    [JsonProperty("bonusValue")] public int BonusValue { get; private set; } = bonusValue;

    /// <summary>The text key of the banner across the product's tile; empty for no banner.</summary>
    [JsonProperty("sleeve")] public string SleeveText { get; private set; } = sleeveText;

    [JsonProperty("itemType")] public ShopItemType ItemType { get; private set; } = itemType;

    [JsonProperty("vipPoints")] public int VipPoints { get; private set; } = vipPoints;

    /// <summary>A hidden product is reached through special offers and coupons only.</summary>
    [JsonProperty("hidden")] public bool IsHidden { get; private set; } = hidden;
}
