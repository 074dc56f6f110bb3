namespace KOB;

/// <summary>A collection of records that is kept between runs.</summary>
public interface IRepository<T>
{
    /// <summary>Whether anything is stored that could be loaded.</summary>
    bool IsAvailable { get; }

    T? First(Func<T, bool> filter);

    IEnumerable<T> All(Func<T, bool> filter);

    void Add(T record);

    void Add(IEnumerable<T> records);

    void Remove(T record);

    void Remove(IEnumerable<T> records);

    void Clear();
}
