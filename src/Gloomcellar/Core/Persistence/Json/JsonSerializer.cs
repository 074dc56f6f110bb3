using System.Diagnostics;
using Newtonsoft.Json;

namespace KOB;

/// <summary>Indented JSON with type tags, in which shared objects stay shared and default values are left out.</summary>
/// <remarks>Plain JSON without tags or reference numbers, as the services send it, is read as well.</remarks>
public sealed class JsonSerializer : Serializer
{
    private readonly RecordContracts contracts = new();
    private readonly RecordBinder binder;

    public JsonSerializer() => binder = new RecordBinder(contracts);

    public override string Serialize(object value)
    {
        var clock = Stopwatch.StartNew();
        var text = JsonConvert.SerializeObject(value, SettingsFor(value.GetType()));
        LogTime(nameof(Serialize), clock);
        return text;
    }

    public override T Deserialize<T>(string text)
    {
        var clock = Stopwatch.StartNew();
        var settings = SettingsFor(typeof(T));
        T? value;
        try
        {
            value = JsonConvert.DeserializeObject<T>(text, settings);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // Reading runs the records' constructors and setters on whatever the text holds, so anything may be thrown.
            throw new InvalidDataException(error.GetBaseException().Message, error);
        }

        LogTime(nameof(Deserialize), clock);
        return value ?? throw new InvalidDataException("The text holds nothing.");
    }

    private JsonSerializerSettings SettingsFor(Type root)
    {
        binder.Admit(root);
        return new JsonSerializerSettings
        {
            TypeNameHandling = TypeNameHandling.All,
            SerializationBinder = binder,
            PreserveReferencesHandling = PreserveReferencesHandling.All,
            ReferenceResolverProvider = () => new RecordReferences(),
            NullValueHandling = NullValueHandling.Ignore,
            DefaultValueHandling = DefaultValueHandling.Ignore,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            MissingMemberHandling = MissingMemberHandling.Ignore,
            ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
            DateParseHandling = DateParseHandling.None,
            Formatting = Formatting.Indented,
            ContractResolver = contracts,
            Converters = [new ArrayReader()],

            // Records with the same id are equal, and one inside the other would otherwise pass for a loop.
            EqualityComparer = ReferenceEqualityComparer.Instance,
        };
    }

    private void LogTime(string operation, Stopwatch clock) =>
        Log.Info(FormattableString.Invariant($"{GetType().Name} - {operation} - {clock.ElapsedMilliseconds}ms"));
}
