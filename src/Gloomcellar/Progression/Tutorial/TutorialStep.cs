using KOB.Views;

namespace KOB.Tutorial;

/// <summary>
/// One stop of the tutorial: its set-up, its popups in order, then it runs until a success condition holds, or failing that
/// a failure condition. Its four lists are the actions and conditions below its children "Setup", "TearDown", "Success" and
/// "Failure", in the order of the tree.
/// </summary>
public sealed class TutorialStep : Component
{
    private GameInput gameInput = null!;
    private Views.Views views = null!;
    private IReadOnlyList<TutorialStepAction> setupActions = [];
    private IReadOnlyList<TutorialStepAction> tearDownActions = [];
    private IReadOnlyList<TutorialStepCondition> successConditions = [];
    private IReadOnlyList<TutorialStepCondition> failConditions = [];
    private int currentPopupIndex;
    private IReadOnlyList<Template<Popup>> shownList = [];
    private Popup? shownPopup;
    private Routine? delayedShow;

    public event Action<TutorialStep, TutorialStepCondition>? OnSuccess;
    public event Action<TutorialStep, TutorialStepCondition>? OnFailure;

    /// <summary>Shown in order before the step runs.</summary>
    public IReadOnlyList<Template<Popup>> popups { get; init; } = [];

    /// <summary>Seconds before popup i, for the indexes it covers; the others are shown at once.</summary>
    public IReadOnlyList<float> popupDelays { get; init; } = [];

    /// <summary>Shown in place of <see cref="popups"/> when the step begins again because it failed: what went wrong.</summary>
    public IReadOnlyList<Template<Popup>> failurePopups { get; init; } = [];

    /// <summary>Between the end of the popups and the end of the step.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>A step object with its four children, each action and condition on an object of its own below them.</summary>
    public static TutorialStep Create(
        string name,
        StepContent content,
        IReadOnlyList<Template<Popup>>? popups = null,
        IReadOnlyList<float>? popupDelays = null,
        IReadOnlyList<Template<Popup>>? failurePopups = null)
    {
        var step = Node(new TutorialStep
        {
            popups = popups ?? [],
            popupDelays = popupDelays ?? [],
            failurePopups = failurePopups ?? [],
        }).Named(name);
        step.Holding(
            List("Setup", content.Setup),
            List("TearDown", content.TearDown),
            List("Success", content.Success),
            List("Failure", content.Failure));
        return step;

        static SceneObject List(string listName, IEnumerable<TutorialStepAction> members)
        {
            var list = Group(listName);
            foreach (var member in members)
            {
                list.AddChild(Node(member));
            }

            return list;
        }
    }

    /// <summary>
    /// Sets the step up and shows its popups, or starts it at once without them. A step that runs already keeps running
    /// meanwhile, and a popup of it that is still open counts once.
    /// </summary>
    /// <param name="afterFailure">Whether it begins again because it failed: then its failure popups stand in for the others.</param>
    public void Begin(bool afterFailure = false)
    {
        Log.Info("Begin Step");
        delayedShow?.Stop();
        delayedShow = null;
        currentPopupIndex = 0;
        shownList = afterFailure && failurePopups.Count > 0 ? failurePopups : popups;
        Each(setupActions, action => action.Setup());
        Each(tearDownActions, action => action.Setup());
        Each(successConditions, condition => condition.Setup());
        Each(failConditions, condition => condition.Setup());
        if (shownList is [{ } _, ..])
        {
            showAfterDelay(0);
        }
        else
        {
            start();
        }
    }

    public override void Update()
    {
        if (!IsRunning)
        {
            return;
        }

        Each(setupActions, action => action.UpdateStep());
        if (FirstComplete(successConditions) is { } success)
        {
            end();
            OnSuccess?.Invoke(this, success);
        }
        else if (FirstComplete(failConditions) is { } failure)
        {
            end();
            OnFailure?.Invoke(this, failure);
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameInput);
        this.FindAndAssignIfNull(ref views);
        setupActions = Members<TutorialStepAction>("Setup");
        tearDownActions = Members<TutorialStepAction>("TearDown");
        successConditions = Members<TutorialStepCondition>("Success");
        failConditions = Members<TutorialStepCondition>("Failure");
    }

    private static void Each<T>(IReadOnlyList<T> list, Action<T> hook)
    {
        foreach (var member in list)
        {
            hook(member);
        }
    }

    private static TutorialStepCondition? FirstComplete(IReadOnlyList<TutorialStepCondition> conditions)
    {
        foreach (var condition in conditions)
        {
            if (condition.IsComplete)
            {
                return condition;
            }
        }

        return null;
    }

    private List<T> Members<T>(string listName) where T : class =>
        Object.Children.FirstOrDefault(child => child.Name == listName)?.FindAll<T>(includeInactive: true) ?? [];

    // Popups beyond the end of the delays are shown at once; a delay, even of nothing, holds the player's hands meanwhile.
    // The word after a failure comes at once.
    private void showAfterDelay(int index)
    {
        if (shownList == popups && index < popupDelays.Count)
        {
            delayedShow = StartRoutine(delayed(popupDelays[index]));
        }
        else
        {
            show(index);
        }

        IEnumerator<Wait> delayed(float seconds)
        {
            gameInput.IsEntityInputActive = false;
            gameInput.IsUIInputActive = false;
            yield return Wait.Seconds(seconds);
            gameInput.IsUIInputActive = true;
            delayedShow = null;
            show(currentPopupIndex);
        }
    }

    private void show(int index)
    {
        var popup = views.ShowPopup(shownList[index]);

        // The view manager hands back a popup that is still open, so a step begun twice listens to it once.
        forget();
        shownPopup = popup;
        popup.OnOK += onPopupOK;
        popup.OnDismiss += onPopupDismissed;
    }

    private void onPopupOK(Popup popup) => answered(popup);

    private void onPopupDismissed(View view) => answered(view);

    private void answered(View view)
    {
        if (view != shownPopup)
        {
            return;
        }

        forget();
        gameInput.IsEntityInputActive = true;
        if (!view.IsClosing)
        {
            view.Close();
        }

        currentPopupIndex++;
        if (currentPopupIndex >= shownList.Count)
        {
            start();
        }
        else
        {
            showAfterDelay(currentPopupIndex);
        }
    }

    private void forget()
    {
        if (shownPopup is { } popup)
        {
            popup.OnOK -= onPopupOK;
            popup.OnDismiss -= onPopupDismissed;
            shownPopup = null;
        }
    }

    private void start()
    {
        Each(setupActions, action => action.Run());
        Each(successConditions, condition => condition.Run());
        Each(failConditions, condition => condition.Run());
        IsRunning = true;
    }

    // A step begun again while it ran may end with its explanation still up: that has nothing left to explain.
    private void end()
    {
        IsRunning = false;
        if (delayedShow is not null)
        {
            delayedShow.Stop();
            delayedShow = null;
            (gameInput.IsEntityInputActive, gameInput.IsUIInputActive) = (true, true);
        }

        if (shownPopup is { } popup)
        {
            forget();
            gameInput.IsEntityInputActive = true;
            popup.Close();
        }

        Each(tearDownActions, action => action.Run());
    }
}

/// <summary>What a step does and waits for, list by list.</summary>
public sealed record StepContent(
    IReadOnlyList<TutorialStepAction> Setup,
    IReadOnlyList<TutorialStepAction> TearDown,
    IReadOnlyList<TutorialStepCondition> Success,
    IReadOnlyList<TutorialStepCondition> Failure);
