using Newtonsoft.Json;

namespace KOB.Shop;

/// <summary>The bundle of extras that comes with a purchase, an offer or a coupon.</summary>
public sealed class BonusItems(
    string id, BonusResource[] resources, BonusConsumable[] consumables, BonusMinion[] minions, BonusKeys[] keys) : Config(id)
{
    public BonusItems() : this("", [], [], [], []) { }

    [JsonProperty("resources")] public BonusResource[] Resources { get; private set; } = resources;

    [JsonProperty("consumables")] public BonusConsumable[] Consumables { get; private set; } = consumables;

    [JsonProperty("minions")] public BonusMinion[] Minions { get; private set; } = minions;

    [JsonProperty("keys")] public BonusKeys[] Keys { get; private set; } = keys;
}
