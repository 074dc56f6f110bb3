using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace KOB;

/// <summary>The "$id" numbers of one document. A "$ref" to an unknown number is an error rather than a lost member.</summary>
internal sealed class RecordReferences : IReferenceResolver
{
    private readonly Dictionary<object, string> written = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, object> read = [];

    public bool IsReferenced(object context, object value) => written.ContainsKey(value);

    public string GetReference(object context, object value)
    {
        written.TryAdd(value, (written.Count + 1).ToString(CultureInfo.InvariantCulture));
        return written[value];
    }

    public void AddReference(object context, string reference, object value) => read.Add(reference, value);

    public object ResolveReference(object context, string reference) =>
        read.GetValueOrDefault(reference) ?? throw new JsonSerializationException($"Nothing has the number \"{reference}\".");
}
