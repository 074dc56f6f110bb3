using KOB.Chests;
using KOB.Heroes;

namespace KOB.Tutorial;

public static partial class TutorialCourse
{
    private const string RoyalChestAction = TutorialIds.ChestActionPrefix + ChestIDs.FAST_ROYAL_CHEST_ID;

    /// <summary>
    /// The ring of elements, seen at work: a Squire of Order, whom Gus of Nature beats, and an Elf of Nature, whom the two of
    /// Death beat. The wave drops the fast royal chest, which leads to the chest list, where it starts to unlock.
    /// </summary>
    private static IEnumerable<TutorialStep> Elements()
    {
        yield return Step(
            "Elements",
            setup:
            [
                Save(),
                .. HeldStill(),
                new ScrollDungeonToTopAction(),
                new DisableMinionMovementAction(),
                new SetTreasureAction { amount = 3, shouldSetExactly = true },
                new StartTimeAction { performBeforePopup = false },
                new SpawnWaveAction { waveTag = WaveTags.TUTORIAL_3, configIDs = "0,4", dungeonPosition = Entrance },
            ],
            success: [new WaveKilledCondition { waveTag = WaveTags.TUTORIAL_3 }],
            failure: [new TreasuryCondition { treasure = 2 }],
            popups:
            [
                TutorialPopup.Of("tutorial_elements_1_title", "tutorial_elements_1_body", Pictures.ElementChart, isChart: true),
                TutorialPopup.Of("tutorial_elements_2_title", "tutorial_elements_2_body", Pictures.Elements),
            ],
            failurePopups: [TutorialPopup.Of("tutorial_elements_2_failed_title", "tutorial_elements_2_failed_body", Pictures.Elements)]);

        // Picking the first royal chest up brings its own popup, whose Later would leave the course.
        yield return Step(
            "Royal chest",
            setup:
            [
                new StopTimeAction(),
                .. HeldStill(),
                new ScrollDungeonToTopAction(),
                new ShowIndicatorAction { ids = [TutorialIds.ChestInDungeon], indicatorPrefab = Indicators.Finger },
            ],
            success: [new ChestAndKeyCollectedCondition { chestID = ChestIDs.FAST_ROYAL_CHEST_ID }],
            tearDown: [Unpoint(TutorialIds.ChestInDungeon)],
            popups: [TutorialPopup.Of("tutorial_elements_3_title", "tutorial_elements_3_body", Pictures.Chest)]);
        yield return ClickStep("To the chests", TutorialIds.ToChests, before: [LockWhenShown(TutorialIds.Later)]);
        yield return ClickStep(
            "Unlock royal",
            RoyalChestAction,
            before: [LockWhenShown(TutorialIds.CloseChests)],
            popups: [TutorialPopup.Of("tutorial_elements_4_title", "tutorial_elements_4_body", Pictures.Chest, lift: TutorialPopup.AtTheFoot)]);
        yield return ClickStep("Close royal", TutorialIds.CloseChests);
    }
}
