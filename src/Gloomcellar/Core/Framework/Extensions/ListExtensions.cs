namespace Tamrel.Extensions;

public static class ListExtensions
{
    /// <summary>The action may change the list: elements that it appends are visited too.</summary>
    public static List<T> ForEach<T>(this List<T> list, Action<T, int> action)
    {
        for (var i = 0; i < list.Count; i++)
        {
            action(list[i], i);
        }

        return list;
    }

    public static T GetRandom<T>(this IReadOnlyList<T> list, RandomGen random) => list[random.Range(0, list.Count)];

    /// <summary>Replaces every element with a new one.</summary>
    public static List<T> Initialize<T>(this List<T> list) where T : new() => list.Initialize(() => new T());

    public static List<T> Initialize<T>(this List<T> list, Func<T> assignment) => list.ForEach((_, i) => list[i] = assignment());

    /// <summary>Shuffles in place, with every order equally likely.</summary>
    public static void Shuffle<T>(this IList<T> list, RandomGen random)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var chosen = random.Range(0, last + 1);
            (list[chosen], list[last]) = (list[last], list[chosen]);
        }
    }
}
