/*
 * Holds the two lists of set bonuses, filled from JSON or by the public constructor, which
 * SetBonuses walks in list order.
 */
using Newtonsoft.Json;

namespace KOB.SetBonuses;

/// <summary>The set bonuses, in the order in which they are evaluated.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SetBonusesConfig
{
    public SetBonusesConfig(List<AssemblySetBonusConfig> assemblySetBonuses, List<CollectionSetBonusConfig> collectionSetBonuses)
    {
        AssemblySetBonuses = assemblySetBonuses;
        CollectionSetBonuses = collectionSetBonuses;
    }

    /// <summary>
    /// Json.NET creates the object here and then fills the properties, so a key that the JSON lacks
    /// leaves its list empty.
    /// </summary>
    [JsonConstructor]
    private SetBonusesConfig()
    {
    }

    [JsonProperty("assembly")]
    public IReadOnlyList<AssemblySetBonusConfig> AssemblySetBonuses { get; private set; } = [];

    [JsonProperty("collection")]
    public IReadOnlyList<CollectionSetBonusConfig> CollectionSetBonuses { get; private set; } = [];
}
