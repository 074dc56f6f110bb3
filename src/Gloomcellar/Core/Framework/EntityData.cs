using Newtonsoft.Json;

namespace KOB;

/// <summary>The saved record of something that stands on the dungeon path.</summary>
public class EntityData : Data
{
    public EntityData()
    {
    }

    public EntityData(string configId)
        : base(configId)
    {
    }

    [JsonProperty("pos")] public DungeonPosition Position { get; set; }
}
