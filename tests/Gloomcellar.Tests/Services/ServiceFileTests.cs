/*
 * Checks how the service data and settings are read from JSON: key names, values for missing keys,
 * refusal of an incomplete shop item, and a full round trip of the default shop and offers. The
 * serializer is added to a test scene, which has to live as long as the serializer is used and is
 * disposed after each test.
 */
using KOB;
using KOB.Ads;
using KOB.Defaults;
using KOB.Shop;
using KOB.Specials;

namespace Gloomcellar.Tests.Services;

public sealed class ServiceFileTests : IDisposable
{
    private readonly TestScene scene = new();
    private readonly JsonSerializer serializer;

    public ServiceFileTests() => serializer = scene.Add(new JsonSerializer());

    public void Dispose() => scene.Dispose();

    [Fact]
    public void SavedPartsAreReadUnderTheirFileKeys()
    {
        // The file keys differ from the member names, so renaming a key would lose saved values:
        // lastUsed fills NextUseGainTime and rndAdNum fills RandomAdNumber.
        var ads = serializer.Deserialize<AdsData>("""{ "lastUsed": 90.5, "activated": true, "rndAdNum": 3 }""");
        var offers = serializer.Deserialize<SpecialOffersData>("""{ "activeTime": 40, "activeOffer": "sale" }""");

        Assert.Equal((90.5, true, 3), (ads.NextUseGainTime, ads.IsActivated, ads.RandomAdNumber));
        // The JSON has no last offer time, and a missing one reads as -1 rather than 0.
        Assert.Equal((-1d, 40d, "sale"), (offers.LastOfferTime, offers.ActiveSinceTime, offers.ActiveOffer));
        Assert.True(serializer.Deserialize<ShopData>("""{ "starterPackPurchased": true }""").IsStarterPackPurchased);
    }

    [Fact]
    public void AdSettingsMayLeaveOutTheRiggedOffers() =>
        Assert.Empty(serializer.Deserialize<AdsConfig>("""{ "useCost": 20 }""").RiggedAdIDs);

    [Fact]
    public void AShopItemWithoutACostIsRefusedAndNotGivenAway() =>
        Assert.Throws<InvalidDataException>(() => serializer.Deserialize<ShopItemConfig>("""{ "id": "pack", "type": 4 }"""));

    [Fact]
    public void TheShopAndItsOffersSurviveAFile()
    {
        var shop = DefaultShop.Create();
        var offers = DefaultSpecialOffers.Create();

        // Strict comparison also fails when the copy read back holds something extra.
        Assert.Equivalent(shop, serializer.Deserialize<ShopConfig>(serializer.Serialize(shop)), strict: true);
        Assert.Equivalent(offers, serializer.Deserialize<SpecialOffersConfig>(serializer.Serialize(offers)), strict: true);
    }
}
