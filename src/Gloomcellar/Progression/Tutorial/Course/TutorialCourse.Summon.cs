namespace KOB.Tutorial;

public static partial class TutorialCourse
{
    /// <summary>Where the booster's three stand, one guided slot each: cells on the whole path, row 0 the floor.</summary>
    public static readonly IReadOnlyList<(string MinionID, DungeonPosition Slot)> Placements =
    [
        ("4", new DungeonPosition(10, 0)),  // Gus, 1x1, in the first room
        ("11", new DungeonPosition(12, 0)), // Hugo, 2x2, beside him
        ("65", new DungeonPosition(18, 0)), // Morwenna, 1x1, in the second room
    ];

    /// <summary>
    /// The deck, and each card into its slot: a click on the card raises its shadow, and a click on the slot under the arrow
    /// puts the minion there. Every other slot is off while the step runs, and so is every other card.
    /// </summary>
    private static IEnumerable<TutorialStep> Summon()
    {
        yield return ClickStep(
            "Summon",
            TutorialIds.Summon,
            before: [Save()],
            popups: [TutorialPopup.Of("tutorial_summon_1_title", "tutorial_summon_1_body", Pictures.Summon)]);

        foreach (var (index, (minion, slot)) in Placements.Index())
        {
            var card = TutorialIds.MinionItemPrefix + minion;
            yield return Step(
                "Place " + minion,
                setup:
                [
                    new OpenDeckViewAction(),
                    .. HeldStill(),
                    new EnableMinionMovementAction(),
                    new DisableAllPlacementSlotsExcept { enabledSlots = [slot] },
                    .. PointAt(card),
                    new HideIndicatorOnPlacementSlots { performBeforePopup = false },
                    new ShowIndicatorOnPlacementSlotAction
                    {
                        indicatorPrefab = Indicators.Arrow, enabledSlots = [slot], performBeforePopup = false,
                    },
                ],
                success: [new MinionPlacedCondition { minionsPlaced = index + 1 }],
                tearDown: [Unpoint(card), new HideIndicatorOnPlacementSlots()],
                popups: index == 0
                    ? [TutorialPopup.Of("tutorial_summon_2_title", "tutorial_summon_2_body", Pictures.Summon, lift: TutorialPopup.AboveTheDeck)]
                    : null);
        }

        yield return ClickStep(
            "Close deck",
            TutorialIds.CloseDeck,
            before: [new DisableMinionMovementAction()],
            popups: [TutorialPopup.Of("tutorial_summon_3_title", "tutorial_summon_3_body", Pictures.Summon, lift: TutorialPopup.AboveTheDeck)]);
    }
}
