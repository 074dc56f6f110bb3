/*
 * Supplies the default lookup table that GooglePlayService holds as its Achievements, unless
 * another is set when the service is created. SetAchievement and IncrementAchievement look a
 * level's unique id up here and pass the id they find to the client along with the steps. A level
 * without an entry fails that lookup and its progress is dropped without a log line or an error,
 * so a new level reports nothing until it has a row here.
 */
namespace KOB.GameServices;

/// <summary>
/// The game services' id of each achievement level, by the level's unique id: fifteen counters in three levels each. Each is an
/// incremental achievement of 100 steps there, since the game reports whole percent.
/// </summary>
public static class GooglePlayAchievements
{
    /// <summary>
    /// Keys match by exact, case-sensitive spelling, so "rooms_build_1" must be written just so by
    /// whoever reports it. The ids run on in threes: depth_reached is the seventh counter, so its
    /// level 2 has number 6 * 3 + 2 = 20. Nothing computes that, though; only the pairing in each
    /// row counts, not the order of rows. A key written twice would not throw, since the indexer
    /// overwrites: the later row would win.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Ids = new Dictionary<string, string>
    {
        ["heroes_killed_1"] = "GloomcellarAch0001",
        ["heroes_killed_2"] = "GloomcellarAch0002",
        ["heroes_killed_3"] = "GloomcellarAch0003",
        ["money_gained_1"] = "GloomcellarAch0004",
        ["money_gained_2"] = "GloomcellarAch0005",
        ["money_gained_3"] = "GloomcellarAch0006",
        ["minions_collected_1"] = "GloomcellarAch0007",
        ["minions_collected_2"] = "GloomcellarAch0008",
        ["minions_collected_3"] = "GloomcellarAch0009",
        ["souls_gained_1"] = "GloomcellarAch0010",
        ["souls_gained_2"] = "GloomcellarAch0011",
        ["souls_gained_3"] = "GloomcellarAch0012",
        ["tears_gained_1"] = "GloomcellarAch0013",
        ["tears_gained_2"] = "GloomcellarAch0014",
        ["tears_gained_3"] = "GloomcellarAch0015",
        ["waves_killed_1"] = "GloomcellarAch0016",
        ["waves_killed_2"] = "GloomcellarAch0017",
        ["waves_killed_3"] = "GloomcellarAch0018",
        ["depth_reached_1"] = "GloomcellarAch0019",
        ["depth_reached_2"] = "GloomcellarAch0020",
        ["depth_reached_3"] = "GloomcellarAch0021",
        ["rooms_build_1"] = "GloomcellarAch0022",
        ["rooms_build_2"] = "GloomcellarAch0023",
        ["rooms_build_3"] = "GloomcellarAch0024",
        ["chests_opened_1"] = "GloomcellarAch0025",
        ["chests_opened_2"] = "GloomcellarAch0026",
        ["chests_opened_3"] = "GloomcellarAch0027",
        ["minions_sacrificed_1"] = "GloomcellarAch0028",
        ["minions_sacrificed_2"] = "GloomcellarAch0029",
        ["minions_sacrificed_3"] = "GloomcellarAch0030",
        ["spells_used_1"] = "GloomcellarAch0031",
        ["spells_used_2"] = "GloomcellarAch0032",
        ["spells_used_3"] = "GloomcellarAch0033",
        ["spells_leveled_1"] = "GloomcellarAch0034",
        ["spells_leveled_2"] = "GloomcellarAch0035",
        ["spells_leveled_3"] = "GloomcellarAch0036",
        ["missions_completed_1"] = "GloomcellarAch0037",
        ["missions_completed_2"] = "GloomcellarAch0038",
        ["missions_completed_3"] = "GloomcellarAch0039",
        ["bosses_killed_1"] = "GloomcellarAch0040",
        ["bosses_killed_2"] = "GloomcellarAch0041",
        ["bosses_killed_3"] = "GloomcellarAch0042",
        ["monster_souls_gained_1"] = "GloomcellarAch0043",
        ["monster_souls_gained_2"] = "GloomcellarAch0044",
        ["monster_souls_gained_3"] = "GloomcellarAch0045",
    };
}
