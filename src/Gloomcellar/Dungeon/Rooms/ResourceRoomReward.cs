using Newtonsoft.Json;

namespace KOB;

/// <summary>An amount of one resource that digging a room pays.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ResourceRoomReward(ResourceType resourceType, int amount)
{
    public ResourceRoomReward()
        : this(default, 0)
    {
    }

    [JsonProperty("type")] public ResourceType ResourceType { get; private set; } = resourceType;
    [JsonProperty("amount")] public int Amount { get; private set; } = amount;
}
