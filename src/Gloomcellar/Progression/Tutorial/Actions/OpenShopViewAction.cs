/*
 * Shows the shop on setup and again on run, with the controller looked up at Awake or, failing
 * that, on first use.
 */
using ShopController = KOB.Shop.Shop;

namespace KOB.Tutorial;

/// <summary>Opens the shop on its first tab.</summary>
public sealed class OpenShopViewAction : TutorialStepAction
{
    private ShopController? shop;

    private ShopController Shop => this.FindAndAssignIfNull(ref shop);

    protected override void Awake() => this.TryFindAndAssignIfNull(ref shop);

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform() => Shop.ShowView();
}
