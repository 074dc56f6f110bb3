using KOB.Views;

namespace KOB.Shop;

/// <summary>The shop: boosters, potions, diamonds and premium time, one tab each.</summary>
public sealed partial class ShopView : FullScreenView
{
    public void ShowBoosterTab() => throw new NotImplementedException();

    public void ShowItemsTab() => throw new NotImplementedException();

    public void ShowDiamondsTab() => throw new NotImplementedException();

    public void ShowPremiumTab() => throw new NotImplementedException();

    public void ShowVIP() => throw new NotImplementedException();
}
