namespace KOB;

// The side menu's way into the shop.
public sealed partial class Game
{
    private void onShowShopView() => shop.ShowView();
}
