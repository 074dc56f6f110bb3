/*
 * Drives the tutorial runner in a bare test scene with a store, an input and a views object, and
 * no game around them. Build saves a step index, adds the runner with its steps and lets it start;
 * the test then calls Continue, closes popups and raises Flags, running frames by hand in between.
 * Probes and Flags write their hooks into one shared list, which shows the order of calls across
 * setup, run, update and teardown. The last tests cover the boss popup and the badge, which work
 * beside the steps.
 */
using Gloomcellar.Tests.Core.Persistence;
using KOB;
using KOB.Tutorial;
using KOB.Views;
using TutorialRunner = KOB.Tutorial.Tutorial;

namespace Gloomcellar.Tests.Progression.Tutorial;

public sealed class TutorialRunnerTests : IDisposable
{
    private readonly StoreScene store = new();
    /// <summary>
    /// One list serves all probes and flags of a test, so it holds their hooks in the order they
    /// came. Tests clear it between moments to look at one stretch at a time.
    /// </summary>
    private readonly List<string> hooks = [];
    private GameInput input = null!;
    private Views views = null!;

    private TestScene Test => store.Test;

    public void Dispose() => store.Dispose();

    /// <summary>A popup of its own with no transitions, named so that a test can tell it from the others.</summary>
    private static Template<Popup> Plain(string name) => () => Node(new TutorialPopup()).Named(name);

    /// <summary>
    /// The index is written after LoadDefault, which would otherwise replace it, and before the
    /// runner exists, so the runner meets it from its start. The frames run here do not begin a
    /// step: that waits for Continue. The input and views fields are set here, so Open and Shown
    /// need Build first.
    /// </summary>
    private TutorialRunner Build(int index, params SceneObject[] steps)
    {
        store.Data.LoadDefault();
        store.Data.TutorialData.Step = index;
        input = Test.Add(new GameInput());
        views = Test.Scene.Add(Views.Create());
        var tutorial = Test.Scene.Add(Node(new TutorialRunner()).Holding(steps));
        Test.RunFrames();
        return tutorial;
    }

    private static SceneObject Step(
        string name,
        IReadOnlyList<TutorialStepAction>? setup = null,
        IReadOnlyList<TutorialStepAction>? tearDown = null,
        IReadOnlyList<TutorialStepCondition>? success = null,
        IReadOnlyList<TutorialStepCondition>? failure = null,
        IReadOnlyList<Template<Popup>>? popups = null,
        IReadOnlyList<float>? delays = null) =>
        TutorialStep.Create(name, new(setup ?? [], tearDown ?? [], success ?? [], failure ?? []), popups, delays).Object;

    /// <summary>
    /// A popup that is closing can still be in the tree, so it is left out; the rest come in tree
    /// order.
    /// </summary>
    private List<string> Open() => [.. views.PopupParent.FindAll<Popup>().Where(popup => !popup.IsClosing).Select(popup => popup.Object.Name)];

    /// <summary>
    /// Single throws when there is no such popup or more than one, so each use also proves that the
    /// popup was not shown twice.
    /// </summary>
    private Popup Shown(string name) => views.PopupParent.FindAll<Popup>().Single(popup => popup.Object.Name == name && !popup.IsClosing);

    [Fact]
    public void EachListGetsItsHooksAtItsMomentAndTheFlagsSwitchThemOff()
    {
        var done = new Flag("success", hooks);
        var tutorial = Build(0, Step(
            "Only",
            setup: [new Probe("setup", hooks), new Probe("before only", hooks) { performAfterPopup = false }],
            tearDown: [new Probe("teardown", hooks), new Probe("after only", hooks) { performBeforePopup = false }],
            success: [done],
            failure: [new Flag("failure", hooks)],
            popups: [Plain("Hello")]));

        tutorial.Continue();
        // Setup hooks all come with Continue, while the popup is still up and the step is not
        // running. The teardown action with performBeforePopup off is missing here.
        Assert.Equal(["setup.setup", "before only.setup", "teardown.setup", "success.setup", "failure.setup"], hooks);
        Assert.False(tutorial.currentStep!.IsRunning);

        hooks.Clear();
        Shown("Hello").OK();
        // Closing the last popup starts the step at once, without a frame. The action with
        // performAfterPopup off gets no run, and teardown waits for the end.
        Assert.Equal(["setup.run", "success.run", "failure.run"], hooks);
        Assert.True(tutorial.currentStep!.IsRunning);

        hooks.Clear();
        Test.RunFrames(2);
        Assert.Equal(["setup.update", "setup.update"], hooks);

        hooks.Clear();
        done.Holds = true;
        Test.RunFrames();
        // In the frame that ends the step, the setup actions are updated before the conditions are
        // read, and then both teardown actions run. The one that skipped its setup is not skipped
        // here.
        Assert.Equal(["setup.update", "teardown.run", "after only.run"], hooks);
        Assert.True(tutorial.IsComplete);
    }

    [Fact]
    public void SuccessWinsOverFailureInOneFrameTheFirstInListOrderIsReportedAndTheOldIndexIsAnnounced()
    {
        Flag first = new("first", hooks), second = new("second", hooks), failure = new("failure", hooks);
        var tutorial = Build(0, Step("One", success: [first, second], failure: [failure]), Step("Two"), Step("Three"));
        // The step is kept in a variable because currentStep moves on with the success.
        var step = tutorial.currentStep!;
        TutorialStepCondition? ended = null;
        step.OnSuccess += (_, condition) => ended = condition;
        var completed = new List<int>();
        tutorial.OnStepCompleted += (_, index) => completed.Add(index);
        tutorial.Continue();

        (first.Holds, second.Holds, failure.Holds) = (true, true, true);
        Test.RunFrames();
        Assert.Same(first, ended);
        Assert.Equal([0], completed);
        Assert.Equal(1, tutorial.Step);
        Assert.False(step.IsRunning);
    }

    [Fact]
    public void AFailureBeginsTheSameStepAgainAndKeepsTheIndex()
    {
        var failure = new Flag("failure", hooks);
        var tutorial = Build(0, Step("One", setup: [new Probe("setup", hooks)], failure: [failure], popups: [Plain("Again")]), Step("Two"));
        tutorial.Continue();
        Shown("Again").OK();
        hooks.Clear();

        failure.Holds = true;
        Test.RunFrames();
        Assert.Equal(0, tutorial.Step);
        // The failing frame still updates the action, then the step is set up a second time. No
        // run hook follows, since its popup stands in front again.
        Assert.Equal(["setup.update", "setup.setup", "failure.setup"], hooks);
        Assert.Equal(["Again"], Open());
        Assert.Contains((LogLevel.Info, "Step failed"), Test.Logged);
    }

    [Fact]
    public void DelaysHoldBothInputsThePopupHoldsTheEntitiesAndPopupsBeyondTheDelaysComeAtOnce()
    {
        // There are two delays for three popups: half a second, then nothing, and no entry for the
        // third.
        var tutorial = Build(0, Step("Delayed", popups: [Plain("First"), Plain("Second"), Plain("Third")], delays: [0.5f, 0]));
        tutorial.Continue();
        Test.RunFrames();
        Assert.Equal((false, false), (input.IsEntityInputActive, input.IsUIInputActive));
        Assert.Empty(Open());

        Test.RunSeconds(0.5);
        Assert.Equal(["First"], Open());
        Assert.Equal((false, true), (input.IsEntityInputActive, input.IsUIInputActive));

        // A delay of nothing still takes both inputs away until the popup is there.
        Shown("First").OK();
        Assert.Equal((false, false), (input.IsEntityInputActive, input.IsUIInputActive));
        Test.RunFrames(2);
        Assert.Equal(["Second"], Open());
        Assert.Equal((false, true), (input.IsEntityInputActive, input.IsUIInputActive));

        Shown("Second").OK();
        // With no delay entry the third popup appears within the same OK call, and entity input is
        // already active while it is open.
        Assert.Equal(["Third"], Open());
        Assert.True(input.IsEntityInputActive);
        Shown("Third").OK();
        Assert.True(tutorial.currentStep!.IsRunning);
    }

    [Fact]
    public void EscapeOnAPopupGoesOnLikeOk()
    {
        var tutorial = Build(0, Step("Escaped", popups: [Plain("First"), Plain("Second")]));
        tutorial.Continue();
        Test.PressKey(Key.Escape);
        Test.RunFrames(2);
        Assert.Equal(["Second"], Open());

        Test.PressKey(Key.Escape);
        Test.RunFrames(2);
        Assert.Empty(Open());
        Assert.True(tutorial.currentStep!.IsRunning);
    }

    [Fact]
    public void APopupStillOpenWhenItsStepBeginsAgainCountsOnceAndARunningStepKeepsRunning()
    {
        var done = new Flag("done", hooks);
        var tutorial = Build(0, Step("Twice", success: [done], popups: [Plain("First"), Plain("Second")]), Step("Next"));
        tutorial.Continue();
        // The second Continue finds the first popup still open. One OK must then lead to Second
        // and no further: counted twice, it would skip a popup and start the step too early.
        tutorial.Continue();
        Assert.Equal(["First"], Open());

        Shown("First").OK();
        Assert.Equal(["Second"], Open());
        Assert.False(tutorial.currentStep!.IsRunning);
        Shown("Second").OK();
        Assert.True(tutorial.currentStep!.IsRunning);

        // Begun again while it runs: its popups come again over a step that still listens to its conditions.
        tutorial.Continue();
        Assert.Equal(["First"], Open());
        // The condition is met while First is open again, so the success has to move on to the
        // next step and also take that popup away.
        done.Holds = true;
        Test.RunFrames(2);
        Assert.Equal(1, tutorial.Step);
        Assert.Empty(Open());
        Assert.True(input.IsEntityInputActive);
    }

    /// <summary>
    /// An index at or past the number of steps means complete and is left as it is: with two steps,
    /// 2 stays 2 and 31 stays 31. No steps at all is complete at 0. A negative index is not
    /// complete and Continue begins at the first step, so -3 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 0)]
    [InlineData(2, 2, true, 2)]
    [InlineData(2, 31, true, 31)]
    [InlineData(2, -3, false, 0)]
    [InlineData(2, 1, false, 1)]
    public void TheIndexDecidesWhetherAndWhereTheTutorialContinues(int steps, int index, bool complete, int continuesAt)
    {
        var tutorial = Build(index, [.. Enumerable.Range(0, steps).Select(i => Step($"Step {i}", setup: [new Probe($"{i}", hooks)]))]);
        Assert.Equal(complete, tutorial.IsComplete);

        tutorial.Continue();
        Assert.Equal(continuesAt, tutorial.Step);
        Assert.Equal(complete ? [] : [$"{continuesAt}.setup", $"{continuesAt}.run"], hooks);
        Assert.DoesNotContain(Test.Logged, line => line.Level == LogLevel.Error);
    }

    /// <summary>
    /// The condition goes on holding over three frames, so a runner that kept checking a finished
    /// step would report completion more than once.
    /// </summary>
    [Fact]
    public void TheLastSuccessCompletesOnceAndAfterItNothingStarts()
    {
        var last = new Flag("last", hooks);
        var tutorial = Build(0, Step("Only", setup: [new Probe("setup", hooks)], success: [last]));
        var completions = 0;
        tutorial.OnCompleted += _ => completions++;
        tutorial.Continue();
        last.Holds = true;
        Test.RunFrames(3);
        Assert.Equal((1, 1, true), (tutorial.Step, completions, tutorial.IsComplete));

        hooks.Clear();
        tutorial.Continue();
        Test.RunFrames(3);
        Assert.Equal((1, 1), (tutorial.Step, completions));
        Assert.Empty(hooks);
    }

    [Fact]
    public void TheBossPopupComesASecondAfterEveryBossKillAlsoLongAfterTheTutorial()
    {
        store.Data.LoadDefault();
        input = Test.Add(new GameInput());
        views = Test.Scene.Add(Views.Create());
        // Built by hand instead of through Build, because the runner needs its popup template and
        // no steps; having none, it is complete from the start.
        var tutorial = Test.Add(new TutorialRunner { explainAfterBossPopupPrefab = () => Node(new TutorialPopup()).Named("Boss") });
        Test.RunSeconds(600);
        Assert.True(tutorial.IsComplete);

        tutorial.HandleBossDefeated(null!);
        // The two waits, 0.9 and then 0.2 seconds, close in on the one-second delay from both
        // sides.
        Test.RunSeconds(0.9);
        Assert.Empty(Open());
        Test.RunSeconds(0.2);
        Assert.Equal(["Boss"], Open());
    }

    [Fact]
    public void TheBadgeShowsWhileAskedForAndGoesOnceTheTutorialIsComplete()
    {
        var last = new Flag("last", hooks);
        var tutorial = Build(0, Step("Only", success: [last]));
        var badge = Test.Show(TutorialNotifier.Create());
        Test.RunSeconds(0.5);
        Assert.False(badge.IsVisible);

        tutorial.ShowNotifier = true;
        Test.RunSeconds(0.5);
        Assert.True(badge.IsVisible);
        tutorial.ShowNotifier = false;
        Test.RunSeconds(0.5);
        Assert.False(badge.IsVisible);

        // ShowNotifier stays on from here, so it is completion alone that hides the badge.
        tutorial.ShowNotifier = true;
        Test.RunSeconds(0.5);
        tutorial.Continue();
        last.Holds = true;
        Test.RunSeconds(0.5);
        Assert.True(tutorial.IsComplete);
        Assert.False(badge.IsVisible);
    }
}
