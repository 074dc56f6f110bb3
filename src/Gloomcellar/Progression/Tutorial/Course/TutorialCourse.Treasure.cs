using KOB.Chests;
using KOB.Heroes;

namespace KOB.Tutorial;

public static partial class TutorialCourse
{
    /// <summary>
    /// Two heroes who carry the tutorial's chest and two keys. The chest vanishes in ten seconds of the run clock, so the
    /// clock stops while they are gathered; nothing saves while they lie about.
    /// </summary>
    private static IEnumerable<TutorialStep> Treasure()
    {
        yield return Step(
            "Treasure",
            setup:
            [
                Save(),
                .. HeldStill(),
                new ScrollDungeonToTopAction(),
                new SetTreasureAction { amount = 3, shouldSetExactly = true },
                new StartTimeAction { performBeforePopup = false },
                new SpawnWaveAction { waveTag = WaveTags.TUTORIAL_2, configIDs = "0,0", dungeonPosition = Entrance },
                new HideIndicatorOnMonoHeroAction(),
                new ShowIndicatorOnMonoHero { indicatorPrefab = Indicators.Finger, performBeforePopup = false },
            ],
            success: [new WaveKilledCondition { waveTag = WaveTags.TUTORIAL_2 }],
            tearDown: [new HideIndicatorOnMonoHeroAction()],
            failure: [new TreasuryCondition { treasure = 2 }],
            popups: [TutorialPopup.Of("tutorial_treasure_1_title", "tutorial_treasure_1_body", Pictures.Treasure)],
            failurePopups: [TutorialPopup.Of("tutorial_treasure_1_failed_title", "tutorial_treasure_1_failed_body", Pictures.Treasure)]);

        // The condition watches the first key that lies about; the second step, the other one, or finds both in the purse.
        static TutorialStepAction[] gathering() =>
        [
            new StopTimeAction(),
            .. HeldStill(),
            new ScrollDungeonToTopAction(),
            new ShowIndicatorAction { ids = [TutorialIds.ChestInDungeon], indicatorPrefab = Indicators.Finger },
            new ShowIndicatorAction { ids = [TutorialIds.KeyDrop], indicatorPrefab = Indicators.Arrow, max = 0 },
        ];
        static HideIndicatorAction[] gathered() => [new() { ids = [TutorialIds.ChestInDungeon, TutorialIds.KeyDrop] }];
        yield return Step(
            "Gather",
            setup: gathering(),
            success: [new ChestAndKeyCollectedCondition { chestID = ChestIDs.TUTORIAL_CHEST_ID }],
            tearDown: gathered(),
            popups: [TutorialPopup.Of("tutorial_treasure_2_title", "tutorial_treasure_2_body", Pictures.Treasure)]);
        yield return Step(
            "Second key",
            setup: gathering(),
            success: [new ChestAndKeyCollectedCondition { chestID = ChestIDs.TUTORIAL_CHEST_ID }],
            tearDown: gathered());
    }
}
