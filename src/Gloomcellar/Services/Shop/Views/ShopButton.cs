namespace KOB.Shop;

/// <summary>Makes the button it is put on open the shop on its diamonds, as the HUD's shop button does.</summary>
public sealed class ShopButton : Component
{
    private Shop? shop;

    public void OpenShop() => this.FindAndAssignIfNull(ref shop).ShowView(ShopTab.Diamonds);

    protected override void Awake() => Object.Require<Button>().OnClick += OpenShop;
}
