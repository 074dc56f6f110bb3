using Newtonsoft.Json;

namespace KOB.Rating;

/// <summary>Where the rating prompt draws the line between praise and complaint.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class RatingConfig(int badRating)
{
    public RatingConfig() : this(0) { }

    /// <summary>The most stars that still lead to the feedback page and not to the store page.</summary>
    [JsonProperty("badRating")] public int BadRating { get; private set; } = badRating;
}
