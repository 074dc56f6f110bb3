using KOB.Resources;
using Newtonsoft.Json;

namespace KOB.Minions;

/// <summary>What one sacrificed copy may pay: for each resource a chance, and the bounds of the amount.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class RandomizedSacrificeReward(ResourceData minimum, ResourceData maximum, ResourceData chances, int chanceMax)
{
    public RandomizedSacrificeReward()
        : this(ResourceData.Empty, ResourceData.Empty, ResourceData.Empty, 0)
    {
    }

    [JsonProperty("min")] public ResourceData Minimum { get; private set; } = minimum;
    [JsonProperty("max")] public ResourceData Maximum { get; private set; } = maximum;

    /// <summary>The chance that a resource is paid at all, out of <see cref="ChanceMax"/>.</summary>
    [JsonProperty("cnc")] public ResourceData Chances { get; private set; } = chances;

    [JsonProperty("cncMax")] public int ChanceMax { get; private set; } = chanceMax;

    /// <summary>Draws the pay for one copy.</summary>
    public ResourceData GetRandomResources(RandomSource random)
    {
        var pay = ResourceData.Empty;
        foreach (var (type, least) in Minimum)
        {
            var chance = Chances.Get(type);
            if (chance > 0 && ChanceMax > 0 && random.Value <= (float)chance / ChanceMax)
            {
                pay.Set(type, (int)(random.Range((float)least, Maximum.Get(type)) + 0.5f));
            }
        }

        return pay;
    }
}
