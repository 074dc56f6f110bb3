/*
 * Fills one config whose gold prices for resuming are the plain resume formulas times 250, so
 * change both together.
 */
using static KOB.ConfigData;

namespace KOB.Defaults;

/// <summary>The built-in treasury size and the prices of digging and resuming.</summary>
internal static class DefaultDungeon
{
    /// <summary>
    /// The table prices 1 to 7; the formula carries on with 1,750 at x = 8.
    /// </summary>
    public static DungeonConfig Create() => new(
        id: "0",
        maxTreasures: 3,
        expandCost: new("250 * (x - 6) + 1250", new() { [1] = 50, [2] = 100, [3] = 250, [4] = 500, [5] = 850, [6] = 1300, [7] = 1500 }),
        resumeDepthCost: "5 + 2 * x",
        resumeWaveCost: "floor(0.01 * x) * 2",
        resumeDepthGoldCost: "(5 + 2 * x) * 250",
        resumeWaveGoldCost: "(floor(0.01 * x) * 2) * 250",
        goldOnResetFactor: 0.05f,
        timeBetweenAdResumes: Hours(5));
}
