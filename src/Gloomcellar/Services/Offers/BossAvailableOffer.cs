namespace KOB.Specials;

/// <summary>An offer for a player who could call a boss.</summary>
public sealed class BossAvailableOffer : Offer
{
    private readonly OfferCondition condition;

    public BossAvailableOffer(BossAvailableOfferConfig config, Bosses.Bosses bosses, Action? onFulfilled)
        : base(config, onFulfilled) => condition = new BossAvailableCondition(bosses);

    public override OfferCondition Condition => condition;

    public BossAvailableOfferConfig BossAvailableOfferConfig => (BossAvailableOfferConfig)Config;
}
