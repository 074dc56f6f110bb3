using Newtonsoft.Json;

namespace KOB;

/// <summary>The schedule and the rotation of weekly events. An event and a pause of the same length take turns.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class WeeklyQuestsConfig(
    DayOfWeek startDayOfWeek, int startTimeOfDay, int timeInDays, int notificationOffset,
    List<WeeklyQuestConfig> weeklyQuestConfigs)
{
    private const int SecondsPerDay = 24 * 60 * 60;

    [JsonConstructor]
    private WeeklyQuestsConfig() : this(default, 0, 0, 0, []) { }

    [JsonProperty("day")] public DayOfWeek StartDayOfWeek { get; private set; } = startDayOfWeek;

    /// <summary>Seconds after local midnight at which an event or a pause begins.</summary>
    [JsonProperty("week")] public int StartTimeOfDay { get; private set; } = startTimeOfDay;

    /// <summary>The length of an event, and of a pause. The schedule counts in weeks, so this has to be 7.</summary>
    [JsonProperty("time")] public int TimeInDays { get; private set; } = timeInDays;

    /// <summary>Seconds from the start of an event to its reminder.</summary>
    [JsonProperty("notificationOffset")] public int NotificationOffset { get; private set; } = notificationOffset;

    [JsonProperty("quests")]
    public IReadOnlyList<WeeklyQuestConfig> WeeklyQuestConfigs { get; private set; } = weeklyQuestConfigs;

    public int TimeInSeconds => TimeInDays * SecondsPerDay;
}
