using System.Diagnostics;

namespace KOB;

/// <summary>Indented JSON with type tags, in which shared objects stay shared and default values are left out.</summary>
/// <remarks>Plain JSON without tags or reference numbers, as the services send it, is read as well.</remarks>
public sealed class JsonSerializer : Serializer
{
    private readonly RecordJson json = new();

    public override string Serialize(object value) => Timed(nameof(Serialize), () => json.Write(value));

    public override T Deserialize<T>(string text) => Timed(nameof(Deserialize), () => json.Read<T>(text));

    private T Timed<T>(string operation, Func<T> work)
    {
        var clock = Stopwatch.StartNew();
        var result = work();
        Log.Info(FormattableString.Invariant($"{GetType().Name} - {operation} - {clock.ElapsedMilliseconds}ms"));
        return result;
    }
}
