using KOB.Resources;
using Newtonsoft.Json;

namespace KOB;

/// <summary>The saved state of the dungeon as a whole: wallet, keys and treasures.</summary>
public sealed class DungeonData : Data
{
    public DungeonData()
    {
    }

    public DungeonData(string configId, ResourceData resources, Keys keys, int treasures)
        : base(configId)
    {
        Resources = resources;
        Keys = keys;
        Treasures = treasures;
    }

    // Without a fallback: a save that lacks these is refused instead of being loaded with an empty wallet.
    [JsonProperty("res")] public ResourceData Resources { get; private set; } = null!;
    [JsonProperty("keys")] public Keys Keys { get; private set; } = null!;

    /// <summary>Left in the treasury. An escaping boss takes it below zero.</summary>
    [JsonProperty("treasures")] public int Treasures { get; set; }

    /// <summary>Progress towards the next key drop, in defeated waves.</summary>
    [JsonProperty("keyCounter")] public int KeyCounter { get; set; }

    /// <summary>The global-clock second at which a lost mission was last resumed by watching an ad.</summary>
    [JsonProperty("lastTimeResumedViaAdd")] public double LastTimeResumedViaAdd { get; set; }
}
