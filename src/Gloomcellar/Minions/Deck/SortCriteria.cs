using KOB.Views;

namespace KOB.Minions;

/// <summary>A way of ordering the views of a list, under the text key of its name.</summary>
public class SortCriteria<T>(string name, Action<MonoList<T>, SortOrder>? sort = null)
{
    /// <summary>A text key.</summary>
    public string Name => name;

    public void Sort(MonoList<T> list, SortOrder order) => sort?.Invoke(list, order);

    public override string ToString() => $"{GetType().Name} - {Name}";
}
