namespace KOB.Tutorial;

/// <summary>
/// Holds once one of the chosen proxies' buttons has been clicked. Each hook forgets earlier clicks and chooses the buttons
/// afresh, trying again every frame until the choice can be made; the button does what it always does, this only listens.
/// </summary>
public sealed class ButtonClickedCondition : TutorialStepCondition
{
    private readonly List<TutorialStepProxy> selected = [];
    private readonly Action onClick;
    private Button[] listened = [];

    public ButtonClickedCondition() => onClick = HandleClick;

    public IReadOnlyList<string> ids { get; init; } = [];

    /// <summary>At most this many proxies are listened to; 0 or less takes all that match.</summary>
    public int max { get; init; } = 1;

    public bool useSiblingIndex { get; init; }

    public bool useParentTransform { get; init; }

    public bool requireSiblingNumber { get; init; }

    public int parentLevel { get; init; } = 1;

    public int siblingIndex { get; init; }

    public int siblingNumber { get; init; }

    public int minInstancesToProceed { get; init; }

    public bool completed { get; private set; }

    /// <summary>The buttons that the last successful choice listens to, each once.</summary>
    public IReadOnlyList<Button> buttons => listened;

    private ProxySelection Selection => new(
        ids, useSiblingIndex, useParentTransform, parentLevel, requireSiblingNumber, siblingIndex, siblingNumber, max,
        minInstancesToProceed);

    protected override void onSetup() => Listen();

    protected override void onRun() => Listen();

    protected override bool isComplete() => completed;

    protected override void OnDestroyed() => Forget();

    private void Listen()
    {
        completed = false;
        if (!Selection.TrySelect(Scene, selected, LogMatch))
        {
            ProxySelection.RetryNextFrame(this, Listen);
            return;
        }

        listened = [.. selected.Select(static proxy => proxy.Object.Get<Button>()).OfType<Button>().Distinct()];
        foreach (var button in listened)
        {
            button.OnClick -= onClick;
            button.OnClick += onClick;
        }
    }

    private void LogMatch(TutorialStepProxy proxy) =>
        Log.Info($"Proxy {proxy.Object.Name} index {ProxySelection.SiblingIndexOf(proxy.Object)}");

    private void HandleClick()
    {
        Forget();
        completed = true;
    }

    private void Forget()
    {
        foreach (var button in listened)
        {
            button.OnClick -= onClick;
        }
    }
}
