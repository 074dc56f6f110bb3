using KOB.Resources;
using KOB.Shop;
using Newtonsoft.Json;

namespace KOB.Specials;

/// <summary>A shop item or store product on offer for a while, cheaper than usual or with extras.</summary>
public class SpecialOfferConfig(
    string id, SpecialOfferType offerType, string shopItemID, ResourceData? price, BonusItems? overrideBonusItems,
    string? overrideItemID) : Config(id)
{
    public SpecialOfferConfig() : this("", default, "", null, null, null) { }

    [JsonProperty("offerType")] public SpecialOfferType OfferType { get; private set; } = offerType;

    /// <summary>What is sold: the id of a shop item or the package id of a store product.</summary>
    [JsonProperty("shopItem")] public string ShopItemID { get; private set; } = shopItemID;

    /// <summary>The regular store product whose price is shown as the old one.</summary>
    [JsonProperty("overrideItem")] public string? OverrideItemID { get; private set; } = overrideItemID;

    /// <summary>What a shop item costs on offer. A store product has none: the store prices it.</summary>
    [JsonProperty("price")] public ResourceData? Price { get; private set; } = price;

    /// <summary>Extras that replace the item's own.</summary>
    [JsonProperty("overrideBonusItems")] public BonusItems? OverrideBonusItems { get; private set; } = overrideBonusItems;
}
