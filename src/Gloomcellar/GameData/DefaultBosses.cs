/*
 * Builds the boss settings: ten bosses, the shared rules of calling and fighting them, and a level
 * table. Kinds assembles each boss from an element, three hit zones, an attack area and its stats,
 * with the area taken from DefaultHeroes.Columns so that bosses and heroes count columns alike.
 * BossLevel fills the table for levels 0 to 34, while the two factor formulas are written around
 * level 35, where the table ends.
 */
using KOB.Bosses;
using KOB.Chests;
using static KOB.Bosses.BossConfig;
using static KOB.Bosses.BossIDs;
using static KOB.ConfigData;
using static KOB.Element;

namespace KOB.Defaults;

/// <summary>The ten bosses and how they grow from level to level.</summary>
internal static class DefaultBosses
{
    /// <summary>
    /// Range takes a start and a count, so the table holds levels 0 to 34. Health runs on evenly
    /// from there: 1 + 0.3 * 34 = 11.2 at level 34, then 11.5 at 35. Damage goes from 2.7 to 2.72
    /// and then grows by 0.02 a level instead of 0.05. Change the count and the 35 in both formulas
    /// together, or a jump appears at the seam.
    /// </summary>
    public static BossesConfig Create() => new(
        configs: Kinds(),
        spawnCountdown: "15",
        callDiamondsCost: 50,
        percentDamageFactor: 0.01f,
        heroDropsIncreasePerBoss: [0.05f, 0.005f, 0, 0, 0],
        requiredWaves: "200",
        hpFactor: "11.5 + 0.3 * (x - 35)",
        damageFactor: "2.72 + 0.02 * (x - 35)",
        bossLevelOverrides: [.. Enumerable.Range(0, 35).Select(BossLevel)]);

    /// <summary>
    /// Two rounds of the same five classes. The zone functions build a new list on each call, so
    /// the two bosses of a class share no zone objects.
    /// </summary>
    private static List<BossConfig> Kinds()
    {
        return
        [
            Boss(WIZARD_01, "Wizz",           prefabID: 1, CHAOS,  WizardZones(), columns: 3, Stats(damage: 150, step: 1.5f)),
            Boss(ROGUE_01,  "Captain Cannon", prefabID: 0, DEATH,  RogueZones(),  columns: 3, Stats(damage: 80)),
            Boss(ELF_01,    "Tree Rider",     prefabID: 2, NATURE, ElfZones(),    columns: 4, Stats(damage: 120)),
            Boss(PRIEST_01, "Beer Beard",     prefabID: 3, LIGHT,  PriestZones(), columns: 2, Stats(damage: 100, expiration: 0.8f, susceptibility: 0.1f)),
            Boss(KNIGHT_01, "Royal King",     prefabID: 4, ORDER,  KnightZones(), columns: 2, Stats(damage: 50)),

            Boss(WIZARD_02, "Wuzz",           prefabID: 6, CHAOS,  WizardZones(), columns: 3, Stats(damage: 150, step: 1.5f)),
            Boss(ROGUE_02,  "Captain Hawk",   prefabID: 5, DEATH,  RogueZones(),  columns: 3, Stats(damage: 80)),
            Boss(ELF_02,    "Lebulas",        prefabID: 7, NATURE, ElfZones(),    columns: 4, Stats(damage: 120)),
            Boss(PRIEST_02, "Beer Beard II",  prefabID: 8, LIGHT,  PriestZones(), columns: 3, Stats(damage: 100)),
            Boss(KNIGHT_02, "Wild King",      prefabID: 9, ORDER,  KnightZones(), columns: 3, Stats(damage: 50)),
        ];

        // Health is per zone: three times 6,666 is 19,998, just under the 20,000 hp that Stats
        // gives each boss.
        static List<HitZone> WizardZones() => Zones(defense: "hats", movement: "cloud", attack: "staff", health: 6666);
        // Together 39,999, about twice the boss's own hp.
        static List<HitZone> RogueZones() => Zones(defense: "shields", movement: "wheels", attack: "cannon", health: 13333);
        static List<HitZone> ElfZones() => Zones(defense: "leaves", movement: "legs", attack: "elf", health: 8333);
        static List<HitZone> PriestZones() => Zones(defense: "shield", movement: "barrels", attack: "jug", health: 10000);
        static List<HitZone> KnightZones() => Zones(defense: "shield", movement: "soldiers", attack: "sword", health: 16666);
    }

    private static BossConfig Boss(
        string id, string name, int prefabID, Element element, List<HitZone> zones, int columns, BossStats stats)
    {
        // Each column has a floor and a ceiling position, so two columns cover four positions and
        // maxTargets reaches them all. Four columns cover eight, of which at most four are hit.
        var attack = new BossAttack(DefaultHeroes.Columns(columns), damageFallOff: 1, maxTargets: 4);
        return new(id, name, prefabID, element, stats, zones, DEFAULT_BOSS_DROPS, attack);
    }

    /// <summary>
    /// Every boss starts from the same hp; growth comes from the level factors. The defaults hold
    /// for whatever a boss does not name.
    /// </summary>
    private static BossStats Stats(int damage, float step = 2, float expiration = 1, float susceptibility = 0.5f) =>
        new(hp: 20000, damage, actionDuration: 1, moveDuration: step, expiration, susceptibility);

    /// <summary>
    /// One zone of each type, all with equal health.
    /// </summary>
    private static List<HitZone> Zones(string defense, string movement, string attack, int health) =>
    [
        new(defense, BossHitZoneType.DEFENSE, health),
        new(movement, BossHitZoneType.MOVEMENT, health),
        new(attack, BossHitZoneType.ATTACK, health),
    ];

    // Worked out in double precision, so that level 34 has 11.2 and not 11.200001.
    private static BossLevelOverride BossLevel(int level) => new(
        From: level,
        RequiredWaves: 200,
        DamageFactor: (float)(1 + 0.05 * level),
        HpFactor: (float)(1 + 0.3 * level),
        ChestID: level switch
        {
            <= 2 => ChestIDs.GOLD_CHEST_ID,
            <= 4 => ChestIDs.ROYAL_CHEST_ID,
            _ => ChestIDs.BOSS_CHEST_ID,
        });
}
