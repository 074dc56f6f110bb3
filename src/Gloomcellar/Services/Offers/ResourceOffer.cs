/*
 * Ties a configuration to a condition that compares the owned resources with the configured
 * amounts.
 */
using KOB.Resources;

namespace KOB.Specials;

/// <summary>An offer for a player who holds certain resources.</summary>
public sealed class ResourceOffer : Offer
{
    private readonly OfferCondition condition;

    /// <summary>
    /// The condition keeps this reference to the owned resources.
    /// </summary>
    public ResourceOffer(ResourceOfferConfig config, ResourceData ownedResources, Action? onFulfilled)
        : base(config, onFulfilled) => condition = new ResourceCondition(ownedResources, config.RequiredResources);

    public override OfferCondition Condition => condition;

    /// <summary>
    /// The cast holds because the constructor takes no other kind.
    /// </summary>
    public ResourceOfferConfig ResourceOfferConfig => (ResourceOfferConfig)Config;
}
