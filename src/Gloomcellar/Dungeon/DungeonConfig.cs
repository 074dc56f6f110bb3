using Newtonsoft.Json;

namespace KOB;

/// <summary>The size of the treasury, and the prices of digging and of resuming a lost mission.</summary>
public sealed class DungeonConfig : Config
{
    public DungeonConfig()
    {
    }

    public DungeonConfig(
        string id,
        int maxTreasures,
        MathParserExpression expandCost,
        MathParserExpression resumeDepthCost,
        MathParserExpression resumeWaveCost,
        MathParserExpression resumeDepthGoldCost,
        MathParserExpression resumeWaveGoldCost,
        float goldOnResetFactor,
        double timeBetweenAdResumes)
        : base(id)
    {
        MaxTreasures = maxTreasures;
        ExpandCostExpression = expandCost;
        ResumeDepthCostExpression = resumeDepthCost;
        ResumeWaveCostExpression = resumeWaveCost;
        ResumeDepthGoldCostExpression = resumeDepthGoldCost;
        ResumeWaveGoldCostExpression = resumeWaveGoldCost;
        GoldOnResetFactor = goldOnResetFactor;
        TimeBetweenAdResumes = timeBetweenAdResumes;
    }

    [JsonProperty("mts")] public int MaxTreasures { get; private set; }

    /// <summary>Gold for the next dig; x is the depth dug so far.</summary>
    [JsonProperty("exc")] public MathParserExpression ExpandCostExpression { get; private set; } = new();

    // Resuming costs a part for the depth plus a part for the waves, paid either in diamonds or in gold.
    [JsonProperty("resumeDepthCost")] public MathParserExpression ResumeDepthCostExpression { get; private set; } = new();
    [JsonProperty("resumeWaveCost")] public MathParserExpression ResumeWaveCostExpression { get; private set; } = new();
    [JsonProperty("resumeDepthGoldCost")] public MathParserExpression ResumeDepthGoldCostExpression { get; private set; } = new();
    [JsonProperty("resumeWaveGoldCost")] public MathParserExpression ResumeWaveGoldCostExpression { get; private set; } = new();

    /// <summary>Part of the file format; no rule reads it.</summary>
    [JsonProperty("goldOnResetFactor")] public float GoldOnResetFactor { get; private set; }

    /// <summary>Seconds that must pass between two resumes paid with an ad.</summary>
    [JsonProperty("timeBetweenAdResumes")] public double TimeBetweenAdResumes { get; private set; }
}
