namespace JsonWorkaround;

/// <summary>A decoded document, which is either an object or an array.</summary>
public interface IJsonResult
{
    JsonObject? ToObject();

    JsonArray? ToArray();
}
