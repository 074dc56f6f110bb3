namespace KOB.Tutorial;

public static partial class TutorialCourse
{
    /// <summary>
    /// Where the booster's three stand, one guided slot each: cells on the whole path, row 0 the floor. The slot is the
    /// leftmost cell of the floor that the kind covers, columns by rows.
    /// </summary>
    public static readonly IReadOnlyList<(string MinionID, DungeonPosition Slot, DungeonPosition Size)> Placements =
    [
        ("4", new DungeonPosition(10, 0), new DungeonPosition(1, 1)),  // Gus, in the first room
        ("11", new DungeonPosition(12, 0), new DungeonPosition(2, 2)), // Hugo, beside him
        ("65", new DungeonPosition(18, 0), new DungeonPosition(1, 1)), // Morwenna, in the second room
    ];

    /// <summary>
    /// The deck, and each card into its slot: a click on the card raises its shadow, and a click on the slot under the arrow,
    /// or on any other cell that the shadow covers there, puts the minion there. Every other slot is off while the step
    /// runs, and so is every other card.
    /// </summary>
    private static IEnumerable<TutorialStep> Summon()
    {
        yield return ClickStep(
            "Summon",
            TutorialIds.Summon,
            before: [Save()],
            popups: [TutorialPopup.Of("tutorial_summon_1_title", "tutorial_summon_1_body", Pictures.Summon)]);

        foreach (var (index, (minion, slot, size)) in Placements.Index())
        {
            var card = TutorialIds.MinionItemPrefix + minion;
            yield return Step(
                "Place " + minion,
                setup:
                [
                    new OpenDeckViewAction(),
                    .. HeldStill(),
                    new EnableMinionMovementAction(),
                    new DisableAllPlacementSlotsExcept { enabledSlots = Footprint(slot, size) },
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

    // A wide minion is placed by a click on any part of its shadow, as a narrow one is.
    private static DungeonPosition[] Footprint(DungeonPosition slot, DungeonPosition size) =>
    [
        .. from column in Enumerable.Range(0, size.X)
           from row in Enumerable.Range(0, size.Y)
           select slot + new DungeonPosition(column, row),
    ];
}
