using KOB.Chests;

namespace KOB.Tutorial;

public static partial class TutorialCourse
{
    private const string TutorialChestAction = TutorialIds.ChestActionPrefix + ChestIDs.TUTORIAL_CHEST_ID;

    /// <summary>
    /// The chest from the menu to its rewards: unlocking, opening at once with a key, the opening screen and Take. The chest
    /// list has no action that opens it again, so its Close stays locked until the last step of the chapter.
    /// </summary>
    private static IEnumerable<TutorialStep> Chests()
    {
        yield return ClickStep(
            "Menu",
            TutorialIds.Menu,
            before: [Save()],
            popups: [TutorialPopup.Of("tutorial_chests_1_title", "tutorial_chests_1_body", Pictures.Chest)]);
        yield return ClickStep("Chest list", TutorialIds.MenuChests, before: [new OpenSideMenuAction()]);

        // The popup gives the list the time to bind its tiles before the locks look for them.
        yield return ClickStep(
            "Unlock",
            TutorialChestAction,
            before: [LockWhenShown(TutorialIds.CloseChests)],
            popups: [TutorialPopup.Of("tutorial_chests_2_title", "tutorial_chests_2_body", Pictures.Chest, lift: TutorialPopup.AtTheFoot)]);
        yield return ClickStep(
            "Open now",
            TutorialChestAction,
            popups: [TutorialPopup.Of("tutorial_chests_3_title", "tutorial_chests_3_body", Pictures.Chest, lift: TutorialPopup.AtTheFoot)]);

        // The keys' popup leaves only its key button free: diamonds are for later.
        yield return ClickStep("Open with keys", TutorialIds.OpenWithKeys);
        yield return ClickStep("Collect", TutorialChestAction);
        yield return Step(
            "Opening",
            setup:
            [
                .. HeldStill(),
                .. PointAt(TutorialIds.OpeningChest),
                PointAtCards(),
                LockWhenShown(TutorialIds.OpeningReroll, TutorialIds.OpeningRerollPremium),
                .. PointAt(TutorialIds.OpeningTake),
            ],
            success: [new ChestRewardsRevealedCondition()],
            tearDown: [Unpoint(TutorialIds.OpeningChest), UnpointCards(), Unpoint(TutorialIds.OpeningTake)],
            popups: [TutorialPopup.Of("tutorial_chests_4_title", "tutorial_chests_4_body", Pictures.Chest)]);
        yield return ClickStep("Close chests", TutorialIds.CloseChests);
    }

    /// <summary>Once the cards lie, the finger leaves the chest and goes from each card to the next as they turn.</summary>
    private static ShowIndicatorOnNextCardAction PointAtCards() =>
        new() { indicatorPrefab = Indicators.Finger, chestIds = [TutorialIds.OpeningChest], performBeforePopup = false };

    private static ShowIndicatorOnNextCardAction UnpointCards() => new() { chestIds = [TutorialIds.OpeningChest] };
}
