using Newtonsoft.Json;

namespace KOB;

/// <summary>The work of <see cref="JsonSerializer"/>, which needs no scene. One instance serves one thread.</summary>
internal sealed class RecordJson
{
    // Shared by all games and threads: it follows from the types alone, and working it out is the slowest part of a start.
    private static readonly RecordContracts Contracts = new();

    private readonly RecordBinder binder = new(Contracts);

    public string Write(object value) => JsonConvert.SerializeObject(value, SettingsFor(value.GetType()));

    /// <inheritdoc cref="Serializer.Deserialize" path="/exception"/>
    public T Read<T>(string text)
    {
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
            ContractResolver = Contracts,
            Converters = [new ArrayReader()],

            // Records with the same id are equal, and one inside the other would otherwise pass for a loop.
            EqualityComparer = ReferenceEqualityComparer.Instance,
        };
    }
}
