using KOB.Heroes;

namespace KOB.Tutorial;

public static partial class TutorialCourse
{
    /// <summary>The cellar, and a hero clicked until he falls. One that reaches the treasury sends the step back to him,
    /// with a word on what went wrong.</summary>
    private static IEnumerable<TutorialStep> Welcome()
    {
        // The greeting is a step of its own, so that a hero who gets through brings back only the word about him.
        yield return Step(
            "Welcome",
            setup: [Save(), .. HeldStill(), new ScrollDungeonToTopAction(), new DisableMinionMovementAction()],
            success: [new AlwaysTrueCondition()],
            popups: [TutorialPopup.Of("tutorial_welcome_1_title", "tutorial_welcome_1_body", Pictures.Welcome)]);
        yield return Step(
            "First hero",
            setup:
            [
                .. HeldStill(),
                new ScrollDungeonToTopAction(),
                new SetTreasureAction { amount = 3, shouldSetExactly = true },
                new StartTimeAction { performBeforePopup = false },
                new SpawnWaveAction { waveTag = WaveTags.TUTORIAL_1, configIDs = "0", dungeonPosition = Entrance },
                new HideIndicatorOnMonoHeroAction(),
                new ShowIndicatorOnMonoHero { indicatorPrefab = Indicators.Finger, performBeforePopup = false },
            ],
            success: [new WaveKilledCondition { waveTag = WaveTags.TUTORIAL_1 }],
            tearDown: [new HideIndicatorOnMonoHeroAction()],
            failure: [new TreasuryCondition { treasure = 2 }],
            popups: [TutorialPopup.Of("tutorial_welcome_2_title", "tutorial_welcome_2_body", Pictures.Welcome)],
            failurePopups: [TutorialPopup.Of("tutorial_welcome_2_failed_title", "tutorial_welcome_2_failed_body", Pictures.Welcome)]);
    }
}
