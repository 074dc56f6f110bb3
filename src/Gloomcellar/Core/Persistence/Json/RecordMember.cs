using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace KOB;

/// <summary>One persisted member of a record. Its nullable annotation says whether a file may leave it without value.</summary>
internal sealed class RecordMember(JsonProperty property, NullabilityInfo nullability)
{
    /// <summary>Zero, false and none may be left out only where the constructor gives them back.</summary>
    public void WriteEvenWhenDefaultIfSetIn(object blankRecord)
    {
        var type = property.PropertyType!;
        var mayBeNone = nullability.ReadState != NullabilityState.NotNull;
        var typeDefault = type.IsValueType && !mayBeNone ? RuntimeHelpers.GetUninitializedObject(type) : null;
        if (!Equals(property.ValueProvider!.GetValue(blankRecord), typeDefault))
        {
            property.DefaultValueHandling = DefaultValueHandling.Include;
            property.NullValueHandling = mayBeNone ? NullValueHandling.Include : NullValueHandling.Ignore;
        }
    }

    public void CheckPresentIn(object record)
    {
        if (!IsWhole(property.ValueProvider!.GetValue(record), nullability))
        {
            throw new JsonSerializationException($"{record.GetType().Name} lacks all or part of \"{property.PropertyName}\".");
        }
    }

    private static bool IsWhole(object? value, NullabilityInfo expected)
    {
        // The last type argument is a list's element and a map's value.
        var element = expected.ElementType ?? expected.GenericTypeArguments.LastOrDefault();
        return value switch
        {
            null => expected.ReadState != NullabilityState.NotNull,
            IDictionary map when element is not null => map.Values.Cast<object?>().All(item => IsWhole(item, element)),
            IEnumerable list when element is not null => list.Cast<object?>().All(item => IsWhole(item, element)),
            _ => true,
        };
    }
}
