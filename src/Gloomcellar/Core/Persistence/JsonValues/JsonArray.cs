using System.Globalization;

namespace JsonWorkaround;

/// <summary>A JSON array. Its accessors for plain values give 0, false or an empty text for what is missing or unfit.</summary>
public sealed class JsonArray : List<object?>, IJsonResult
{
    public JsonObject? ToObject() => null;

    public new JsonArray ToArray() => this;

    public int? GetInt(int index) => int.TryParse(GetString(index), CultureInfo.InvariantCulture, out var number) ? number : 0;

    public double? GetDouble(int index) => Json.DoubleOf(this.ElementAtOrDefault(index));

    /// <summary>A JSON true, or the text "true" or "1".</summary>
    /// <remarks>A boolean's text form is "True", which the text test alone would read as false.</remarks>
    public bool? GetBool(int index) => this.ElementAtOrDefault(index) is true || GetString(index) is "true" or "1";

    public string GetString(int index) => Json.TextOf(this.ElementAtOrDefault(index));

    /// <summary>The nested object, or the one written in a text element; none for anything else.</summary>
    public JsonObject? GetObject(int index) => Nested(index)?.ToObject();

    /// <summary>The nested array, or the one written in a text element; none for anything else.</summary>
    public JsonArray? GetArray(int index) => Nested(index)?.ToArray();

    private IJsonResult? Nested(int index) => this[index] switch
    {
        null => throw new InvalidOperationException($"Element {index} has no value."),
        string text => Json.Decode(text),
        var value => value as IJsonResult,
    };
}
