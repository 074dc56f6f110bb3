/*
 * Lets an offer into every draw, as SpecialOffer needs.
 */
namespace KOB.Specials;

public sealed class AlwaysTrueCondition : OfferCondition
{
    public override bool IsFulfilled => true;
}
