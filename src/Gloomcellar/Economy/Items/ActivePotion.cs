using Newtonsoft.Json;

namespace KOB.Items;

/// <summary>A potion that is running.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ActivePotion
{
    public ActivePotion(string potionID, double globalExpirationTime)
    {
        PotionID = potionID;
        GlobalExpirationTime = globalExpirationTime;
    }

    [JsonConstructor]
    private ActivePotion()
    {
    }

    [JsonProperty("potionID")]
    public string PotionID { get; private set; } = "";

    /// <summary>The global-clock second at which it ends.</summary>
    [JsonProperty("globExpirationTime")]
    public double GlobalExpirationTime { get; set; }

    /// <summary>Seconds left at the last update; time away counts this down.</summary>
    [JsonProperty("remainingTime")]
    public double RemainingTime { get; set; }
}
