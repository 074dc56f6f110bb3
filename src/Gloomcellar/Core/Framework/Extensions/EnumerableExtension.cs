using System.Runtime.CompilerServices;

namespace KOB;

public static class EnumerableExtension
{
    /// <summary>Goes through the whole sequence now, even when there is no action.</summary>
    // Preferred, so that an action which happens to return something is not taken for the lazy form and never run.
    [OverloadResolutionPriority(1)]
    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T>? action)
    {
        foreach (var element in sequence)
        {
            action?.Invoke(element);
        }
    }

    /// <summary>Lazy: the function runs only as the result is enumerated, and again each time it is.</summary>
    public static IEnumerable<TResult> ForEach<T, TResult>(this IEnumerable<T> sequence, Func<T, TResult> function) =>
        sequence.Select(function);

    /// <summary>Splits the sequence wherever the condition fails for an element and the one after it.</summary>
    /// <remarks>
    /// An empty sequence counts as one default element, and a first element that is none has an empty group before it.
    /// </remarks>
    public static IEnumerable<List<T>> GroupWhile<T>(this IEnumerable<T> sequence, Func<T, T, bool> condition)
    {
        using var elements = sequence.GetEnumerator();
        var previous = elements.MoveNext() ? elements.Current : default!;
        if (previous is null)
        {
            yield return [];
        }

        List<T> group = [previous];
        while (elements.MoveNext())
        {
            if (!condition(previous, elements.Current))
            {
                yield return group;
                group = [];
            }

            previous = elements.Current;
            group.Add(previous);
        }

        yield return group;
    }

    /// <summary>Any element of an array or a list, for one draw. There must be one.</summary>
    public static T Random<T>(this IReadOnlyList<T> list, RandomSource random) => list[random.Range(0, list.Count)];

    /// <summary>Any element, for one draw each; the default value when there is none.</summary>
    public static T? Random<T>(this IEnumerable<T> sequence, RandomSource random) =>
        sequence.Select(element => (Element: element, Key: random.Value)).DefaultIfEmpty().MinBy(pair => pair.Key).Element;
}
