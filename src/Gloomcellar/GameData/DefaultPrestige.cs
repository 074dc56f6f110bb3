/*
 * Lists the prestige titles with the points each one needs, in ascending order. The first needs 0,
 * so a player without points has a title too. From the fifth title on, each needs 30 more than the
 * last.
 */
using KOB.Prestige;

namespace KOB.Defaults;

internal static class DefaultPrestige
{
    public static PrestigeConfig Create() => new(
    [
        new(points: 0, "prestige_title_1"),
        new(points: 3, "prestige_title_2"),
        new(points: 10, "prestige_title_3"),
        new(points: 20, "prestige_title_4"),
        new(points: 30, "prestige_title_5"),
        new(points: 60, "prestige_title_6"),
        new(points: 90, "prestige_title_7"),
        new(points: 120, "prestige_title_8"),
        new(points: 150, "prestige_title_9"),
        new(points: 180, "prestige_title_10"),
        new(points: 210, "prestige_title_11"),
        new(points: 240, "prestige_title_12"),
        new(points: 270, "prestige_title_13"),
        new(points: 300, "prestige_title_14"),
    ]);
}
