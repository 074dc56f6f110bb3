using System.Globalization;

namespace JsonWorkaround;

/// <summary>A table of loose values with strict accessors: a missing key or an unfit value is an error.</summary>
public sealed class JsonTable : Dictionary<string, object?>
{
    public JsonTable? GetSubtable(string key) => (JsonTable?)this[key];

    public JsonArray? ToArray(string key) => (JsonArray?)this[key];

    public bool IsArray(string key) => this[key] is JsonArray;

    public bool IsTable(string key) => this[key] is JsonTable;

    /// <summary>A fraction is rounded to the nearest integer, a half to the even one.</summary>
    public int ToInt(string key) => Convert.ToInt32(this[key], CultureInfo.InvariantCulture);

    public double ToDouble(string key) => Convert.ToDouble(this[key], CultureInfo.InvariantCulture);

    public bool ToBoolean(string key) => Convert.ToBoolean(this[key], CultureInfo.InvariantCulture);

    public string ToString(string key) => Json.TextOf(this[key]);

    /// <summary>The JSON of an object, a text, a boolean or a 32-bit integer; an empty text for anything else.</summary>
    public string ToJson(string key) => this[key] is JsonObject or string or bool or int ? Json.encode(this[key]) : "";

    public string ToJson() => Json.encode(this);
}
