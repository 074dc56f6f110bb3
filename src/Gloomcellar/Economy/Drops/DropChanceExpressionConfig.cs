using Newtonsoft.Json;

namespace KOB.Drops;

/// <summary>One line of a wave's or a boss's drop table.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DropChanceExpressionConfig
{
    public DropChanceExpressionConfig(DropType type, int amount, int guaranteed, MathParserExpression chance)
    {
        ID = type.ToString();
        Amount = amount;
        Guaranteed = guaranteed;
        Chance = chance;
    }

    [JsonConstructor]
    private DropChanceExpressionConfig()
    {
    }

    public DropType Type => Enum.Parse<DropType>(ID, ignoreCase: true);

    /// <summary>The name of the <see cref="DropType"/>.</summary>
    [JsonProperty("id")]
    public string ID { get; private set; } = "";

    /// <summary>What each single drop is worth.</summary>
    [JsonProperty("amount")]
    public int Amount { get; private set; }

    /// <summary>How many drops always fall.</summary>
    [JsonProperty("grt")]
    public int Guaranteed { get; private set; }

    /// <summary>The probability of an extra drop; x is the key count for keys, else the heroes' drop strength.</summary>
    [JsonProperty("ch")]
    public MathParserExpression Chance { get; private set; } = "0";
}
