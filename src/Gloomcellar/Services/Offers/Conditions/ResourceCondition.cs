using KOB.Resources;

namespace KOB.Specials;

/// <summary>Holds while the owned record has at least every required amount. It reads the live record, never a copy.</summary>
public sealed class ResourceCondition(ResourceData ownedResources, ResourceData requiredResources) : OfferCondition
{
    private readonly ResourceData ownedResources = ownedResources;
    private readonly ResourceData requiredResources = requiredResources;

    public override bool IsFulfilled => ownedResources.Has(requiredResources);
}
