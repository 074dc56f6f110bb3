using Newtonsoft.Json;

namespace KOB;

/// <summary>A resource that may be found when a room is dug. In its formulas, x is a depth.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class RoomResourceBonusConfig(
    ResourceType resourceType, MathParserExpression chance, MathParserExpression minAmount, MathParserExpression maxAmount)
{
    public RoomResourceBonusConfig()
        : this(default, new(), new(), new())
    {
    }

    [JsonProperty("res")] public ResourceType ResourceType { get; private set; } = resourceType;

    /// <summary>Its weight in the draw among all the entries.</summary>
    [JsonProperty("chc")] public MathParserExpression Chance { get; private set; } = chance;

    [JsonProperty("min")] public MathParserExpression MinAmount { get; private set; } = minAmount;
    [JsonProperty("max")] public MathParserExpression MaxAmount { get; private set; } = maxAmount;
}
