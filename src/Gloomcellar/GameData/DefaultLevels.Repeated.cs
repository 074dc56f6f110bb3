/*
 * Supplies the twenty templates that Create passes as repeatedLevels, next to the offset at which
 * they take over from the numbered missions. The first ten start at wave level 300 and boss level
 * 2, the last ten at 350 and 3, and each asks for depth 12. Unlike the predefined missions they
 * carry no number, so a template is known only by its position in the list. Where a row buffs one
 * element and also gives it a share of 0.5, the other four elements get 0.5 / 4 = 0.125 each.
 */
using KOB.Levels;
using static KOB.Bosses.BossIDs;
using static KOB.ConfigData;
using static KOB.Element;

namespace KOB.Defaults;

internal static partial class DefaultLevels
{
    /// <summary>The templates of all later story missions. Each mission draws its own boss in place of the one to slay.</summary>
    private static List<Level> RepeatedMissions() =>
    [
        Repeated(waveLevel: 300, bossLevel: 2, Goals(depth: 12, bosses: 2, survive: Hours(4)),               Twist(maxMinions: 15)),
        Repeated(waveLevel: 300, bossLevel: 2, Goals(depth: 12, waves: 1000, bosses: 2),                     Twist(buff: [NATURE], Share(NATURE, 0.5))),
        Repeated(waveLevel: 300, bossLevel: 2, Goals(depth: 12, within: Hours(12)),                          Twist(forbid: LIGHT)),
        Repeated(waveLevel: 300, bossLevel: 2, Goals(depth: 12, waves: 1000, bosses: 2),                     Twist(buff: [DEATH, CHAOS])),
        Repeated(waveLevel: 300, bossLevel: 2, Goals(depth: 12, slay: ELF_01, kill: new(LIGHT, 400))),
        Repeated(waveLevel: 300, bossLevel: 2, Goals(depth: 12, waves: 1000, bosses: 2),                     Twist(buff: [ORDER], Share(ORDER, 0.5))),
        Repeated(waveLevel: 300, bossLevel: 2, Goals(depth: 12, waves: 1000, bosses: 2),                     Twist(buff: [NATURE, LIGHT])),
        Repeated(waveLevel: 300, bossLevel: 2, Goals(depth: 12, waves: 1000),                                Twist(forbid: CHAOS)),
        Repeated(waveLevel: 300, bossLevel: 2, Goals(depth: 12, slay: ELF_01, kill: new(DEATH, 400)),        Twist(minRarity: 1)),
        Repeated(waveLevel: 300, bossLevel: 2, Goals(depth: 12, waves: 1100, bosses: 2),                     Twist(buff: [CHAOS], Share(CHAOS, 0.5))),
        Repeated(waveLevel: 350, bossLevel: 3, Goals(depth: 12, waves: 1100, slay: ELF_01),                  Twist(forbid: NATURE)),
        Repeated(waveLevel: 350, bossLevel: 3, Goals(depth: 12, kill: new(NATURE, 450)),                     Twist(maxMinions: 15)),
        Repeated(waveLevel: 350, bossLevel: 3, Goals(depth: 12, waves: 1100, bosses: 2),                     Twist(buff: [ORDER, DEATH])),
        Repeated(waveLevel: 350, bossLevel: 3, Goals(depth: 12, waves: 1100, bosses: 2),                     Twist(buff: [LIGHT], Share(LIGHT, 0.5))),
        Repeated(waveLevel: 350, bossLevel: 3, Goals(depth: 12, kill: new(ORDER, 450), survive: Seconds(5)), Twist(forbid: DEATH)),
        Repeated(waveLevel: 350, bossLevel: 3, Goals(depth: 12, waves: 1200, bosses: 2),                     Twist(buff: [CHAOS, NATURE])),
        Repeated(waveLevel: 350, bossLevel: 3, Goals(depth: 12, slay: ELF_01, within: Hours(13)),            Twist(minRarity: 1)),
        Repeated(waveLevel: 350, bossLevel: 3, Goals(depth: 12, waves: 1200, bosses: 2),                     Twist(buff: [DEATH], Share(DEATH, 0.5))),
        Repeated(waveLevel: 350, bossLevel: 3, Goals(depth: 12, waves: 1200, bosses: 2),                     Twist(buff: [LIGHT, ORDER])),
        Repeated(waveLevel: 350, bossLevel: 3, Goals(depth: 12, slay: ELF_01, kill: new(CHAOS, 450)),        Twist(forbid: ORDER)),
    ];

    /// <summary>
    /// Boss level is an argument here because there is no mission number to derive it from. The
    /// spawn rate of 9 carries on from missions 15 to 19, where 12 - number / 5 also gives 9. The
    /// copy made by "with" overwrites these three values in the twist and keeps the rest. No
    /// AdditionalData is set, so templates bring no story texts, and the ability lock is left
    /// unset, as hero abilities are already unlocked from mission 10.
    /// </summary>
    private static Level Repeated(
        int waveLevel, int bossLevel, LevelVictoryConditions goals, LevelDifficultyParameters twist = default) => new()
        {
            LevelType = LevelType.STORY_MISSION,
            VictoryConditions = goals,
            DifficultyParameters = twist with { StartWaveLevel = waveLevel, StartBossLevel = bossLevel, HeroSpawnRate = 9 },
            Rewards = TenSouls(),
        };
}
