/*
 * Runs an action on each value of a dictionary, in its enumeration order and without the keys.
 */
namespace Tamrel.Extensions;

public static class DictionaryExtensions
{
    public static void ForEachValue<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary, Action<TValue> action)
    {
        foreach (var value in dictionary.Values)
        {
            action(value);
        }
    }
}
