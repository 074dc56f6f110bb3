using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace KOB;

/// <summary>Names the types in a file's "$type" tags. A file can name only what the record asked for is able to hold.</summary>
internal sealed class RecordBinder(IContractResolver contracts) : ISerializationBinder
{
    // Fixed words, so that files outlive a renamed assembly or a rearranged runtime.
    private const string GameModule = "Gloomcellar";
    private const string SystemModule = "System";

    private readonly Dictionary<Type, (string Name, string Module)> tags = [];
    private readonly Dictionary<(string Name, string? Module), Type> readable = [];
    private readonly HashSet<Type> admitted = [];

    /// <summary>Lets files name this type, the records derived from it and everything that their members hold.</summary>
    public void Admit(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (!admitted.Add(type))
        {
            return;
        }

        switch (contracts.ResolveContract(type))
        {
            case JsonArrayContract list:
                AdmitContainer(type, [list.CollectionItemType!]);
                break;
            case JsonDictionaryContract map:
                AdmitContainer(type, [map.DictionaryValueType!]);
                break;
            case JsonObjectContract record when !IsSystemType(type):
                var members = record.Properties.Where(member => !member.Ignored).Select(member => member.PropertyType!);
                var derived = type.IsSealed ? [] : type.Assembly.GetTypes().Where(type.IsAssignableFrom);
                AdmitContainer(type, [.. members, .. derived, ListOf(type)]);
                break;
        }
    }

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        (typeName, assemblyName) = Tag(serializedType);

        // Better to fail now than to write a file that cannot be read again.
        BindToType(assemblyName, typeName);
    }

    public Type BindToType(string? assemblyName, string typeName) =>
        readable.GetValueOrDefault((typeName, assemblyName))
        ?? throw new JsonSerializationException($"\"{typeName}\" is not one of the game's records.");

    private static bool IsSystemType(Type type) => type.Namespace?.Split('.')[0] == nameof(System);

    private static Type ListOf(Type element) => typeof(List<>).MakeGenericType(element);

    private void AdmitContainer(Type type, List<Type> contents)
    {
        var stored = StoredAs(type);
        readable[Tag(type)] = type.IsArray || type.IsAssignableFrom(stored)
            ? stored
            : throw new NotSupportedException($"{type} could not be read back. Keep a list, an array or a dictionary instead.");
        contents.ForEach(Admit);
    }

    /// <summary>Arrays and read-only collections cannot be filled while reading, so files hold plain lists and maps.</summary>
    private Type StoredAs(Type type) => contracts.ResolveContract(type) switch
    {
        JsonArrayContract { IsMultidimensionalArray: true } grid => ListOf(ListOf(grid.CollectionItemType!)),
        JsonArrayContract list => ListOf(list.CollectionItemType!),
        JsonDictionaryContract map => typeof(Dictionary<,>).MakeGenericType(map.DictionaryKeyType!, map.DictionaryValueType!),
        _ => type,
    };

    private (string Name, string Module) Tag(Type type)
    {
        if (!tags.TryGetValue(type, out var tag))
        {
            var stored = StoredAs(type);
            var arguments = stored.GenericTypeArguments.Select(Tag).Select(argument => $"[{argument.Name}, {argument.Module}]");
            var name = stored.IsGenericType
                ? $"{stored.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments)}]"
                : stored.FullName!;
            tags[type] = tag = (name, IsSystemType(stored) ? SystemModule : GameModule);
        }

        return tag;
    }
}
