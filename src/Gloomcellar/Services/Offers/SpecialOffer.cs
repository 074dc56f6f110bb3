namespace KOB.Specials;

/// <summary>An offer that may always be drawn; the only kind that the offers' routine makes.</summary>
public sealed class SpecialOffer : Offer
{
    private readonly OfferCondition condition;

    public SpecialOffer(SpecialOfferConfig config, Action? onFulfilled)
        : base(config, onFulfilled) => condition = new AlwaysTrueCondition();

    public override OfferCondition Condition => condition;
}
