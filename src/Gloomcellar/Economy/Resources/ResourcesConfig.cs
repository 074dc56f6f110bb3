/*
 * Holds the diamond rates, four of which Resources multiplies amounts by, filled either through
 * the public constructor or by Json.NET through the private setters; a rate that the JSON leaves
 * out stays 0.
 */
using Newtonsoft.Json;

namespace KOB;

/// <summary>How many diamonds one unit of each thing is worth, when diamonds make up for a shortfall.</summary>
public sealed class ResourcesConfig : Config
{
    public ResourcesConfig(
        float secondsToDiamonds, float goldToDiamonds, float tearsToDiamonds, float soulsToDiamonds, float monsterSoulsToDiamonds)
    {
        SecondsToDiamonds = secondsToDiamonds;
        GoldToDiamonds = goldToDiamonds;
        TearsToDiamonds = tearsToDiamonds;
        SoulsToDiamonds = soulsToDiamonds;
        MonsterSoulsToDiamonds = monsterSoulsToDiamonds;
    }

    /// <summary>
    /// Json.NET takes this constructor over the one with parameters, then sets the properties one
    /// by one.
    /// </summary>
    [JsonConstructor]
    private ResourcesConfig()
    {
    }

    /// <summary>
    /// The attribute also lets Json.NET write through the private setter, which it would otherwise
    /// skip.
    /// </summary>
    [JsonProperty("secondsToDiamonds")]
    public float SecondsToDiamonds { get; private set; }

    [JsonProperty("goldToDiamonds")]
    public float GoldToDiamonds { get; private set; }

    [JsonProperty("tearsToDiamonds")]
    public float TearsToDiamonds { get; private set; }

    [JsonProperty("soulsToDiamonds")]
    public float SoulsToDiamonds { get; private set; }

    [JsonProperty("monsterSoulsToDiamonds")]
    public float MonsterSoulsToDiamonds { get; private set; }
}
