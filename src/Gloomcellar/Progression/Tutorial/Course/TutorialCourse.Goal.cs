namespace KOB.Tutorial;

public static partial class TutorialCourse
{
    /// <summary>Every control that a step of the course ever points at, for the last step to clear.</summary>
    private static string[] PointedAt =>
    [
        TutorialIds.Menu, TutorialIds.MenuChests, TutorialChestAction, TutorialIds.OpenWithKeys, TutorialIds.OpeningChest,
        TutorialIds.OpeningTake, TutorialIds.CloseChests, TutorialIds.ChestInDungeon, TutorialIds.KeyDrop, TutorialIds.Shop,
        BasicBoosterBuy, TutorialIds.BoosterTake, TutorialIds.CloseShop, TutorialIds.Summon, TutorialIds.CloseDeck,
        TutorialIds.ToChests, RoyalChestAction,
        .. Placements.Select(placement => TutorialIds.MinionItemPrefix + placement.MinionID),
    ];

    /// <summary>
    /// The first mission's goal, and the game handed over: every control free again, the camera loose, three treasures, no
    /// pointer left and no view open. The hub then starts the run and shows the goals.
    /// </summary>
    private static IEnumerable<TutorialStep> Goal()
    {
        yield return Step(
            "Goal",
            setup:
            [
                Save(),
                new EnableAllTriggerObjectsAction(),
                new SetTouchScrollActiveAction { active = true },
                new EnableMinionMovementAction(),
                new SetTreasureAction { amount = 3, shouldSetExactly = true },
                new ResetSpellsAction(),
                new HideIndicatorAction { ids = PointedAt },
                new HideIndicatorOnMonoHeroAction(),
                new HideIndicatorOnMinionAction(),
                new HideIndicatorOnPlacementSlots(),
                new ShowTutorialNotifierAction { show = false },
            ],
            success: [new TutorialFinishedCondition()],
            popups:
            [
                TutorialPopup.Of("tutorial_goal_1_title", "tutorial_goal_1_body", Pictures.Goal, isHigh: true, speaksOf: [TutorialIds.Expand]),
                TutorialPopup.Of("tutorial_goal_2_title", "tutorial_goal_2_body", Pictures.Goal),
            ]);
    }
}
