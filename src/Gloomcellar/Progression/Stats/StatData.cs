using Newtonsoft.Json;

namespace KOB.Stats;

/// <summary>One lifetime counter.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class StatData(string id, int value)
{
    public StatData() : this("", 0) { }

    /// <summary>One of the <see cref="KOBStats"/>.</summary>
    [JsonProperty("id")] public string ID { get; private set; } = id;

    [JsonProperty("value")] public int Value { get; private set; } = value;

    /// <summary>Adds, stopping at the ends of the 32-bit range so that a long life never turns a counter negative.</summary>
    public void Increase(int value) => Value = int.CreateSaturating((long)Value + value);

    /// <summary>Keeps the larger of the counter and <paramref name="value"/>.</summary>
    public void Max(int value) => Value = Math.Max(Value, value);
}
