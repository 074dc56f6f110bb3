namespace KOB;

public abstract partial class EntityController<TConfig, TData, TModel, TView>
{
    private readonly Dictionary<TModel, TView> instanceDict = [];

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
        onViewCreated(view);
    }

    protected virtual void removeView(TModel model)
    {
        if (instanceDict.Remove(model, out var view) && view.IsAlive())
        {
            view.Object.Destroy(removeDelay);
            onViewRemoved(view);
        }
    }

    /// <summary>The views are back, after a load or a replay of time away.</summary>
    protected virtual void onViewsShown()
    {
    }

    protected virtual void onViewCreated(TView view)
    {
    }

    protected virtual void onViewRemoved(TView view)
    {
    }
}
