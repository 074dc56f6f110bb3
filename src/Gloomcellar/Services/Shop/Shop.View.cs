namespace KOB.Shop;

// The shop's own screen.
public sealed partial class Shop
{
    /// <summary>
    /// Opens the shop on the tab, or brings the open one to it, and returns it. The callback comes once it has closed, however
    /// it was closed.
    /// </summary>
    public ShopView ShowView(ShopTab tab = ShopTab.Default, Action? onClose = null)
    {
        var view = ViewManager.ShowFullScreenView(ShopView.Create);
        switch (tab)
        {
            case ShopTab.Diamonds:
                view.ShowDiamondsTab();
                break;
            case ShopTab.Premium:
                view.ShowPremiumTab();
                break;
            case ShopTab.Items:
                view.ShowItemsTab();
                break;
            default:
                view.ShowBoosterTab();
                break;
        }

        if (onClose is not null)
        {
            view.OnClose += _ => onClose();
        }

        return view;
    }
}
