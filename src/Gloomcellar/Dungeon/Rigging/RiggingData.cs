/*
 * Holds the one-time flags that Rigging reads before it gives a reward and sets afterwards, next
 * to the potion counters of the class's other part. Only members marked with JsonProperty are
 * saved.
 */
using Newtonsoft.Json;

namespace KOB;

/// <summary>Which of a new player's scripted rewards have been given. Nothing ever resets it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class RiggingData
{
    /// <summary>
    /// Json.NET creates the object through this constructor and then fills in the members; a key
    /// absent from the save leaves its flag false.
    /// </summary>
    public RiggingData()
    {
    }

    /// <summary>
    /// All seven parameters are bools, so swapped arguments still compile. The potion counters
    /// start at 0.
    /// </summary>
    public RiggingData(
        bool hasClaimedPremiumTime,
        bool wasInitialSpecialOfferShown,
        bool wasSecondSpecialOfferShown,
        bool wasFirstChestDropped,
        bool hasRig0StarMinion,
        bool hasRig1StarMinion,
        bool hasRig2StarMinion)
    {
        HasClaimedPremiumTime = hasClaimedPremiumTime;
        WasInitialSpecialOfferShown = wasInitialSpecialOfferShown;
        WasSecondSpecialOfferShown = wasSecondSpecialOfferShown;
        WasFirstChestDropped = wasFirstChestDropped;
        HasRig0StarMinion = hasRig0StarMinion;
        HasRig1StarMinion = hasRig1StarMinion;
        HasRig2StarMinion = hasRig2StarMinion;
    }

    [JsonProperty("hasClaimedPremiumTime")] public bool HasClaimedPremiumTime { get; set; }
    [JsonProperty("wasInitialSpecialOfferShown")] public bool WasInitialSpecialOfferShown { get; set; }
    [JsonProperty("wasSecondSpecialOfferShown")] public bool WasSecondSpecialOfferShown { get; set; }
    /// <summary>
    /// The setter is private, yet loading can still fill it because the property carries the
    /// attribute.
    /// </summary>
    [JsonProperty("wasFirstChestDropped")] public bool WasFirstChestDropped { get; private set; }
    [JsonProperty("hasRig0StarMinion")] public bool HasRig0StarMinion { get; set; }
    [JsonProperty("hasRig1StarMinion")] public bool HasRig1StarMinion { get; set; }
    [JsonProperty("hasRig2StarMinion")] public bool HasRig2StarMinion { get; set; }
}
