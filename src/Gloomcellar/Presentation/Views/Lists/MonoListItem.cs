namespace KOB.Views;

/// <summary>A row or tile of a <see cref="MonoList{T}"/>. Over its life it shows one item after another.</summary>
public abstract class MonoListItem<T> : Component
{
    public event Action<MonoListItem<T>, T>? OnClick;

    /// <summary>The list that bound this view last. None until the first time.</summary>
    public MonoList<T>? Parent { get; private set; }

    /// <summary>The item that was bound last. The default value until the first time.</summary>
    public T Item { get; private set; } = default!;

    public void Bind(MonoList<T> parent, T item)
    {
        onRebind(parent, item);
        Parent = parent;
        Item = item;
        onBind(parent, item);
    }

    /// <summary>For the template's button to call.</summary>
    public void Click() => OnClick?.Invoke(this, Item);

    public override void Update()
    {
        if (Parent is not null && Item is not null)
        {
            onUpdate(Item);
        }
    }

    protected abstract void onBind(MonoList<T> parent, T item);

    /// <summary>Runs before each bind, while <see cref="Parent"/> and <see cref="Item"/> are still the old ones.</summary>
    protected virtual void onRebind(MonoList<T> parent, T item)
    {
    }

    /// <summary>Runs every frame while an item is bound.</summary>
    protected virtual void onUpdate(T item)
    {
    }
}
