using Newtonsoft.Json;

namespace KOB;

/// <summary>The player's chest keys. They are counted apart from the wallet.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Keys(int count)
{
    public Keys()
        : this(0)
    {
    }

    [JsonProperty("count")] public int Count { get; private set; } = count;

    public void Add(int count) => Count += count;

    /// <summary>Has no floor: the caller checks that there are enough.</summary>
    public void Subtract(int count) => Count -= count;
}
