using Newtonsoft.Json;

namespace KOB.SetBonuses;

/// <summary>The set bonus part of the save.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SetBonusesData
{
    /// <summary>The collection bonuses that were met at the last update.</summary>
    [JsonProperty("collectionBonusIDs")]
    public List<string> CollectionBonusIDs { get; private set; } = [];

    /// <summary>Carried in the file and emptied at every update; no rule reads it.</summary>
    [JsonProperty("collectionBonus")]
    public CollectionSetBonus CollectionBonus { get; set; }
}
