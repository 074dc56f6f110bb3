using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace KOB;

/// <summary>Decides which members of a record are left out of a file, and which a file must have.</summary>
internal sealed class RecordContracts : DefaultContractResolver
{
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        if (objectType.IsValueType)
        {
            contract.IsReference = false;
        }

        var nullability = new NullabilityInfoContext();
        var members = contract.Properties
            .Where(member => IsRead(member, contract))
            .Select(member => new RecordMember(member, NullabilityOf(member, nullability)))
            .ToList();
        if (Blank(objectType) is { } blank)
        {
            members.ForEach(member => member.WriteEvenWhenDefaultIfSetIn(blank));
        }

        contract.OnDeserializedCallbacks.Insert(0, (record, _) => members.ForEach(member => member.CheckPresentIn(record)));
        return contract;
    }

    // The default compiles a method for every member, which costs far more than the few uses that a member gets.
    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);

    private static bool IsRead(JsonProperty member, JsonObjectContract record) =>
        !member.Ignored && (member.Writable || record.CreatorParameters.GetClosestMatchProperty(member.PropertyName!) != null);

    /// <summary>The record as reading would give it if the file named none of its members.</summary>
    private static object? Blank(Type type)
    {
        var constructors = type.IsAbstract ? [] : type.GetConstructors(AnyInstanceMember);
        var reading = constructors.FirstOrDefault(constructor => constructor.IsDefined(typeof(JsonConstructorAttribute)))
            ?? constructors.FirstOrDefault(constructor => constructor.GetParameters().Length == 0)
            ?? constructors.FirstOrDefault(constructor => constructor.IsPublic);
        return reading?.Invoke(new object?[reading.GetParameters().Length]);
    }

    private static NullabilityInfo NullabilityOf(JsonProperty member, NullabilityInfoContext nullability) =>
        member.DeclaringType!.GetProperty(member.UnderlyingName!, AnyInstanceMember | BindingFlags.DeclaredOnly) is { } property
            ? nullability.Create(property)
            : nullability.Create(member.DeclaringType.GetField(member.UnderlyingName!, AnyInstanceMember)!);
}
