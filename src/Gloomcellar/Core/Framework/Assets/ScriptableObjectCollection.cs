namespace KOB;

/// <summary>A fixed list of assets that the configuration refers to by position, so its order must never change.</summary>
public class ScriptableObjectCollection<T>(params T[] collection)
{
    public IReadOnlyList<T> All => collection;

    public int Size => collection.Length;

    /// <exception cref="ArgumentOutOfRangeException">The configuration names an asset that this build does not have.</exception>
    public T this[int index] => Has(index)
        ? collection[index]
        : throw new ArgumentOutOfRangeException(nameof(index), $"No asset {index} in a table of {Size} ({typeof(T).Name}).");

    public T ByIndex(int index) => this[index];

    /// <summary>For the tables that a newer configuration may outgrow, where a missing picture is no reason to stop.</summary>
    public T? OrNone(int index) => Has(index) ? collection[index] : default;

    /// <summary>One of the assets, each as likely as the next. There must be at least one.</summary>
    public T Random(RandomSource random) => All.Random(random);

    private bool Has(int index) => index >= 0 && index < Size;
}
