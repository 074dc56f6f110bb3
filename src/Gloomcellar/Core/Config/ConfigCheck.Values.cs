/*
 * Walks the loaded configuration by reflection and passes each value that breaks a general rule to
 * Refuse, with the path that leads to it. HasEverySection reports sections that are null, which
 * CheckValues would pass over because Walk returns on null. Walk and WalkMembers call each other
 * down the tree, taking their members from MembersOf. Nothing here empties the set of walked
 * objects, so a second CheckValues on one instance would skip what the first has seen.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;

namespace KOB;

// Every value of every section, walked as the file holds it: numbers are finite and not below zero, named kinds are
// ones that this build knows, lists hold no empty entries and formulas are written out.
public sealed partial class ConfigCheck
{
    // Offsets on the canvas, and the -1 that means "never".
    private static readonly HashSet<string> SignedValues = ["x", "y", "lastKeyDroppingLevel"];

    /// <summary>
    /// Compares by identity, so two equal records at different paths are both checked, while a
    /// shared one is reported under its first path alone and a cycle comes to an end.
    /// </summary>
    private readonly HashSet<object> walked = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, (string Name, Func<object, object?> Read)[]> membersByType = [];

    private bool HasEverySection()
    {
        foreach (var (name, read) in MembersOf(typeof(ConfigData)))
        {
            if (read(config) is null)
            {
                Refuse(name, "is missing");
            }
        }

        // Looks at the whole problem list, so a problem noted earlier makes this false too.
        return problems.Count == 0;
    }

    private void CheckValues()
    {
        foreach (var (name, read) in MembersOf(typeof(ConfigData)))
        {
            Walk(read(config), name, name);
        }
    }

    /// <summary>
    /// The path is for the message; the name is the nearest member's key, which decides whether a
    /// negative number is allowed. Entries of lists and tables inherit it: -3 in a list held as "x"
    /// passes, though its path ends in "[0]".
    /// </summary>
    private void Walk(object? value, string path, string name)
    {
        switch (value)
        {
            case null or string or bool or GameVersion:
                return;
            case double number:
                CheckNumber(number, path, name);
                return;
            case float number:
                CheckNumber(number, path, name);
                return;
            case int or long or short:
                CheckNumber(Convert.ToDouble(value, CultureInfo.InvariantCulture), path, name);
                return;
            // Flags are exempt, since a combination of them need not be a defined value itself.
            case Enum kind when !kind.GetType().IsDefined(typeof(FlagsAttribute)) && !Enum.IsDefined(kind.GetType(), kind):
                Refuse(path, $"names no {kind.GetType().Name} that this build knows ({kind:D})");
                return;
            case Enum:
                return;
            case MathParserExpression formula when formula.ToString().Trim() == "":
                Refuse(path, "has no formula");
                return;
        }

        if (!walked.Add(value))
        {
            return;
        }

        // A record that the file holds as an object is walked as one, though it may also list its contents.
        switch (value)
        {
            case var record when record.GetType().IsDefined(typeof(JsonObjectAttribute), inherit: true):
                WalkMembers(record, path);
                break;
            case IDictionary table:
                foreach (DictionaryEntry entry in table)
                {
                    Walk(entry.Value, $"{path}[{entry.Key}]", name);
                }

                break;
            case IEnumerable items:
                var index = 0;
                foreach (var item in items)
                {
                    if (item is null)
                    {
                        // The walk below returns at once on null, so an empty entry must be
                        // refused here. In a list "a" of 5 and null, the report names "a[1]".
                        Refuse($"{path}[{index}]", "is empty");
                    }

                    Walk(item, $"{path}[{index++}]", name);
                }

                break;
            // Other types that are neither table nor list are passed over, so the walk does not
            // wander into the members of library types.
            case var record when record.GetType().Assembly == typeof(ConfigData).Assembly:
                WalkMembers(record, path);
                break;
        }
    }

    private void WalkMembers(object record, string path)
    {
        foreach (var (member, read) in MembersOf(record.GetType()))
        {
            Walk(read(record), $"{path}.{member}", member);
        }
    }

    private void CheckNumber(double number, string path, string name)
    {
        // Comes first because NaN is not below zero and would slip through the next test.
        if (!double.IsFinite(number))
        {
            Refuse(path, "is not a finite number");
        }
        else if (number < 0 && !SignedValues.Contains(name))
        {
            Refuse(path, $"is {number.ToString(CultureInfo.InvariantCulture)}, below zero");
        }
    }

    /// <summary>The members that the file holds, by their keys in it, with a reader for each.</summary>
    private (string Name, Func<object, object?> Read)[] MembersOf(Type type)
    {
        if (membersByType.TryGetValue(type, out var known))
        {
            return known;
        }

        // With opt-in, a member needs a JsonProperty attribute to count. Otherwise public
        // properties count too, unless ignored, but fields still need the attribute.
        var optIn = type.GetCustomAttribute<JsonObjectAttribute>() is { MemberSerialization: MemberSerialization.OptIn };
        var members = new List<(string, Func<object, object?>)>();
        // Climbs the base types one by one, because reflection on a derived type does not return
        // the private members of its bases.
        for (var declaring = type; declaring is not null && declaring != typeof(object); declaring = declaring.BaseType)
        {
            const BindingFlags All = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var member in declaring.GetMembers(All))
            {
                var key = member.GetCustomAttribute<JsonPropertyAttribute>();
                var isHeld = key is not null
                    || (!optIn && member is PropertyInfo { GetMethod.IsPublic: true } && !member.IsDefined(typeof(JsonIgnoreAttribute)));
                Func<object, object?>? read = member switch
                {
                    FieldInfo field => field.GetValue,
                    PropertyInfo { CanRead: true } property when property.GetIndexParameters().Length == 0 => property.GetValue,
                    _ => null,
                };
                if (isHeld && read is not null)
                {
                    members.Add((key?.PropertyName ?? member.Name, read));
                }
            }
        }

        return membersByType[type] = [.. members];
    }
}
