/*
 * Adds to an offer's configuration the amounts that the player must own.
 */
using KOB.Resources;
using Newtonsoft.Json;

namespace KOB.Specials;

/// <summary>An offer for a player who holds certain resources.</summary>
public sealed class ResourceOfferConfig : SpecialOfferConfig
{
    /// <summary>
    /// Leaves the offer type at Normal until the JSON sets it.
    /// </summary>
    public ResourceOfferConfig() { }

    public ResourceOfferConfig(string id, string shopItemID, ResourceData price, ResourceData requiredResources)
        : base(id, SpecialOfferType.Resource, shopItemID, price, overrideBonusItems: null, overrideItemID: null) =>
        RequiredResources = requiredResources;

    /// <summary>
    /// Stays Empty when the JSON has no "resources" key.
    /// </summary>
    [JsonProperty("resources")] public ResourceData RequiredResources { get; private set; } = ResourceData.Empty;
}
