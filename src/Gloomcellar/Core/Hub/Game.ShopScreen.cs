namespace KOB;

// The side menu's way into the shop.
public sealed partial class Game
{
    private Shop.Shop? shopScreen;

    private void onShowShop() => this.FindAndAssignIfNull(ref shopScreen).ShowView();
}
