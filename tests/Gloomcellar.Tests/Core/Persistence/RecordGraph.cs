/*
 * Compares and fills object graphs by reflection for the persistence tests. Walk lists each node
 * with its path, taking its children from Children, which goes into collections by index and into
 * other objects by field. AssertSame turns two such walks into lists of plain descriptions and
 * compares those, while SetEveryPlainMember uses a walk to find the records to write to. The graph
 * must be free of cycles, since Walk does not remember where it has been.
 */
using System.Collections;
using System.Reflection;
using Newtonsoft.Json;

namespace Gloomcellar.Tests.Core.Persistence;

/// <summary>Walks records field by field, without the serializer, so that a member it drops does not go unnoticed.</summary>
internal static class RecordGraph
{
    /// <summary>
    /// DeclaredOnly goes with Ancestry: private fields of a base class are found only on that
    /// class, and without the flag inherited members would turn up more than once.
    /// </summary>
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Skipped by field name in whatever type they occur, so a saved field with one of these names
    /// would go unchecked.
    /// </summary>
    private static readonly string[] MemoryOnlyFields = ["compiled", "isFrozen"];

    /// <summary>Every object and value with its path, depth first; a shared object is listed at each place.</summary>
    public static IEnumerable<(string Path, object? Value)> Walk(object? value, string path = "") =>
        Children(value).SelectMany(child => Walk(child.Value, path + child.Path)).Prepend((path, value));

    /// <summary>Same types, values and order everywhere, none distinct from empty, and the same records shared.</summary>
    public static void AssertSame(object expected, object actual) => Assert.Equal(Describe(expected), Describe(actual));

    /// <summary>Gives every saved number, flag and enumeration in the graph the value of <paramref name="number"/>.</summary>
    public static void SetEveryPlainMember(object root, int number)
    {
        // The list is completed before anything is written, because Walk is lazy and would
        // otherwise read the graph while it changes.
        foreach (var record in Walk(root).Select(node => node.Value).OfType<object>().Where(IsRecord).ToList())
        {
            foreach (var member in Ancestry(record).SelectMany(type => type.GetMembers(Own)))
            {
                var saved = member.IsDefined(typeof(JsonPropertyAttribute));
                if (saved && member is FieldInfo field && Plain(field.FieldType) is { } fieldValue)
                {
                    field.SetValue(record, fieldValue);
                }
                else if (saved && member is PropertyInfo { CanWrite: true } property && Plain(property.PropertyType) is { } value)
                {
                    property.SetValue(record, value);
                }
            }
        }

        // An enumeration takes the number even if it has no such member, and a flag becomes true
        // for anything but 0. Text, nullable and object types give null and are left as they are.
        object? Plain(Type type) => type.IsEnum ? Enum.ToObject(type, number)
            : type.IsPrimitive ? Convert.ChangeType(number, type, null)
            : null;
    }

    private static List<(string Path, object? Value)> Describe(object root)
    {
        // Compares by reference, so that two equal records are not taken for one. A record shared
        // by .a and .b is "first met at .a" in both rows; if a load made two copies, the second
        // row would say .b and the lists would differ.
        var firstPaths = new Dictionary<object, string>(ReferenceEqualityComparer.Instance);
        return [.. Walk(root).Select(node => (node.Path, node.Value switch
        {
            null or string or Enum => node.Value,
            Array { Rank: 2 } grid => $"grid of {grid.GetLength(0)} rows",
            _ when IsRecord(node.Value) => $"{node.Value.GetType()} first met at {FirstPath(node.Value, node.Path)}",
            IEnumerable => "collection",
            _ => node.Value.GetType().IsPrimitive ? node.Value : node.Value.GetType(),
        }))];

        string FirstPath(object record, string path) => firstPaths.TryAdd(record, path) ? path : firstPaths[record];
    }

    private static bool IsRecord(object value) =>
        value.GetType() is { IsClass: true } type && type.IsDefined(typeof(JsonObjectAttribute));

    /// <summary>
    /// Text is enumerable too, so it has to be caught first. A property's backing field
    /// &lt;Gold&gt;k__BackingField is listed as .Gold.
    /// </summary>
    private static IEnumerable<(string Path, object? Value)> Children(object? value) => value switch
    {
        null or string or Enum => [],
        _ when value.GetType().IsPrimitive => [],
        IEnumerable items when !IsRecord(value) => items.Cast<object?>().Select((item, index) => ($"[{index}]", item)),
        _ => Ancestry(value)
            .SelectMany(type => type.GetFields(Own))
            .Where(field => !MemoryOnlyFields.Contains(field.Name))
            .Select(field => ($".{field.Name.Split('>')[0].TrimStart('<')}", field.GetValue(value))),
    };

    private static IEnumerable<Type> Ancestry(object value)
    {
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            yield return type;
        }
    }
}
