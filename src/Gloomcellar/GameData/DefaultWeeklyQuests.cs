/*
 * Sets up five weekly events, each lasting seven days from Sunday, and lets Event turn every row's
 * amounts into five phases with fixed rewards, so a row chooses only its goals and its final
 * minion.
 */
using static KOB.ConfigData;
using static KOB.Rewards.RewardType;
using static KOB.WeeklyQuestType;

namespace KOB.Defaults;

/// <summary>The rotation of weekly events. All pay alike until the last phase, whose prize is a fully refined minion.</summary>
internal static class DefaultWeeklyQuests
{
    public static WeeklyQuestsConfig Create() => new(
        startDayOfWeek: DayOfWeek.Sunday,
        startTimeOfDay: 0,
        timeInDays: 7,
        notificationOffset: (int)Hours(10),
        weeklyQuestConfigs:
        [
            Event(COLLECT_MONSTER, amounts: [5, 15, 20, 50, 100], minionID: 91),
            Event(DEFEAT_BOSS, amounts: [5, 20, 35, 70, 150], minionID: 89),
            Event(OPEN_CHEST, amounts: [5, 20, 35, 60, 120], minionID: 88),
            Event(SACRIFICE_MONSTER, amounts: [5, 20, 35, 60, 120], minionID: 92),
            Event(EXPAND_DUNGEON, amounts: [15, 30, 70, 140, 280], minionID: 90),
        ]);

    /// <summary>
    /// Needs five amounts: fewer would throw as soon as Create runs, and more would be ignored.
    /// Collecting 5 monsters pays 100 tears, collecting 100 pays minion 91. In that last reward the
    /// second argument is the minion's id, not a quantity.
    /// </summary>
    private static WeeklyQuestConfig Event(WeeklyQuestType type, int[] amounts, int minionID) => new(type,
    [
        new(amounts[0], GetReward(CURRENCY_TEARS, 100)),
        new(amounts[1], GetReward(CURRENCY_SOULS, 50)),
        new(amounts[2], GetReward(CURRENCY_MONSTERSOULS, 15)),
        new(amounts[3], GetReward(BOOSTER_2, 1)),
        new(amounts[4], GetReward(MINION_REFINED3, minionID)),
    ]);
}
