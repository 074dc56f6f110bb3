using KOB.Resources;
using Newtonsoft.Json;

namespace KOB.Time;

/// <summary>What the dungeon earned while the player was away, held until it is collected.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class IdleTimeData(ResourceData resourcesGained, int keysGained)
{
    public IdleTimeData()
        : this(ResourceData.Empty, keysGained: 0)
    {
    }

    [JsonProperty("resourcesGained")] public ResourceData ResourcesGained { get; set; } = resourcesGained;
    [JsonProperty("keysGained")] public int KeysGained { get; set; } = keysGained;

    public void Clear()
    {
        ResourcesGained = ResourceData.Empty;
        KeysGained = 0;
    }
}
