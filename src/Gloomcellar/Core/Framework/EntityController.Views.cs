namespace KOB;

public abstract partial class EntityController<TConfig, TData, TModel, TView>
{
    private readonly Dictionary<TModel, TView> instanceDict = [];
    private readonly Dictionary<TView, Subscriptions> listenedToViews = new(ReferenceEqualityComparer.Instance);

    /// <summary>False while time away is replayed, which needs no views.</summary>
    public bool IsShowingViews { get; private set; } = true;

    /// <summary>Builds the view of a model. Without one the rules run unseen.</summary>
    public Func<TModel, TView>? ViewTemplate { get; init; }

    public IEnumerable<TView> Instances => instanceDict.Values.Where(view => view.IsAlive());

    /// <summary>Seconds that a removed view lingers, to play its exit.</summary>
    protected virtual float removeDelay => 0;

    /// <summary>The model's view, or none.</summary>
    public TView? Instance(TModel model) => instanceDict.TryGetValue(model, out var view) && view.IsAlive() ? view : null;

    public void ShowViews()
    {
        IsShowingViews = true;

        // A removed model is still listed until the next update, and nothing would ever take its view away again.
        foreach (var model in Models.Where(model => !isRemoved(model) && shouldShow(model)))
        {
            addView(model);
        }

        onViewsShown();
    }

    public void HideViews()
    {
        IsShowingViews = false;
        foreach (var model in Models.Where(shouldShow))
        {
            removeView(model);
        }
    }

    /// <summary>Makes a new view for the model below the controller's object; none without a template.</summary>
    protected virtual TView? instance(TModel model) => ViewTemplate is null ? null : Object.AddChild(ViewTemplate(model));

    protected virtual bool shouldShow(TModel model) => true;

    protected virtual void addView(TModel model)
    {
        if ((Instance(model) ?? instance(model)) is not { } view)
        {
            return;
        }

        view.Setup(model);
        instanceDict[model] = view;
        StopListeningTo(view);
        onViewCreated(view);
    }

    protected virtual void removeView(TModel model)
    {
        if (instanceDict.Remove(model, out var view) && view.IsAlive())
        {
            view.Object.Destroy(removeDelay);
            StopListeningTo(view);
            onViewRemoved(view);
        }
    }

    /// <summary>The views are back, after a load or a replay of time away.</summary>
    protected virtual void onViewsShown()
    {
    }

    /// <summary>
    /// Subscribes the handler to one of the view's events now, and unsubscribes it as the view is removed, before
    /// <see cref="onViewRemoved"/>. Called from <see cref="onViewCreated"/>, which runs again for a view that is there
    /// already whenever the views are shown, it listens to each view once.
    /// </summary>
    protected void ListenToView<THandler>(TView view, THandler handler, Action<THandler> subscribe, Action<THandler> unsubscribe)
        where THandler : Delegate
    {
        if (!listenedToViews.TryGetValue(view, out var subscriptions))
        {
            listenedToViews[view] = subscriptions = new();
        }

        subscriptions.Add(handler, subscribe, unsubscribe);
    }

    protected virtual void onViewCreated(TView view)
    {
    }

    protected virtual void onViewRemoved(TView view)
    {
    }

    private void StopListeningTo(TView view)
    {
        if (listenedToViews.Remove(view, out var subscriptions))
        {
            subscriptions.Clear();
        }
    }
}
