using KOB.Shop;

namespace KOB.Tutorial;

public static partial class TutorialCourse
{
    private const string BasicBoosterBuy = TutorialIds.BuyPrefix + ShopItemIDs.BOOSTER_BASIC_ID;

    /// <summary>
    /// The basic booster for the chest's tears. It is rigged while the tutorial runs: it holds Gus, Hugo and Morwenna. Tabs,
    /// diamonds and rerolls stay locked.
    /// </summary>
    private static IEnumerable<TutorialStep> Shop()
    {
        yield return ClickStep(
            "Shop",
            TutorialIds.Shop,
            before: [Save()],
            popups: [TutorialPopup.Of("tutorial_shop_1_title", "tutorial_shop_1_body", Pictures.Shop)]);

        // Opening the shop again is harmless: the open one is kept. The popup lets it lay out its tiles first.
        yield return ClickStep(
            "Buy booster",
            BasicBoosterBuy,
            before: [new OpenShopViewAction(), LockWhenShown(TutorialIds.CloseShop)],
            popups: [TutorialPopup.Of("tutorial_shop_2_title", "tutorial_shop_2_body", Pictures.Shop, lift: TutorialPopup.AtTheFoot)]);
        yield return Step(
            "Booster opening",
            setup: [.. HeldStill(), .. PointAt(TutorialIds.OpeningChest), PointAtCards()],
            success: [new BoosterRewardsRevealedCondition()],
            tearDown: [Unpoint(TutorialIds.OpeningChest), UnpointCards()],
            popups: [TutorialPopup.Of("tutorial_shop_3_title", "tutorial_shop_3_body", Pictures.Shop)]);
        yield return ClickStep("Take booster", TutorialIds.BoosterTake, before: [LockWhenShown(TutorialIds.BoosterReroll)]);
        yield return ClickStep("Close shop", TutorialIds.CloseShop);
    }
}
