/*
 * Checks how daily quests, the diary and weekly events are read from JSON and written back. Some
 * tests read a short literal text to fix the defaults and key names, and the others send a record
 * through Reread and compare it with what returns. Scene and serializer are made anew for each
 * test.
 */
using KOB;
using KOB.DailyQuests;
using KOB.Defaults;
using KOB.Diary;

namespace Gloomcellar.Tests.Progression;

public sealed class ProgressionFileTests : IDisposable
{
    private readonly TestScene scene = new();
    private readonly JsonSerializer serializer;

    public ProgressionFileTests() => serializer = scene.Add(new JsonSerializer());

    public void Dispose() => scene.Dispose();

    [Fact]
    public void AbsentTimesMeanNeverAndNotTheYear1970()
    {
        // An empty object leaves out all the fields, so the results are the defaults: -1 for a
        // time, because 0 would be a valid moment in 1970.
        var day = serializer.Deserialize<DailyQuestsData>("{}");

        Assert.Equal(-1, day.CurrentDayEndTime);
        Assert.Empty(day.ActiveQuestData);
        Assert.Null(day.RewardsTaken);
        Assert.Equal(-1, serializer.Deserialize<DailyQuestData>("{}").CompletedTime);
        Assert.Equal(-1, serializer.Deserialize<WeeklyQuestData>("{}").LastEventActive);
    }

    [Fact]
    public void AQuestDayKeepsItsProgressAndItsOwnRewards()
    {
        var day = new DailyQuestsData
        {
            ActiveQuestData = [new() { Progress = 12, AdditionalParameters = [2, 0] }, new() { AdditionalParameters = [] }],
            ActiveQuestRewardConfig = DefaultDailyQuests.Create().RewardConfigs[1],
            RewardsTaken = [false, true, false],
        };

        var read = Reread(day);

        Assert.Equivalent(day, read, strict: true);
        Assert.Equal([false, true, false], read.RewardsTaken);
    }

    [Fact]
    public void ADiaryThatWasReadStaysRead()
    {
        var entry = new DiaryEntryData { TimeStamp = 1_700_000_000.5, Boss = new("Sir Brass", level: 0) };
        entry.EntryTypes.AddRange([DiaryEntryType.BOSS_DEFEATED, DiaryEntryType.UNLOCKED_FIRE_SPELL]);
        var diary = new DiaryData([entry]);
        Assert.True(Reread(diary).IsThereNewInfo);

        // A new diary reads back as having news, so false must survive the journey and not turn
        // into true again.
        diary.IsThereNewInfo = false;

        Assert.Equivalent(diary, Reread(diary), strict: true);
    }

    [Fact]
    public void WeeklyEventsAreReadUnderTheirOddKeysAndStartAtMidnightUnlessTold()
    {
        // The misspelt "pahses" is the key that is really read. The value 7 under "time" does not
        // set the start of day, which stays 0; the length is 7 × 86,400 = 604,800 seconds. The
        // start is read from "week", as the last assertion shows.
        var weekly = serializer.Deserialize<WeeklyQuestsConfig>("""
            { "day": 1, "time": 7,
              "quests": [{ "pahses": [{ "amount": 5, "reward": { "RewardId": "PREMIUM", "Amount": 60 } }] }] }
            """);

        Assert.Equal((DayOfWeek.Monday, 0, 604_800), (weekly.StartDayOfWeek, weekly.StartTimeOfDay, weekly.TimeInSeconds));
        var phase = Assert.Single(Assert.Single(weekly.WeeklyQuestConfigs).Phases);
        Assert.Equal((5, "PREMIUM", 60), (phase.Amount, phase.RewardData.RewardId, phase.RewardData.Amount));
        Assert.Equal(7_200, serializer.Deserialize<WeeklyQuestsConfig>("""{ "week": 7200 }""").StartTimeOfDay);
    }

    private T Reread<T>(T record) where T : notnull => serializer.Deserialize<T>(serializer.Serialize(record));
}
