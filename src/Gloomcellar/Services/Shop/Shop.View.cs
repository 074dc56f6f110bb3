namespace KOB.Shop;

// The shop's own screen.
public sealed partial class Shop
{
    /// <summary>
    /// Opens the shop on the tab, or brings the open one to it, and returns it. The callback comes once it has closed, however
    /// it was closed.
    /// </summary>
    public ShopView ShowView(ShopTab tab = ShopTab.Default, Action? onClose = null) => throw new NotImplementedException();
}
