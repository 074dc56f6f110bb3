namespace JsonWorkaround;

/// <summary>A JSON object. Its accessors for plain values give 0, false or an empty text for what is missing or unfit.</summary>
public sealed class JsonObject : Dictionary<string, object?>, IJsonResult
{
    public JsonObject()
    {
    }

    public JsonObject(IDictionary<string, object?> source)
        : base(source)
    {
    }

    public JsonObject ToObject() => this;

    public JsonArray? ToArray() => null;

    /// <exception cref="ArgumentException">The key is present already.</exception>
    public void SetValue(object key, object? value) => Add(Json.TextOf(key), value);

    public bool Contains(object key) => ContainsKey(Json.TextOf(key));

    /// <summary>A fraction is cut off.</summary>
    public int? GetInt(object key) => (int)Json.DoubleOf(Find(key));

    public double? GetDouble(object key) => Json.DoubleOf(Find(key));

    public bool? GetBool(object key) => GetString(key).ToUpperInvariant() is "TRUE" or "1";

    public string GetString(object key) => Json.TextOf(Find(key));

    /// <exception cref="KeyNotFoundException">The key is missing.</exception>
    public JsonObject? GetObject(object key) => this[Json.TextOf(key)] as JsonObject;

    /// <exception cref="KeyNotFoundException">The key is missing.</exception>
    public JsonArray? GetArray(object key) => this[Json.TextOf(key)] as JsonArray;

    private object? Find(object key) => this.GetValueOrDefault(Json.TextOf(key));
}
