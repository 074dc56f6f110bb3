using Newtonsoft.Json;

namespace KOB.Specials;

/// <summary>The standing offer and the cooldown, as saved. Times are seconds of the global clock.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SpecialOffersData
{
    /// <summary>When the current cooldown began; -1 until the game first runs.</summary>
    [JsonProperty("lastOfferTime")] public double LastOfferTime { get; set; } = -1;

    /// <summary>When the standing offer was made.</summary>
    [JsonProperty("activeTime")] public double ActiveSinceTime { get; set; }

    /// <summary>The id of the standing offer, if there is one.</summary>
    [JsonProperty("activeOffer")] public string? ActiveOffer { get; set; }
}
