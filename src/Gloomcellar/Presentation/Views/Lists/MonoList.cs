namespace KOB.Views;

/// <summary>Shows a sequence of items through item views that are kept from one filling to the next.</summary>
public abstract class MonoList<T> : Component
{
    private readonly List<MonoListItem<T>> instances = [];
    private bool? wasEmpty;

    public event Action<MonoList<T>, MonoListItem<T>, T>? OnItemClicked;

    /// <summary>The parent of the item views; by default the list's own object.</summary>
    public SceneObject Content { get => field ?? Object; init; }

    /// <summary>Shown exactly while the list is empty.</summary>
    public View? EmptyView { get; init; }

    /// <summary>Whether <see cref="Set"/> always binds everything at once.</summary>
    public bool SynchronousSet { get; init; }

    /// <summary>How many items are bound in one frame.</summary>
    public int BatchSize { get; init; } = 3;

    /// <summary>The fill that is still under way, if there is one.</summary>
    public Routine? InitCoroutine { get => field is { IsRunning: true } ? field : null; private set; }

    /// <summary>The item views, in the order of their items.</summary>
    public IReadOnlyList<MonoListItem<T>> Instances => instances;

    /// <summary>The item views that are active, in the order in which they are shown.</summary>
    public List<MonoListItem<T>> Children => Content.FindAll<MonoListItem<T>>();

    protected abstract Template<MonoListItem<T>> ViewPrefab { get; }

    /// <summary>Shows these items in place of the old ones: a batch a frame, or all at once while the list is inactive.</summary>
    public void Set(IEnumerable<T> items)
    {
        InitCoroutine?.Stop();
        List<T> copy = [.. items];
        if (SynchronousSet || !Object.IsActiveInScene)
        {
            SetAtOnce(copy);
        }
        else
        {
            InitCoroutine = StartRoutine(Set_Async(copy));
        }
    }

    public override void Update()
    {
        var isEmpty = instances.Count == 0;
        if (isEmpty == wasEmpty)
        {
            return;
        }

        wasEmpty = isEmpty;
        if (isEmpty)
        {
            EmptyView?.Show();
        }
        else
        {
            EmptyView?.Hide();
        }
    }

    protected virtual IEnumerator<Wait> Set_Async(List<T> items)
    {
        RemoveSurplus(items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            if (instances.Count < items.Count)
            {
                AddInstance();
            }

            onItemAdded(instances[i], items[i]);
            if ((i + 1) % Math.Max(1, BatchSize) == 0)
            {
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>Binds an item view, which may have been bound before.</summary>
    protected virtual void onItemAdded(MonoListItem<T> instance, T item)
    {
        instance.OnClick -= HandleClick;
        instance.OnClick += HandleClick;
        instance.Bind(this, item);
    }

    /// <summary>For item views that a subclass takes out itself. <see cref="Set"/> does not call it.</summary>
    protected virtual void onItemRemoved(MonoListItem<T> instance, T item)
    {
        instance.OnClick -= HandleClick;
        Remove(instance);
    }

    protected override void OnEnabled() => EnableItemViews(true);

    protected override void OnDisabled() => EnableItemViews(false);

    private void SetAtOnce(List<T> items)
    {
        RemoveSurplus(items.Count);
        while (instances.Count < items.Count)
        {
            AddInstance();
        }

        for (var i = 0; i < items.Count; i++)
        {
            onItemAdded(instances[i], items[i]);
        }
    }

    private void AddInstance() => instances.Add(Content.Instantiate(ViewPrefab));

    private void RemoveSurplus(int count)
    {
        while (instances.Count > count)
        {
            Remove(instances[0]);
        }
    }

    private void Remove(MonoListItem<T> instance)
    {
        instances.Remove(instance);

        // Destruction waits for the end of the frame, and until then the view would keep its place in the layout.
        instance.Object.Active = false;
        instance.Object.Destroy();
    }

    // Also those that a filter hides just now, or they would come back without their updates.
    private void EnableItemViews(bool isEnabled) =>
        Content.FindAll<MonoListItem<T>>(includeInactive: true).ForEach(view => view.Enabled = isEnabled);

    private void HandleClick(MonoListItem<T> instance, T item) => OnItemClicked?.Invoke(this, instance, item);
}
