using KOB.Resources;

namespace KOB.Specials;

/// <summary>An offer for a player who could call a boss.</summary>
public sealed class BossAvailableOfferConfig : SpecialOfferConfig
{
    public BossAvailableOfferConfig() { }

    public BossAvailableOfferConfig(string id, string shopItemID, ResourceData price)
        : base(id, SpecialOfferType.BossAvailable, shopItemID, price, overrideBonusItems: null, overrideItemID: null) { }
}
