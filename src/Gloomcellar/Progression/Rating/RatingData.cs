using Newtonsoft.Json;

namespace KOB.Rating;

/// <summary>The player's saved answer to the rating prompt.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class RatingData
{
    [JsonProperty("isRated")] public bool IsRated { get; set; }

    /// <summary>The stars given, 1 to 5; 0 until then.</summary>
    [JsonProperty("rating")] public int Rating { get; set; }

    /// <summary>Whether the player chose never to be asked again.</summary>
    [JsonProperty("isNever")] public bool IsNever { get; set; }
}
