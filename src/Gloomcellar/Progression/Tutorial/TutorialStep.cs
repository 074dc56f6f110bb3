using KOB.Views;

namespace KOB.Tutorial;

/// <summary>
/// One stop of the tutorial: its set-up, its popups in order, then it runs until a success condition holds, or failing that
/// a failure condition. Its four lists are the actions and conditions below its children "Setup", "TearDown", "Success" and
/// "Failure", in the order of the tree.
/// </summary>
#pragma warning disable CS0067 // Raised once the runner is written.
public sealed class TutorialStep : Component
{
    public event Action<TutorialStep, TutorialStepCondition>? OnSuccess;
    public event Action<TutorialStep, TutorialStepCondition>? OnFailure;

    /// <summary>Shown in order before the step runs.</summary>
    public IReadOnlyList<Template<Popup>> popups { get; init; } = [];

    /// <summary>Seconds before popup i, for the indexes it covers; the others are shown at once.</summary>
    public IReadOnlyList<float> popupDelays { get; init; } = [];

    /// <summary>Between the end of the popups and the end of the step.</summary>
    public bool IsRunning => throw new NotImplementedException();

    /// <summary>A step object with its four children, each action and condition on an object of its own below them.</summary>
    public static TutorialStep Create(
        string name,
        StepContent content,
        IReadOnlyList<Template<Popup>>? popups = null,
        IReadOnlyList<float>? popupDelays = null)
    {
        var step = Node(new TutorialStep { popups = popups ?? [], popupDelays = popupDelays ?? [] }).Named(name);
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

    public void Begin() => throw new NotImplementedException();
}

/// <summary>What a step does and waits for, list by list.</summary>
public sealed record StepContent(
    IReadOnlyList<TutorialStepAction> Setup,
    IReadOnlyList<TutorialStepAction> TearDown,
    IReadOnlyList<TutorialStepCondition> Success,
    IReadOnlyList<TutorialStepCondition> Failure);
