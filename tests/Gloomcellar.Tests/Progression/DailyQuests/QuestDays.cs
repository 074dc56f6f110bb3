using Gloomcellar.Playtest;
using KOB;
using KOB.DailyQuests;

namespace Gloomcellar.Tests.Progression.DailyQuests;

/// <summary>The player's calendar, and quest days prepared in a save.</summary>
internal static class QuestDays
{
    /// <summary>
    /// An hour ahead of UTC, and two from 29 March, 1:00, to 25 October, 4:00 summer time: 25 October has 25 hours, and
    /// the quest day's turn at 2:00 happens once on it.
    /// </summary>
    public static readonly TimeZoneInfo Cellar = TimeZoneInfo.CreateCustomTimeZone(
        "Cellar", TimeSpan.FromHours(1), "", "", "",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1), Change(3, 29, hour: 1), Change(10, 25, hour: 4)),
        ]);

    /// <summary>Unix seconds of a local time in the cellar's zone.</summary>
    public static double Local(int month, int day, int hour, int minute = 0, int second = 0) =>
        (TimeZoneInfo.ConvertTimeToUtc(new DateTime(2027, month, day, hour, minute, second), Cellar) - DateTime.UnixEpoch)
        .TotalSeconds;

    public static DriverOptions At(double unixTime) =>
        new() { StartTime = DateTimeOffset.UnixEpoch.AddSeconds(unixTime), TimeZone = Cellar };

    public static DailyQuestData Quest(DailyQuestType type, int goal, params int[] parameters) =>
        new() { DailyQuestType = type, Goal = goal, AdditionalParameters = parameters };

    /// <summary>A running day of these quests, on the first reward set, with nothing taken.</summary>
    public static void Prepare(SaveData save, double end, params DailyQuestData[] quests)
    {
        var daily = save.DailyQuestsData;
        daily.CurrentDayEndTime = end;
        daily.ActiveQuestRewardConfig = ConfigData.DEFAULT.DailyQuestsConfig.RewardConfigs[0];
        daily.ActiveQuestData = [.. quests];
        daily.RewardsTaken = [.. Enumerable.Repeat(false, quests.Length + 1)];
    }

    /// <summary>Five quests that nothing in a quiet dungeon counts, but the one given first.</summary>
    public static DailyQuestData[] With(DailyQuestData first) =>
    [
        first,
        Quest(DailyQuestType.KillXBosses, 90),
        Quest(DailyQuestType.CompleteXMissions, 90),
        Quest(DailyQuestType.UseXPotions, 90),
        Quest(DailyQuestType.SacrificeXMinions, 90),
    ];

    extension(Driver game)
    {
        public KOB.DailyQuests.DailyQuests Daily => game.Get<KOB.DailyQuests.DailyQuests>();
        public DailyQuestsData DailyData => game.Get<KOB.GameData>().DailyQuestsData;
    }

    private static TimeZoneInfo.TransitionTime Change(int month, int day, int hour) =>
        TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(hour), month, day);
}
