using Newtonsoft.Json;

namespace KOB.Specials;

/// <summary>The special offers and their timing.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SpecialOffersConfig(
    double cooldown, double duration, List<SpecialOfferConfig> normalSpecialOffers, List<ResourceOfferConfig> resourceOffers,
    List<BossAvailableOfferConfig> bossAvailableOffers)
{
    public SpecialOffersConfig() : this(0, 0, [], [], []) { }

    /// <summary>Seconds from the end of one offer to the draw of the next.</summary>
    [JsonProperty("cooldown")] public double Cooldown { get; private set; } = cooldown;

    /// <summary>Seconds for which an offer stands.</summary>
    [JsonProperty("duration")] public double Duration { get; private set; } = duration;

    /// <summary>The offers to draw from. The two lists below are configured but never drawn.</summary>
    [JsonProperty("specialOffer")]
    public IReadOnlyList<SpecialOfferConfig> NormalSpecialOffers { get; private set; } = normalSpecialOffers;

    [JsonProperty("resourceOffers")]
    public IReadOnlyList<ResourceOfferConfig> ResourceOffers { get; private set; } = resourceOffers;

    [JsonProperty("bossAvailableOffers")]
    public IReadOnlyList<BossAvailableOfferConfig> BossAvailableOffers { get; private set; } = bossAvailableOffers;
}
