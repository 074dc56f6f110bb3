using Newtonsoft.Json;

namespace KOB;

/// <summary>Base of the saved records. Two records are the same when their ids are.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class Data
{
    public Data() => ID = "";

    /// <summary>A record with a fresh id.</summary>
    public Data(string configId) => ConfigID = configId;

    public Data(string id, string configId)
    {
        ID = id;
        ConfigID = configId;
    }

    /// <summary>Drawn on first use: a replay makes a million records whose ids nobody asks for.</summary>
    [JsonProperty("id")] public string ID { get => field ??= NewID(); private set; }

    /// <summary>The id of the configuration record that this record belongs to.</summary>
    [JsonProperty("cid")] public string ConfigID { get; private set; } = "";

    public virtual bool IsValid => !string.IsNullOrEmpty(ConfigID);

    public override bool Equals(object? obj) => obj is Data other && ID == other.ID;

    public override int GetHashCode() => ID.GetHashCode();

    // Sixteen random bytes. An id is no secret, and asking the system for each would take a third of a long replay.
    private static string NewID()
    {
        Span<byte> bytes = stackalloc byte[16];
        Random.Shared.NextBytes(bytes);
        return Convert.ToBase64String(bytes);
    }
}
