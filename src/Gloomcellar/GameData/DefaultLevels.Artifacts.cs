/*
 * Holds the table of artifact missions, which Create in the same partial class passes on as
 * artifactLevels. Each row joins a start wave level, victory goals and an optional twist, and
 * Trial turns the three into a Level. Rows without a twist differ from each other only in wave
 * level and goals. The local functions Strong, Many and Only name the three twists used here and
 * build them from the shared Twist and Share helpers.
 */
using KOB.Artifacts;
using KOB.Levels;
using static KOB.Bosses.BossIDs;
using static KOB.ConfigData;
using static KOB.Element;

namespace KOB.Defaults;

internal static partial class DefaultLevels
{
    /// <summary>The mission that activates each artifact, by artifact id.</summary>
    private static Dictionary<string, Level> ArtifactMissions()
    {
        // These entries assign by key instead of adding, so a second row for the same artifact id
        // would silently replace the first.
        return new()
        {
            [ArtifactIds.FogOrder] = Trial(waveLevel: 500, Goals(depth: 15, waves: 3000, slay: KNIGHT_01), Only(ORDER)),
            [ArtifactIds.FogDeath] = Trial(waveLevel: 600, Goals(depth: 15, waves: 3000, slay: ROGUE_01), Only(DEATH)),
            [ArtifactIds.TreasureInsurance] = Trial(waveLevel: 750, Goals(depth: 18, waves: 4500, bosses: 4)),
            [ArtifactIds.ElementOrder1] = Trial(waveLevel: 800, Goals(depth: 18, waves: 5000), Strong(ORDER)),
            [ArtifactIds.ElementOrder2] = Trial(waveLevel: 900, Goals(depth: 20, waves: 5500, bosses: 5), Many(ORDER)),
            [ArtifactIds.ElementDeath1] = Trial(waveLevel: 950, Goals(depth: 21, waves: 5500), Strong(DEATH)),
            [ArtifactIds.ElementDeath2] = Trial(waveLevel: 1000, Goals(depth: 21, waves: 6000, bosses: 5), Many(DEATH)),
            [ArtifactIds.BallLightning] = Trial(waveLevel: 1200, Goals(depth: 22, bosses: 6)),
            [ArtifactIds.FogLight] = Trial(waveLevel: 1300, Goals(depth: 24, waves: 7500, slay: PRIEST_01), Only(LIGHT)),
            [ArtifactIds.FogNature] = Trial(waveLevel: 1500, Goals(depth: 25, waves: 8000, slay: ELF_01), Only(NATURE)),
            [ArtifactIds.FogChaos] = Trial(waveLevel: 1700, Goals(depth: 27, waves: 9000, slay: WIZARD_01), Only(CHAOS)),
            [ArtifactIds.ElementLight1] = Trial(waveLevel: 1700, Goals(depth: 27, waves: 9000), Strong(LIGHT)),
            [ArtifactIds.ElementChaos1] = Trial(waveLevel: 1800, Goals(depth: 28, waves: 10000), Strong(CHAOS)),
            [ArtifactIds.ElementNature1] = Trial(waveLevel: 1900, Goals(depth: 29, waves: 10000), Strong(NATURE)),
            [ArtifactIds.Gold] = Trial(waveLevel: 2000, Goals(depth: 32, survive: Hours(20))),
            [ArtifactIds.ElementLight2] = Trial(waveLevel: 2100, Goals(depth: 31, waves: 11000, bosses: 9), Many(LIGHT)),
            [ArtifactIds.ElementNature2] = Trial(waveLevel: 2100, Goals(depth: 32, waves: 11000, bosses: 9), Many(NATURE)),
            [ArtifactIds.ElementChaos2] = Trial(waveLevel: 2200, Goals(depth: 33, waves: 12000, bosses: 10), Many(CHAOS)),
            [ArtifactIds.Storm] = Trial(waveLevel: 2300, Goals(depth: 34, waves: 13000, bosses: 10)),
            [ArtifactIds.Reset] = Trial(waveLevel: 2400, Goals(depth: 37, waves: 14000, bosses: 12, survive: Days(1))),
        };

        // An element's artifacts pit the player against its strengthened heroes: as many as usual, more, or no others.
        static LevelDifficultyParameters Strong(Element element) => Twist(buff: [element]);
        // A share of 0.4 leaves (1 - 0.4) / 4 = 0.15 for each of the other four elements, where an
        // even split would give each 0.2.
        static LevelDifficultyParameters Many(Element element) => Twist(buff: [element], Share(element, 0.4));
        // A share of 1 leaves (1 - 1) / 4 = 0 for the other four.
        static LevelDifficultyParameters Only(Element element) => Twist(buff: [element], Share(element, 1));
    }

    /// <summary>
    /// Copies the twist and then sets wave level and spawn rate, so these two always come from here
    /// and not from the twist. With no twist, the remaining difficulty values stay at their
    /// defaults.
    /// </summary>
    private static Level Trial(int waveLevel, LevelVictoryConditions goals, LevelDifficultyParameters twist = default) => new()
    {
        LevelType = LevelType.ARTIFACT_MISSION,
        VictoryConditions = goals,
        DifficultyParameters = twist with { StartWaveLevel = waveLevel, HeroSpawnRate = 10 },
    };
}
