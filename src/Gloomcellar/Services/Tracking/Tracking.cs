using KOB.Shop;

namespace KOB.Tracking;

/// <summary>
/// Tells the <see cref="Tracker"/> of the tutorial's end, of each mission's start and of each purchase for money. Coupons
/// grant their goods past the shop's payments, and are not reported.
/// </summary>
public sealed class Tracking : Component
{
    private Tracker tracker = null!;
    private Shop.Shop shop = null!;
    private Levels.Levels levels = null!;

    // None in a scene that was built without one.
    private Tutorial.Tutorial? tutorial;

    private int MissionNumber => levels.TotalCurrentLevelIndex + 1;

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref tracker);
        this.FindAndAssignIfNull(ref shop);
        this.FindAndAssignIfNull(ref levels);
        this.TryFindAndAssignIfNull(ref tutorial);
        Listen(HandleTutorialCompleted, h => tutorial?.OnCompleted += h, h => tutorial?.OnCompleted -= h);
        Listen(HandleNextMission, h => levels.OnNextMission += h, h => levels.OnNextMission -= h);
        Listen(HandlePaymentSuccess, h => shop.OnPaymentSuccess += h, h => shop.OnPaymentSuccess -= h);
    }

    private void HandleTutorialCompleted(Tutorial.Tutorial finished)
    {
        Log.Info("[TRACKING] Tutorial finished.");
        tracker.Track(new TutorialDoneTrackable(tracker.Config));
    }

    private void HandleNextMission()
    {
        var mission = MissionNumber;
        tracker.Track(new MissionStartedTrackable(tracker.Config, mission));
        Log.Info($"[TRACKING] Mission started: {mission}");
    }

    private void HandlePaymentSuccess(ProductInfo product, BonusItems? bonusItems, string transactionID)
    {
        var mission = MissionNumber;
        Log.Info($"[TRACKING] Purchase: Product {product.PackageID}, Transaction {transactionID}, Mission {mission}");
        tracker.Track(new PurchaseTracking(tracker.Config, product, transactionID, mission));
    }
}
