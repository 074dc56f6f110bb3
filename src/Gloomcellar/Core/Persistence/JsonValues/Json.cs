using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace JsonWorkaround;

/// <summary>JSON as loose values: objects, arrays, texts, 64-bit integers, doubles, booleans and none.</summary>
public static class Json
{
    public static string encode(object? value) => JsonConvert.SerializeObject(value);

    public static string Encode(JsonObject value) => encode(value);

    public static string Encode(JsonArray value) => encode(value);

    public static string Encode(string value) => encode(value);

    public static string Encode(bool value) => encode(value);

    public static string Encode(double value) => encode(value);

    /// <summary>The value in the text, or none if the text is absent or malformed.</summary>
    public static object? decode(string? text)
    {
        try
        {
            var settings = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
            return ToValue(JsonConvert.DeserializeObject<JToken>(text ?? "", settings));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static IJsonResult? Decode(string? text) => decode(text) as IJsonResult;

    public static string? DecodeString(string? text) => decode(text) as string;

    /// <exception cref="FormatException">The text holds anything else, an integer included.</exception>
    public static double DecodeDouble(string? text) =>
        decode(text) as double? ?? throw new FormatException("The text is not a JSON number with a fraction.");

    /// <exception cref="FormatException">The text holds anything else.</exception>
    public static bool DecodeBool(string? text) =>
        decode(text) as bool? ?? throw new FormatException("The text is not a JSON boolean.");

    /// <summary>The text that the forgiving accessors work on; empty for none.</summary>
    internal static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    internal static double DoubleOf(object? value) =>
        double.TryParse(TextOf(value), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private static object? ToValue(JToken? token) => token switch
    {
        JObject members => ToObject(members),
        JArray elements => ToArray(elements),
        JValue { Value: BigInteger huge } => (double)huge,
        _ => (token as JValue)?.Value,
    };

    private static JsonObject ToObject(JObject members) =>
        new(members.Properties().ToDictionary(member => member.Name, member => ToValue(member.Value)));

    private static JsonArray ToArray(JArray elements) => [.. elements.Select(ToValue)];
}
