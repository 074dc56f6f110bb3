using System.Collections;
using System.Reflection;
using Gloomcellar.Tests.Core.Persistence;
using KOB;
using Newtonsoft.Json;

namespace Gloomcellar.Tests.Content;

/// <summary>
/// Finds the strings that compiled code can hand to a parameter, by following them back through calls, fields and results
/// to literals, static tables and the configuration. So a feature's keys are checked from the day that a view shows them.
/// </summary>
/// <remarks>It loses the trail at interfaces, delegates and formatted numbers. A playtest catches those when they show.</remarks>
internal sealed class CodeSurvey(IReadOnlyList<Type> types, object configuration)
{
    private const BindingFlags Declared =
        BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly ILookup<Origin, Origin> sources =
        MethodsOf(types).SelectMany(MethodTrace.MovesOf).ToLookup(move => move.To, move => move.From);

    private readonly List<object> records = [.. RecordGraph.Walk(configuration).Select(node => node.Value).OfType<object>()];

    /// <summary>Every string literal that is handed to anything.</summary>
    public IEnumerable<Mention> Literals => sources.SelectMany(origins => origins).OfType<Origin.Literal>().Select(MentionOf);

    /// <summary>The strings that reach a parameter of this name, in any constructor or method of the type.</summary>
    public IEnumerable<Mention> Reaching(Type type, string parameterName) => MethodsOf([type])
        .SelectMany(method => method.GetParameters().Where(parameter => parameter.Name == parameterName)
            .SelectMany(parameter => Resolve(new Origin.Parameter(method, parameter.Position), [])))
        .Distinct();

    /// <summary>The values in static fields and tables, and those that static methods give for an enumeration.</summary>
    public IEnumerable<(T Value, MemberInfo Place)> Statics<T>() => types.Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetMembers(Declared & ~BindingFlags.Instance))
        .SelectMany(member => ValuesOf<T>(member).Select(value => (value, member)));

    private static IEnumerable<MethodBase> MethodsOf(IEnumerable<Type> types) =>
        types.SelectMany(type => type.GetMembers(Declared)).OfType<MethodBase>();

    private static Mention MentionOf(Origin.Literal literal) => new(literal.Text, literal.Place);

    private static IEnumerable<T> ValuesOf<T>(MemberInfo member) => member switch
    {
        FieldInfo { IsStatic: true } field => Within<T>(field.GetValue(null)),
        MethodInfo method when method.ReturnType == typeof(T) && EnumerationOf(method) is { } cases =>
            Enum.GetValues(cases).Cast<object>().Select(value => ResultOrNone(method, value)).OfType<T>(),
        _ => [],
    };

    private static Type? EnumerationOf(MethodInfo method) =>
        method is { IsStatic: true, ContainsGenericParameters: false }
        && method.GetParameters() is [{ ParameterType.IsEnum: true } only]
            ? only.ParameterType
            : null;

    private static object? ResultOrNone(MethodInfo method, object argument)
    {
        try
        {
            return method.Invoke(null, [argument]);
        }
        catch (TargetInvocationException)
        {
            // It has no answer for this case.
            return null;
        }
    }

    private static IEnumerable<T> Within<T>(object? value) => value switch
    {
        T one => [one],
        string => [],
        ScriptableObjectCollection<T> collection => collection.All,
        IDictionary table => Within<T>(table.Values),
        IEnumerable items => items.Cast<object?>().SelectMany(Within<T>),
        _ => [],
    };

    private List<Mention> Resolve(Origin origin, HashSet<Origin> seen) => !seen.Add(origin) ? [] : origin switch
    {
        Origin.Literal literal => literal.Text.Length > 0 ? [MentionOf(literal)] : [],
        Origin.Affixed affixed => ResolveAffixed(affixed, seen),
        Origin.Field({ DeclaringType: var owner }) when !types.Contains(owner) => [],
        Origin.Field({ IsStatic: true, DeclaringType.ContainsGenericParameters: false } field) =>
            Mentions(ValuesOf<string>(field), field),
        Origin.Field(var field) when field.DeclaringType!.IsDefined(typeof(JsonObjectAttribute)) => Configured(field),
        Origin.Result(var method) when types.Contains(method.DeclaringType) && EnumerationOf(method) is not null =>
            Mentions(ValuesOf<string>(method), method),
        _ => [.. sources[origin].SelectMany(source => Resolve(source, seen))],
    };

    // The stem may have been met bare already, so it is followed afresh; only a loop of affixes is cut short.
    private List<Mention> ResolveAffixed(Origin.Affixed affixed, HashSet<Origin> seen) =>
        Resolve(affixed.Stem, [.. seen.OfType<Origin.Affixed>()])
            .ConvertAll(stem => stem with { Name = affixed.Prefix + stem.Name + affixed.Suffix });

    // All records share the id field, and nothing tells which kind of record was asked for its id.
    private List<Mention> Configured(FieldInfo field) => field.DeclaringType == typeof(Config)
        ? []
        : Mentions(records.Where(field.DeclaringType!.IsInstanceOfType).Select(field.GetValue).SelectMany(Within<string>), field);

    private static List<Mention> Mentions(IEnumerable<string> names, MemberInfo place) =>
        [.. names.Where(name => name.Length > 0).Select(name => new Mention(name, place))];
}
