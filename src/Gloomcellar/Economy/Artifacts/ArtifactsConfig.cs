/*
 * Holds the story's artifacts and the formulas that give their effects strength.
 * Artifacts.MakeArtifactEffectData evaluates those of an artifact's type at x, which is its level
 * when activated and otherwise one less, but not below 0. The results are kept in the artifact's
 * record, so a changed formula acts only once that record is worked out again.
 */
using Newtonsoft.Json;

namespace KOB.Artifacts;

/// <summary>The artifacts and their strengths. In the formulas x is the effective level, and "percent" is a fraction.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ArtifactsConfig
{
    /// <summary>
    /// The formulas share one type, so arguments in the wrong order still compile; fog comes before
    /// storm here.
    /// </summary>
    public ArtifactsConfig(
        MathParserExpression fogProbability,
        MathParserExpression fogDamagePercent,
        MathParserExpression stormProbability,
        MathParserExpression stormDamagePercent,
        MathParserExpression goldBonusExtraGold,
        MathParserExpression ballLightningProbability,
        MathParserExpression ballLightningDamagePercent,
        MathParserExpression ballLightningInterval,
        List<ArtifactConfig> artifacts)
    {
        FogProbability = fogProbability;
        FogDamagePercent = fogDamagePercent;
        StormProbability = stormProbability;
        StormDamagePercent = stormDamagePercent;
        GoldBonusExtraGold = goldBonusExtraGold;
        BallLightningProbability = ballLightningProbability;
        BallLightningDamagePercent = ballLightningDamagePercent;
        BallLightningInterval = ballLightningInterval;
        Artifacts = artifacts;
    }

    /// <summary>
    /// Json.NET builds the object through this one, and a formula whose key is absent keeps its
    /// "0".
    /// </summary>
    [JsonConstructor]
    private ArtifactsConfig()
    {
    }

    /// <summary>In the order of the story.</summary>
    [JsonProperty("artifacts")]
    public IReadOnlyList<ArtifactConfig> Artifacts { get; private set; } = [];

    [JsonProperty("stormPropability")]
    public MathParserExpression StormProbability { get; private set; } = "0";

    /// <summary>
    /// The resulting damage is cut to a whole number: 0.25 of 50 health takes 12.
    /// </summary>
    [JsonProperty("stormDamagePercent")]
    public MathParserExpression StormDamagePercent { get; private set; } = "0";

    [JsonProperty("fogProbability")]
    public MathParserExpression FogProbability { get; private set; } = "0";

    [JsonProperty("fogDamagePercent")]
    public MathParserExpression FogDamagePercent { get; private set; } = "0";

    /// <summary>
    /// Rounded to the nearest whole amount, halves up: 2.5 gives 3.
    /// </summary>
    [JsonProperty("goldBonusExtraGold")]
    public MathParserExpression GoldBonusExtraGold { get; private set; } = "0";

    /// <summary>
    /// Rolled once per hero: one spared by a ball is passed over by the later ones too.
    /// </summary>
    [JsonProperty("ballLightningProbability")]
    public MathParserExpression BallLightningProbability { get; private set; } = "0";

    [JsonProperty("ballLightningDamagePercent")]
    public MathParserExpression BallLightningDamagePercent { get; private set; } = "0";

    /// <summary>Seconds on the run clock.</summary>
    [JsonProperty("ballLightningInterval")]
    public MathParserExpression BallLightningInterval { get; private set; } = "0";
}
