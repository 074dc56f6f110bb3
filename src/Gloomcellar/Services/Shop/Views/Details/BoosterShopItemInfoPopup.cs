using KOB.Booster;

namespace KOB.Views;

/// <summary>What a booster's random cards may be, with the chance of each rarity.</summary>
public sealed partial class BoosterShopItemInfoPopup : Popup
{
    public static BoosterShopItemInfoPopup Create() => throw new NotImplementedException();

    public void Init(BoosterConfig config) => throw new NotImplementedException();
}
