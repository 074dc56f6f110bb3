namespace KOB;

/// <summary>A fixed list of assets that the configuration refers to by position, so its order must never change.</summary>
public class ScriptableObjectCollection<T>(params T[] collection)
{
    public IReadOnlyList<T> All => collection;

    public int Size => collection.Length;

    public T this[int index] => All[index];

    public T ByIndex(int index) => this[index];

    /// <summary>One of the assets, each as likely as the next. There must be at least one.</summary>
    public T Random(RandomSource random) => All.Random(random);
}
