/*
 * Checks when an offer's condition is met and what showing an offer runs, on offers built by hand
 * without a running game.
 */
using KOB;
using KOB.Resources;
using KOB.Specials;

namespace Gloomcellar.Tests.Services.Offers;

public sealed class OfferConditionTests
{
    [Fact]
    public void AResourceConditionFollowsTheLiveRecordAndAnEmptyNeedIsAlwaysMet()
    {
        var owned = new ResourceData(diamond: 40);
        // The need is the 100 diamonds, not the 30: the 40 owned would already cover 30, yet the
        // condition starts unmet.
        var config = new ResourceOfferConfig(SpecialOfferIDs.RESOURCES_01, "potion", new(diamond: 30), new(diamond: 100));
        var offer = new ResourceOffer(config, owned, onFulfilled: null);

        Assert.False(offer.Condition.IsFulfilled);
        // Brings the same record to exactly 100, so reaching the need is enough and the offer sees
        // the change without being rebuilt.
        owned.Add(ResourceType.Diamond, 60);
        Assert.True(offer.Condition.IsFulfilled);
        Assert.Same(config, offer.ResourceOfferConfig);
        Assert.Equal(0, offer.Priority);
        Assert.True(new ResourceCondition(new ResourceData(), new ResourceData()).IsFulfilled);
    }

    [Fact]
    public void AnOfferShowsByItsActionAndOneWithoutDoesNothing()
    {
        var config = new SpecialOfferConfig(SpecialOfferIDs.OFFER_DIAMOND_T5, SpecialOfferType.Normal, "t5", null, null, null);
        var shown = 0;
        new SpecialOffer(config, () => shown++).Show();
        // Must neither throw nor add to the count.
        new SpecialOffer(config, onFulfilled: null).Show();

        Assert.Equal(1, shown);
        Assert.IsType<AlwaysTrueCondition>(new SpecialOffer(config, null).Condition);
    }
}
