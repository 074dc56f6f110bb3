using KOB.Tutorial;

namespace KOB.Views;

/// <summary>
/// The life of a view: it is shown, hidden, closed or dismissed, each a sequence that waits for the view's transitions.
/// Starting one stops the one that runs. <see cref="View"/> and <see cref="CanvasGroupView"/> differ only in what they switch.
/// </summary>
public abstract class ViewBase<TView> : Component where TView : ViewBase<TView>
{
    private Routine? baseCoroutine;
    private int sequencesStarted;

    // Between the start of a showing and the start of the next hiding.
    private bool isShown;
    private Subscriptions? whileShown;

    public event Action<TView>? OnHide;
    public event Action<TView>? OnShow;
    public event Action<TView>? OnClose;
    public event Action<TView>? OnDismiss;

    /// <summary>Run side by side whenever the view is shown or hidden.</summary>
    public List<ViewTransition> Transitions { get; } = [];

    public ParallelCoroutines ParallelCoroutines => field ??= Own<ParallelCoroutines>();

    public abstract bool IsVisible { get; }
    public bool IsTransitioning { get; private set; }
    public bool IsVisibleAndTransitioning => IsVisible && IsTransitioning;

    /// <summary>True from the moment the view begins to close until it is shown again.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Whether the view goes on the popup layer when it is loaded from an asset reference.</summary>
    public virtual bool IsAbovePopup => false;

    /// <summary>Whether Escape and the close button dismiss the view.</summary>
    public virtual bool CanBeDismissed => false;

    /// <summary>
    /// Whether Escape may still dismiss the view while the tutorial holds the game: true of the steward's own popups and of
    /// tools that stand outside the game, never of what could take the player off the tutorial's course.
    /// </summary>
    public virtual bool MayBeDismissedDuringTutorial => false;

    /// <summary>Whether the view shows its close button; a view may keep it while Escape does nothing.</summary>
    public virtual bool CanBeClosed => CanBeDismissed;

    /// <summary>What the tutorial's steps call the view's close button.</summary>
    public virtual string CloseProxyId => TutorialIds.ClosePrefix + GetType().Name;

    private protected virtual bool IsLogged => true;

    private TView Self => (TView)this;

    public virtual void Show() => Run(ShowSequence(), closes: false);

    /// <summary>
    /// Subscribes the handler now and unsubscribes it as the view next hides, after <see cref="onHide"/>. Called from
    /// <see cref="onShow"/>, it listens while the view shows, and once only when the view is shown again while it shows.
    /// </summary>
    protected void ListenWhileShown<THandler>(THandler handler, Action<THandler> subscribe, Action<THandler> unsubscribe)
        where THandler : Delegate => (whileShown ??= new()).Add(handler, subscribe, unsubscribe);

    public virtual void Hide() => Run(HideSequence(), closes: false);

    public void Close() => Run(CloseSequence(), closes: true);

    /// <summary>Closes the view because the player backed out of it. Too late once it is closing for another reason.</summary>
    public virtual void Dismiss()
    {
        if (!IsClosing)
        {
            Run(DismissSequence(), closes: true);
        }
    }

    public override void Update()
    {
        onVisibility();
        if (IsVisible && !IsTransitioning)
        {
            onUpdate();
        }
    }

    protected virtual void onHide()
    {
    }

    protected virtual void onShow()
    {
    }

    protected virtual void onClose()
    {
    }

    /// <summary>Runs every frame, shown or not: the place to decide whether the view should be.</summary>
    protected virtual void onVisibility()
    {
    }

    /// <summary>Runs every frame while the view is fully shown.</summary>
    protected virtual void onUpdate()
    {
    }

    private protected abstract void SetVisible(bool isVisible);

    /// <summary>
    /// Runs when a view that was not shown has been filled for showing, before its transitions: a view may wait there, hidden,
    /// until it is ready to be seen. None for no wait.
    /// </summary>
    private protected virtual IEnumerator<Wait>? BeforeShowing() => null;

    /// <summary>The component on the view's own object; a plain one is added when the template gave none.</summary>
    private protected T Own<T>() where T : Component, new() => Object.Get<T>() ?? Object.Add(new T());

    private void Run(IEnumerator<Wait> sequence, bool closes)
    {
        baseCoroutine?.Stop();
        IsClosing = closes;
        var number = ++sequencesStarted;
        var routine = StartRoutine(sequence);

        // A hook of the first step may already have started another sequence, and the later one holds.
        if (number == sequencesStarted)
        {
            baseCoroutine = routine;
        }
        else
        {
            routine.Stop();
        }
    }

    private IEnumerator<Wait> ShowSequence()
    {
        // A view shown again while it shows, as an owner does that fills it after the view manager has opened it, is one showing.
        if (IsLogged && !isShown)
        {
            Log.Info($"View: SHOW {Object}");
        }

        var wasShown = isShown;
        isShown = true;

        Object.IgnoresInput = false;
        SetVisible(true);
        whileShown?.Clear();
        onShow();
        if (!wasShown && BeforeShowing() is { } getReady)
        {
            yield return Wait.For(getReady);
        }

        yield return Wait.For(RunTransitions(transition => transition.Show()));
        baseCoroutine = null;
        OnShow?.Invoke(Self);
    }

    private IEnumerator<Wait> HideSequence()
    {
        // A view on its way out swallows clicks, so that the second half of a double click does nothing at all.
        isShown = false;
        Object.IgnoresInput = true;
        onHide();
        whileShown?.Clear();
        yield return Wait.For(RunTransitions(transition => transition.Hide()));
        SetVisible(false);
        Object.IgnoresInput = false;
        baseCoroutine = null;
        OnHide?.Invoke(Self);
    }

    private IEnumerator<Wait> CloseSequence()
    {
        yield return Wait.For(HideSequence());
        onClose();
        OnClose?.Invoke(Self);
    }

    private IEnumerator<Wait> DismissSequence()
    {
        yield return Wait.For(CloseSequence());
        OnDismiss?.Invoke(Self);
    }

    private IEnumerator<Wait> RunTransitions(Func<ViewTransition, IEnumerator<Wait>> sequenceOf)
    {
        IsTransitioning = true;
        var running = ParallelCoroutines.RunParallel([.. Transitions.Select(sequenceOf)]);
        while (running.IsRunning)
        {
            yield return Wait.EndOfFrame;
        }

        IsTransitioning = false;
    }
}
