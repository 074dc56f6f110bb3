/*
 * Builds the artifact settings from two halves: formulas in x that belong to an effect type, and a
 * list of twenty artifacts that each name the effect they grant. Create writes the formulas itself
 * and takes the list from InStoryOrder, whose order and part counts matter. Entries go through the
 * Artifact helper; those with ELEMENT_MODIFIER also carry one formula from Strengthen or
 * StrengthenAll, because their strength belongs to the artifact and not to the shared settings.
 */
using KOB.Artifacts;
using KOB.SetBonuses;
using static KOB.Artifacts.ArtifactEffectType;
using static KOB.Element;

namespace KOB.Defaults;

internal static class DefaultArtifacts
{
    /// <summary>
    /// The min terms cap growth: fog damage stops at 0.60 from x = 9, storm and ball lightning
    /// damage at 0.50 from x = 10, and the lightning interval bottoms out at 30 from x = 6. Raising
    /// a step without its cap only reaches the same limit sooner.
    /// </summary>
    public static ArtifactsConfig Create() => new(
        fogProbability: "0.50 + 0.05 * x",
        fogDamagePercent: "0.33 + min(0.27, 0.03 * x)",
        stormProbability: "0.33 + 0.03 * x",
        stormDamagePercent: "0.25 + min(0.25, 0.025 * x)",
        goldBonusExtraGold: "1 + x * 1",
        ballLightningProbability: "0.33 + 0.03 * x",
        ballLightningDamagePercent: "0.25 + min(0.25, 0.025 * x)",
        ballLightningInterval: "60 - min(30, 5 * x)",
        artifacts: InStoryOrder());

    // One part per story mission: these 300 parts are the length of a cycle.
    private static List<ArtifactConfig> InStoryOrder() =>
    [
        Artifact(ArtifactIds.FogOrder, sprite: 11, parts: 20, ENTRANCE_FOG, fog: ORDER),
        Artifact(ArtifactIds.FogDeath, sprite: 14, parts: 20, ENTRANCE_FOG, fog: DEATH),
        Artifact(ArtifactIds.TreasureInsurance, sprite: 18, parts: 20, TREASUE_INSURANCE),
        Artifact(ArtifactIds.ElementOrder1, sprite: 1, parts: 10, ELEMENT_MODIFIER, [Strengthen(NATURE, against: ORDER)]),
        Artifact(ArtifactIds.ElementOrder2, sprite: 6, parts: 10, ELEMENT_MODIFIER, [StrengthenAll(against: ORDER)]),
        Artifact(ArtifactIds.ElementDeath1, sprite: 4, parts: 10, ELEMENT_MODIFIER, [Strengthen(LIGHT, against: DEATH)]),
        Artifact(ArtifactIds.ElementDeath2, sprite: 9, parts: 10, ELEMENT_MODIFIER, [StrengthenAll(against: DEATH)]),
        Artifact(ArtifactIds.BallLightning, sprite: 17, parts: 20, BALL_LIGHTNING),
        Artifact(ArtifactIds.FogLight, sprite: 13, parts: 20, ENTRANCE_FOG, fog: LIGHT),
        Artifact(ArtifactIds.FogNature, sprite: 10, parts: 20, ENTRANCE_FOG, fog: NATURE),
        Artifact(ArtifactIds.FogChaos, sprite: 12, parts: 20, ENTRANCE_FOG, fog: CHAOS),
        Artifact(ArtifactIds.ElementLight1, sprite: 3, parts: 10, ELEMENT_MODIFIER, [Strengthen(CHAOS, against: LIGHT)]),
        Artifact(ArtifactIds.ElementChaos1, sprite: 2, parts: 10, ELEMENT_MODIFIER, [Strengthen(ORDER, against: CHAOS)]),
        Artifact(ArtifactIds.ElementNature1, sprite: 0, parts: 10, ELEMENT_MODIFIER, [Strengthen(DEATH, against: NATURE)]),
        Artifact(ArtifactIds.Gold, sprite: 16, parts: 20, GOLD_BONUS),
        Artifact(ArtifactIds.ElementLight2, sprite: 8, parts: 10, ELEMENT_MODIFIER, [StrengthenAll(against: LIGHT)]),
        Artifact(ArtifactIds.ElementNature2, sprite: 5, parts: 10, ELEMENT_MODIFIER, [StrengthenAll(against: NATURE)]),
        Artifact(ArtifactIds.ElementChaos2, sprite: 7, parts: 10, ELEMENT_MODIFIER, [StrengthenAll(against: CHAOS)]),
        Artifact(ArtifactIds.Storm, sprite: 15, parts: 20, ENTRANCE_STORM),
        Artifact(ArtifactIds.Reset, sprite: 19, parts: 20, RESET),
    ];

    /// <summary>
    /// The id doubles as the name. An artifact that passes no fog element still carries NATURE, so
    /// read that field together with the effect type.
    /// </summary>
    private static ArtifactConfig Artifact(
        string id, int sprite, int parts, ArtifactEffectType effect,
        List<ElementModifierFormula>? modifiers = null, Element fog = NATURE) =>
        new(id, name: id, spriteId: sprite, numParts: parts, effect, fog, modifiers);

    /// <summary>
    /// At x = 5 this gives 0.5 + 0.1 * 5 = 1.0, twice what StrengthenAll gives at the same x, in
    /// return for naming a single element.
    /// </summary>
    private static ElementModifierFormula Strengthen(Element minions, Element against) =>
        new(ElementModifierType.ATTACK, Modified: minions, ModifyAll: false, against, AgainstAll: false, "0.5 + 0.1 * x");

    /// <summary>
    /// ModifyAll is set here, and NATURE is passed whatever the target, so it does not mark a
    /// nature artifact.
    /// </summary>
    private static ElementModifierFormula StrengthenAll(Element against) =>
        new(ElementModifierType.ATTACK, Modified: NATURE, ModifyAll: true, against, AgainstAll: false, "0.25 + 0.05 * x");
}
