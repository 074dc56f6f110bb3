/*
 * Holds the hand-written story missions 0 to 19, each built by Story from its number, start wave
 * level, goals and twist. The number also decides the spawn rate, boss level, ability lock, texts
 * and rewards, so moving a mission to another number changes more than its place. Integer division
 * gives spawn rates of 12, 11, 10 and 9 for missions 0-4, 5-9, 10-14 and 15-19. The dictionary is
 * built from key-value pairs and throws if a number occurs twice. Create passes 20, the first
 * number after this table, as repeatedLevelsOffset, so the two must change together.
 */
using KOB.Booster;
using KOB.Chests;
using KOB.Levels;
using static KOB.Bosses.BossIDs;
using static KOB.ConfigData;
using static KOB.Element;

namespace KOB.Defaults;

internal static partial class DefaultLevels
{
    /// <summary>
    /// Shared by the missions 0 to 3 and 9 in StoryTexts.
    /// </summary>
    private const string NewMinionsText = "post_success_new_minions";

    /// <summary>The first twenty story missions, by mission number.</summary>
    private static Dictionary<int, Level> PredefinedMissions() => new(
    [
        Story(0,  waveLevel: 0,   Goals(depth: 5)),
        Story(1,  waveLevel: 0,   Goals(depth: 6, bosses: 1),                                 Twist(firstBoss: FirstBossEver())),
        Story(2,  waveLevel: 50,  Goals(depth: 6, waves: 200)),
        Story(3,  waveLevel: 50,  Goals(depth: 7, bosses: 1),                                 Twist(buff: [NATURE])),
        Story(4,  waveLevel: 100, Goals(depth: 7, survive: Hours(1)),                         Twist(heroes: Share(CHAOS, 0.4))),
        Story(5,  waveLevel: 100, Goals(depth: 7, waves: 350, bosses: 1),                     Twist(buff: [LIGHT])),
        Story(6,  waveLevel: 150, Goals(depth: 7, bosses: 2, survive: Hours(1.5)),            Twist(heroes: Share(DEATH, 0.4))),
        Story(7,  waveLevel: 150, Goals(depth: 8, kill: new(NATURE, 150), within: Hours(10)), Twist(forbid: DEATH)),
        Story(8,  waveLevel: 200, Goals(depth: 8, survive: Hours(1.5)),                       Twist(buff: [DEATH])),
        Story(9,  waveLevel: 200, Goals(depth: 8, waves: 500)),
        Story(10, waveLevel: 250, Goals(depth: 8, bosses: 2),                                 Twist(buff: [ORDER])),
        Story(11, waveLevel: 250, Goals(depth: 8, survive: Hours(2)),                         Twist(forbid: NATURE)),
        Story(12, waveLevel: 250, Goals(depth: 9, waves: 500, within: Hours(10)),             Twist(heroes: Share(NATURE, 0.4))),
        Story(13, waveLevel: 250, Goals(depth: 9, slay: ELF_01)),
        Story(14, waveLevel: 250, Goals(depth: 10, kill: new(CHAOS, 300)),                    Twist(heroes: Share(DEATH, 0.4))),
        Story(15, waveLevel: 250, Goals(depth: 10, survive: Hours(2.5)),                      Twist(maxMinions: 10)),
        Story(16, waveLevel: 250, Goals(depth: 10, waves: 700, within: Hours(11)),            Twist(forbid: DEATH)),
        Story(17, waveLevel: 250, Goals(depth: 10, waves: 700, bosses: 2, slay: KNIGHT_01)),
        Story(18, waveLevel: 250, Goals(depth: 11, survive: Hours(3)),                        Twist(buff: [CHAOS], Share(ORDER, 0.4), maxMinions: 15)),
        Story(19, waveLevel: 300, Goals(depth: 11, bosses: 2),                                Twist(minRarity: 1)),
    ]);

    // The waves come a second sooner every five missions. The second ten bring stronger bosses and the heroes' abilities.
    private static KeyValuePair<int, Level> Story(
        int number, int waveLevel, LevelVictoryConditions goals, LevelDifficultyParameters twist = default) => new(number, new()
        {
            LevelType = LevelType.STORY_MISSION,
            VictoryConditions = goals,
            DifficultyParameters = twist with
            {
                StartWaveLevel = waveLevel,
                StartBossLevel = number < 10 ? 0 : 1,
                HeroSpawnRate = 12 - number / 5,
                LockHeroSpecialAbilities = number < 10,
            },
            AdditionalData = StoryTexts(number),
            Rewards = StoryRewards(number),
        });

    /// <summary>
    /// Returns null for missions without texts. Mission 10 announces the change that Story makes at
    /// the same number, where boss level goes from 0 to 1 and hero abilities unlock, so a new
    /// threshold there needs a new case here. Mission 1 is the first with a boss among its goals.
    /// </summary>
    private static LevelAdditionalData? StoryTexts(int number) => number switch
    {
        0 or 2 or 9 => new(preLevelText: null, NewMinionsText, preLevelPentagram: false),
        1 => new(preLevelText: "pre_level_bosses", NewMinionsText, preLevelPentagram: false),
        3 => new(preLevelText: null, NewMinionsText, preLevelPentagram: true),
        10 => new(preLevelText: "pre_level_heroes_level_2", postSuccessText: null, preLevelPentagram: false),
        _ => null,
    };

    /// <summary>
    /// A mission pays either one fixed minion or ten souls, not both.
    /// </summary>
    private static LevelRewards StoryRewards(int number)
    {
        return number switch
        {
            0 => Minion("29"),
            1 => Minion("38"),
            2 => Minion("57"),
            3 => Minion("51"),
            4 => Minion("39"),
            9 => Minion("8"),
            _ => TenSouls(),
        };

        // The id is the roster number as text, as Kind writes it, so "29" is the minion with
        // number 29. The fixed list holds just this one.
        static LevelRewards Minion(string id) => new() { BoosterID = BoosterIDs.BASIC_MINI, FixedMinionIDs = [id] };
    }

    /// <summary>
    /// Mission 1 passes this to Twist, which wraps it in a list of one. Missions that pass no boss
    /// leave BossParams null.
    /// </summary>
    private static BossLevelParams FirstBossEver() =>
        new(ELF_01, Interval: 200, HpMultiplier: 1, ChestIDs.GOLD_CHEST_ID, HALF_BOSS_DROPS);
}
