using Newtonsoft.Json;

namespace KOB;

/// <summary>Base of the configuration records. Two records are the same when their ids are.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class Config
{
    public Config()
    {
    }

    public Config(string id) => ID = id;

    /// <summary>Unique among the records of one kind.</summary>
    [JsonProperty("id")] public string ID { get; private set; } = "";

    public override bool Equals(object? obj) => obj is Config other && ID == other.ID;

    public override int GetHashCode() => ID.GetHashCode();
}
