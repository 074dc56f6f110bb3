using Newtonsoft.Json;

namespace KOB.Shop;

/// <summary>Cards of one minion in a bundle, or a single card shown as a reward.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BonusMinion(string minionId, int amount, int spriteID, int refinementLevel)
{
    public BonusMinion() : this("", 0, 0, 0) { }

    [JsonProperty("id")] public string MinionID { get; private set; } = minionId;

    [JsonProperty("amount")] public int Amount { get; private set; } = amount;

    [JsonProperty("sprite")] public int SpriteID { get; private set; } = spriteID;

    /// <summary>Granting the cards refines the minion to at least this level.</summary>
    [JsonProperty("refinement")] public int RefinementLevel { get; private set; } = refinementLevel;
}
