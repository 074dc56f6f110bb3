/*
 * Builds four pay ranges for sacrificed minions, one for each level, as static objects.
 * SacrificeReward joins each minimum and maximum with the same chances and freezes all three
 * parts, since the results are shared.
 */
using KOB.Minions;
using KOB.Resources;

namespace KOB;

// What a sacrificed minion pays. Every kind of the built-in roster holds one of these four objects.
public sealed partial class ConfigData
{
    /// <summary>
    /// Both bounds name the same monsterSoul, 1 here and up to 4 at level 4, so only the other
    /// amounts leave a range.
    /// </summary>
    internal static readonly RandomizedSacrificeReward DEFAULT_LEVEL_1_SACRIFICE_REWARDS = SacrificeReward(
        minimum: new(monsterSoul: 1),
        maximum: new(gold: 200, tear: 5, monsterSoul: 1));

    internal static readonly RandomizedSacrificeReward DEFAULT_LEVEL_2_SACRIFICE_REWARDS = SacrificeReward(
        minimum: new(tear: 5, monsterSoul: 2),
        maximum: new(gold: 400, tear: 10, soul: 5, monsterSoul: 2));

    internal static readonly RandomizedSacrificeReward DEFAULT_LEVEL_3_SACRIFICE_REWARDS = SacrificeReward(
        minimum: new(tear: 10, soul: 5, monsterSoul: 3),
        maximum: new(gold: 600, tear: 20, soul: 10, monsterSoul: 3));

    internal static readonly RandomizedSacrificeReward DEFAULT_LEVEL_4_SACRIFICE_REWARDS = SacrificeReward(
        minimum: new(tear: 20, soul: 10, monsterSoul: 4),
        maximum: new(gold: 800, tear: 30, soul: 15, monsterSoul: 4));

    /// <summary>A reward that always pays everything but diamonds.</summary>
    private static RandomizedSacrificeReward SacrificeReward(ResourceData minimum, ResourceData maximum)
    {
        // These figures count against the chanceMax of 100 passed below, so change them together:
        // 100 of 100 is certain, 0 is never.
        var chances = new ResourceData(gold: 100, tear: 100, soul: 100, diamond: 0, monsterSoul: 100);
        return new(minimum.Freeze(), maximum.Freeze(), chances.Freeze(), chanceMax: 100);
    }
}
