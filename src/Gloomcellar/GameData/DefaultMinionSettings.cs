/*
 * Supplies the constants for levelling, upgrading and refining minions as one MinionsConfig.
 */
using KOB.Minions;

namespace KOB.Defaults;

/// <summary>The built-in ladders of levels, upgrades and refinement that all kinds of minion share.</summary>
internal static class DefaultMinionSettings
{
    /// <summary>
    /// Each cost row has three prices, one per step up to refinementMaxLevel, while the factors
    /// have four entries because level 0 needs one too. A higher maximum needs longer arrays in
    /// both.
    /// </summary>
    public static MinionsConfig Create() => new(
        minTrapDamage: [0, 50, 100, 0],
        refinementMaxLevel: 3,
        refinementCosts:
        [
            [100, 200, 500],
            [200, 500, 1000],
            [500, 1000, 2000],
            [1000, 2000, 4000],
        ],
        refinementImprovementFactor: [1, 1.25f, 1.5f, 1.75f],
        maxMinionUpgradeLevels: [15, 9999, 9999],
        deathReviveDuration: 30,
        levelsConfig: new(
            requiredExp: [300, 500, 1000, 2000, 4000, 6000, 7000, 8000, 9000, 10000],
            upgradeCost: [250, 500, 1000, 2000, 4000, 6000, 7000, 8000, 9000, 10000],
            healthFactor: 0.1f,
            attackFactor: 0.1f));
}
