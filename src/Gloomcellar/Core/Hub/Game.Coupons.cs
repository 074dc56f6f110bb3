namespace KOB;

// Coupons: the side menu's entry opens their window.
public sealed partial class Game
{
    private Coupons.Coupons coupons = null!;

    private void onShowCoupons() => coupons.ShowView();
}
