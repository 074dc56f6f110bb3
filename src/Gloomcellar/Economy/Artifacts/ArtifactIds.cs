/*
 * Names the artifacts by the ids that tie a configured artifact to its saved record.
 * Artifacts.Load matches the two by exact text, so changing an id already in saves drops the
 * player's parts, level and activation for it and begins an empty record.
 */
namespace KOB.Artifacts;

public static class ArtifactIds
{
    public const string ElementNature1 = "artifact_element_nature1";
    public const string ElementOrder1 = "artifact_element_order1";
    public const string ElementChaos1 = "artifact_element_chaos1";
    public const string ElementLight1 = "artifact_element_light1";
    public const string ElementDeath1 = "artifact_element_death1";

    public const string ElementNature2 = "artifact_element_nature2";
    public const string ElementOrder2 = "artifact_element_order2";
    public const string ElementChaos2 = "artifact_element_chaos2";
    public const string ElementLight2 = "artifact_element_light2";
    public const string ElementDeath2 = "artifact_element_death2";

    public const string FogNature = "artifact_fog_nature";
    public const string FogOrder = "artifact_fog_order";
    public const string FogChaos = "artifact_fog_chaos";
    public const string FogLight = "artifact_fog_light";
    public const string FogDeath = "artifact_fog_death";

    public const string Storm = "artifact_storm";
    public const string Gold = "artifact_gold";
    public const string Reset = "artifact_reset";
    /// <summary>
    /// Must equal Artifacts.BALL_LIGHTNING_ID, by which loading recognises the chosen artifact and
    /// holds the first ball back for a whole interval.
    /// </summary>
    public const string BallLightning = "artifact_ball_lightning";
    public const string TreasureInsurance = "artifact_treasure_insurance";
}
