using Newtonsoft.Json;

namespace KOB.Shop;

/// <summary>Potions of one kind in a bundle.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BonusConsumable(string consumableId, int amount, int spriteID)
{
    public BonusConsumable() : this("", 0, 0) { }

    /// <summary>The id of an item configuration.</summary>
    [JsonProperty("id")] public string consumableID { get; private set; } = consumableId;

    [JsonProperty("amount")] public int Amount { get; private set; } = amount;

    [JsonProperty("sprite")] public int SpriteID { get; private set; } = spriteID;
}
