namespace KOB.Shop;

/// <summary>The shop: where the player is sent for what they lack, and what opens the boosters.</summary>
public sealed partial class Shop : Component
{
    /// <summary>Opens the shop on the tab; the callback comes once it has closed.</summary>
    public void ShowView(ShopTab tab = ShopTab.Default, Action? onClose = null) => throw new NotImplementedException();
}
