namespace KOB;

/// <summary>Turns records into text and back.</summary>
public abstract class Serializer : Component
{
    public abstract string Serialize(object value);

    /// <exception cref="InvalidDataException">The text does not hold a whole <typeparamref name="T"/>.</exception>
    public abstract T Deserialize<T>(string text);
}
