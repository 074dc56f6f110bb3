using Newtonsoft.Json;

namespace KOB.Shop;

/// <summary>Chest slots as an extra. No bundle holds any.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BonusChestSlots(int amount)
{
    public BonusChestSlots() : this(0) { }

    [JsonProperty("amount")] public int Amount { get; private set; } = amount;
}
