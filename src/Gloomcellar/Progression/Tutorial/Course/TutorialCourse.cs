using KOB.Views;

namespace KOB.Tutorial;

/// <summary>
/// The course that a new game begins with: seven chapters, from the first hero to the first mission's goal. A chapter's first
/// step saves, on a bare HUD; the steps after it are single clicks that no save remembers, so a relaunch begins the chapter
/// anew and a minimise the step. Every step can therefore begin again at any moment: it locks, points at and opens what it
/// needs itself.
/// </summary>
public static partial class TutorialCourse
{
    /// <summary>Where every scripted wave comes in: the entrance's first cell.</summary>
    private static readonly DungeonPosition Entrance = new(0, 0);

    /// <summary>The runner with its steps below it, in the order that they are played.</summary>
    public static SceneObject Create()
    {
        var tutorial = new Tutorial
        {
            explainAfterBossPopupPrefab = TutorialPopup.Of("tutorial_boss_title", "tutorial_boss_body", Pictures.Goal),
        };
        return Node(tutorial).Named("Tutorial").With(new TutorialStepSound())
            .Holding([.. Welcome(), .. Treasure(), .. Chests(), .. Shop(), .. Summon(), .. Elements(), .. Goal()])
            .Object;
    }

    /// <summary>A step made of lists; the popups are its own templates, made once, so no other step's answer reaches it.</summary>
    private static TutorialStep Step(
        string name,
        IReadOnlyList<TutorialStepAction> setup,
        IReadOnlyList<TutorialStepCondition> success,
        IReadOnlyList<TutorialStepAction>? tearDown = null,
        IReadOnlyList<TutorialStepCondition>? failure = null,
        IReadOnlyList<Template<Popup>>? popups = null,
        IReadOnlyList<Template<Popup>>? failurePopups = null) =>
        TutorialStep.Create(
            name, new StepContent(setup, tearDown ?? [], success, failure ?? []), popups, failurePopups: failurePopups);

    /// <summary>
    /// A chapter's save, as it begins and before its popup: the HUD is bare then, with no view open and nothing of the kit
    /// lying about. After the popup it would be closing still.
    /// </summary>
    private static SaveGameManuallyAction Save() => new() { performAfterPopup = false };

    /// <summary>
    /// What every step holds still: no control answers but those that the step frees again, and neither the wheel nor a drag
    /// moves the camera.
    /// </summary>
    private static TutorialStepAction[] HeldStill() =>
    [
        new DisableAllTriggerObjectsAction(),
        new SetTouchScrollActiveAction { active = false },
    ];

    /// <summary>
    /// Frees one control and puts the finger on it. Both wait for the control to show: a row of a list is named only once it
    /// is bound, which may be a frame after its view opens. The finger goes on every copy, as a card is both in the strip
    /// and in the whole deck behind it.
    /// </summary>
    private static TutorialStepAction[] PointAt(string id) =>
    [
        new EnableTriggerObjectsAction { ids = [id], minInstancesToProceed = 1 },
        new ShowIndicatorAction { ids = [id], indicatorPrefab = Indicators.Finger, max = 0, minInstancesToProceed = 1 },
    ];

    /// <summary>Keeps controls locked that show up only later in the step, such as a button bar that springs in.</summary>
    private static DisableTriggerObjectsAction LockWhenShown(params string[] ids) =>
        new() { ids = ids, minInstancesToProceed = 1 };

    private static HideIndicatorAction Unpoint(string id) => new() { ids = [id] };

    private static ButtonClickedCondition Clicked(string id) => new() { ids = [id], minInstancesToProceed = 1 };

    /// <summary>The steps whose only target is a click on one control.</summary>
    private static TutorialStep ClickStep(
        string name, string id, IReadOnlyList<TutorialStepAction>? before = null, IReadOnlyList<Template<Popup>>? popups = null) =>
        Step(
            name,
            setup: [.. HeldStill(), .. before ?? [], .. PointAt(id)],
            success: [Clicked(id)],
            tearDown: [Unpoint(id)],
            popups: popups);
}
