/*
 * Defines the heroes, how waves are made up from them and what they drop. Create holds the wave
 * formulas, Kinds the five classes at four levels each, and WaveRewards what a wave gives by its
 * tag. Hero, Special and the local functions in Kinds turn a table row into a config. Columns lays
 * out attack positions and also serves the boss settings.
 */
using KOB.Drops;
using KOB.Heroes;
using static KOB.Element;
using static KOB.Heroes.HeroConfig;

namespace KOB.Defaults;

/// <summary>The twenty heroes and the rules of their waves.</summary>
internal static class DefaultHeroes
{
    /// <summary>
    /// In the level chances x is the wave. At wave 250 the first curve gives 1 - (250/300)^2, about
    /// 0.31, and the second 1 - (150/200)^2, about 0.44, so both levels appear; the max cuts each
    /// curve off at 0 outside its stretch. In the last one, min(x-800, 0) stays 0 from wave 800,
    /// which holds it at 1. Wave size grows slowly: 5 at x = 0, 6 at x = 256. Base stats are halved
    /// before wave 200.
    /// </summary>
    public static HeroesConfig Create() => new(
        configs: Kinds(),
        waveSize: "5 + sqrt(x) / 16",
        waveLevel: "x / 500",
        statMultiplier: "1 + x / 1000",
        waveRangeStatsOverrides: [new(FromWave: 0, BaseStatsMultiplier: 0.5f), new(FromWave: 200, BaseStatsMultiplier: 1)],
        waveRangeDropsOverrides: [new(FromWave: 0, HeroDrops())],
        spawnTime: "10",
        queueTime: "1",
        idleFactor: 1,
        heroLevelChances:
        [
            // Each level has its stretch of waves and fades into the next. The last one stays.
            "max(-1*((1/300)*(x-0))^2 + 1, 0)",
            "max(-1*((1/200)*(x-400))^2 + 1, 0)",
            "max(-1*((1/200)*(x-600))^2 + 1, 0)",
            "max(-1*((1/200)*min(x-800, 0))^2 + 1, 0)",
        ],
        waveRewards: WaveRewards(),
        specialAbilityLevel: 0);

    /// <summary>Floor and ceiling of the attacker's own column and of those ahead, the nearest first.</summary>
    public static List<DungeonPosition> Columns(int count) =>
        [.. Enumerable.Range(0, count).SelectMany(x => new DungeonPosition[] { new(x, 0), new(x, 1) })];

    // Waves pick by position: the classes stand in the order of their elements, each with its four levels.
    private static List<HeroConfig> Kinds()
    {
        // The position is not the id: the third wizard stands at 2 * 4 + 2 = 10 but has id 18.
        // Moving a row changes which waves it joins, while changing an id changes its name in the
        // data and its prefab.
        return
        [
            Hero(4,  "Elf",      NATURE, level: 0, hp: 250, damage: 30, step: 1.15f, Dash(),         Area(columns: 3, targets: 3)),
            Hero(5,  "Elf",      NATURE, level: 1, hp: 300, damage: 33, step: 1.12f, Dash(),         Area(columns: 3, targets: 3)),
            Hero(6,  "Elf",      NATURE, level: 2, hp: 350, damage: 37, step: 1.09f, Dash(),         Area(columns: 4, targets: 3)),
            Hero(7,  "Elf",      NATURE, level: 3, hp: 400, damage: 40, step: 1.06f, Dash(),         Area(columns: 4, targets: 3)),

            Hero(0,  "Squire",   ORDER,  level: 0, hp: 500, damage: 20, step: 1.25f, Charge(),       Melee()),
            Hero(1,  "Knight",   ORDER,  level: 1, hp: 600, damage: 22, step: 1.22f, Charge(),       Melee()),
            Hero(2,  "Champion", ORDER,  level: 2, hp: 700, damage: 24, step: 1.19f, Charge(),       Melee()),
            Hero(3,  "Paladin",  ORDER,  level: 3, hp: 800, damage: 26, step: 1.16f, Charge(),       Melee()),

            Hero(16, "Wizard",   CHAOS,  level: 0, hp: 300, damage: 10, step: 1.35f, Teleport(),     Area(columns: 2, targets: 4)),
            Hero(17, "Wizard",   CHAOS,  level: 1, hp: 360, damage: 11, step: 1.32f, Teleport(),     Area(columns: 2, targets: 4)),
            Hero(18, "Wizard",   CHAOS,  level: 2, hp: 420, damage: 12, step: 1.29f, Teleport(),     Area(columns: 3, targets: 6)),
            Hero(19, "Wizard",   CHAOS,  level: 3, hp: 480, damage: 13, step: 1.26f, Teleport(),     Area(columns: 3, targets: 6)),

            Hero(12, "Priest",   LIGHT,  level: 0, hp: 300, damage: 10, step: 1.35f, Heal(count: 1), Area(columns: 3, targets: 6)),
            Hero(13, "Priest",   LIGHT,  level: 1, hp: 360, damage: 11, step: 1.32f, Heal(count: 2), Area(columns: 3, targets: 6)),
            Hero(14, "Priest",   LIGHT,  level: 2, hp: 420, damage: 12, step: 1.29f, Heal(count: 3), Area(columns: 4, targets: 8)),
            Hero(15, "Priest",   LIGHT,  level: 3, hp: 480, damage: 13, step: 1.26f, Heal(count: 4), Area(columns: 4, targets: 8)),

            // The third rogue comes with the waves of DEATH but fights as ORDER.
            Hero(8,  "Rogue",    DEATH,  level: 0, hp: 400, damage: 30, step: 1.05f, Sprint(),       Melee()),
            Hero(9,  "Rogue",    DEATH,  level: 1, hp: 480, damage: 33, step: 1.02f, Sprint(),       Melee()),
            Hero(10, "Rogue",    ORDER,  level: 2, hp: 560, damage: 37, step: 0.99f, Sprint(),       Melee()),
            Hero(11, "Rogue",    DEATH,  level: 3, hp: 620, damage: 40, step: 0.96f, Sprint(),       Melee()),
        ];

        // Minimum and maximum are equal, so the range is a single distance and not a span.
        static HeroSpecialStats Dash() => Special(minRange: 12, maxRange: 12, effect: 5);
        // The only special with a real span, from 0 to 24.
        static HeroSpecialStats Charge() => Special(minRange: 0, maxRange: 24, effect: 25, speed: 3.5f);
        static HeroSpecialStats Teleport() => Special(minRange: 8, maxRange: 8, effect: 3);
        // The count is the only part that grows with the priest's level.
        static HeroSpecialStats Heal(int count) => Special(minRange: 0, maxRange: 0, effect: 50, count: count);
        // The same range and effect as Dash, but at double speed.
        static HeroSpecialStats Sprint() => Special(minRange: 12, maxRange: 12, effect: 5, speed: 2);

        // Reaches only the attacker's own position, so one target is all there can be.
        static HeroAttack Melee() => new([DungeonPosition.SELF], maxTargets: 1);
        // Two positions to a column: the wizards' and priests' targets match that (2 columns, 4
        // targets), while an elf covers six or eight positions and hits three.
        static HeroAttack Area(int columns, int targets) => new(Columns(columns), targets);
    }

    /// <summary>
    /// One number serves as both id and prefab, so the two cannot drift apart.
    /// </summary>
    private static HeroConfig Hero(
        int id, string name, Element element, int level, int hp, int damage, float step,
        HeroSpecialStats special, HeroAttack attack)
    {
        var stats = new HeroStats(hp, damage, actionDuration: 1, moveDuration: step, effectExpiration: 1);
        // Invariant formatting keeps the id the same text under every culture, which matters as it
        // is a key.
        return new(FormattableString.Invariant($"{id}"), name, prefabID: id, element, level, stats, special, attack);
    }

    /// <summary>
    /// The interval and both random bounds are 0 for each hero, so specials differ only in range,
    /// effect, count and speed.
    /// </summary>
    private static HeroSpecialStats Special(float minRange, float maxRange, int effect, int count = 1, float speed = 1) =>
        new(useInterval: 0, randomMin: 0, randomMax: 0, minRange, maxRange, effect: effect, count: count, speed);

    /// <summary>
    /// Five gold entries of 0.3 each make 1.5 gold per hero on average, at most five; a single
    /// entry could give only one. Tears average one in a hundred heroes.
    /// </summary>
    private static List<DropChanceConfig> HeroDrops() =>
    [
        .. Enumerable.Repeat(new DropChanceConfig(DropType.Gold, Amount: 1, Guaranteed: 0, Chance: 0.3f), 5),
        new(DropType.Tear, Amount: 1, Guaranteed: 0, Chance: 0.01f),
    ];

    /// <summary>
    /// Keyed by wave tag, so a new tag needs an entry here.
    /// </summary>
    private static Dictionary<string, WaveRewardConfig> WaveRewards()
    {
        // Generated waves have no drops of their own, only keys at an interval of 200 waves. The
        // scripted ones have no such interval.
        return new()
        {
            [WaveTags.GENERATED] = new(drops: [], keyDrops: [new(FromWave: 0, Interval: 200)], lastKeyDroppingLevelIndex: -1),
            [WaveTags.TUTORIAL_1] = Scripted(),
            [WaveTags.TUTORIAL_2] = Scripted(TwoKeys()),
            [WaveTags.TUTORIAL_3] = Scripted(),
            [WaveTags.RIGGED] = Scripted(TwoKeys()),
        };

        // With no arguments the drop list is empty, not null.
        static WaveRewardConfig Scripted(params List<DropChanceExpressionConfig> drops) =>
            new(drops, keyDrops: [], lastKeyDroppingLevelIndex: 0);

        // Two guaranteed and a chance of "0" make exactly two keys, with no luck involved.
        static DropChanceExpressionConfig TwoKeys() => new(DropType.Key, amount: 1, guaranteed: 2, chance: "0");
    }
}
