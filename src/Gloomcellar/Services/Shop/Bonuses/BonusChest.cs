using Newtonsoft.Json;

namespace KOB.Shop;

/// <summary>Chests of one kind as an extra. No bundle holds any.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BonusChest(string chestId, int amount, int spriteID)
{
    public BonusChest() : this("", 0, 0) { }

    [JsonProperty("id")] public string ChestID { get; private set; } = chestId;

    [JsonProperty("amount")] public int Amount { get; private set; } = amount;

    [JsonProperty("sprite")] public int SpriteID { get; private set; } = spriteID;
}
