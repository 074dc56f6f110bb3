using KOB.Time;

namespace KOB.DailyQuests;

/// <summary>
/// One quest of the day over its saved record, which it counts straight into. Each kind counts one sort of game event
/// through one of the tracking interfaces, and says whether it may be drawn for a new day.
/// </summary>
public abstract class DailyQuest(DailyQuestData dailyQuestData, GameTime gameTime)
{
    public const string INFO_KEY_TEMPLATE = "dailyquest_info_{0}_{1}";
    public const string SINGULAR = "singular";
    public const string PLURAL = "plural";

    public event Action? OnQuestProgressUpdated;

    public event Action? OnQuestCompleted;

    public DailyQuestData DailyQuestData => dailyQuestData;

    public DailyQuestType DailyQuestType => dailyQuestData.DailyQuestType;

    public int Goal => dailyQuestData.Goal;

    /// <summary>Never beyond the goal; once the goal is reached, nothing changes it any more.</summary>
    public int Progress
    {
        get => dailyQuestData.Progress;
        set
        {
            if (dailyQuestData.Progress >= dailyQuestData.Goal)
            {
                return;
            }

            dailyQuestData.Progress = Math.Min(dailyQuestData.Goal, value);
            OnQuestProgressUpdated?.Invoke();
            if (dailyQuestData.Progress >= dailyQuestData.Goal)
            {
                dailyQuestData.CompletedTime = gameTime.GlobalTime;
                OnQuestCompleted?.Invoke();
            }
        }
    }

    public int[] AdditionalParameters => dailyQuestData.AdditionalParameters ??= [];

    public double CompletedTime => dailyQuestData.CompletedTime;

    public bool IsCompleted => dailyQuestData.CompletedTime > 0;

    /// <summary>The key of the description, which has the goal as {0} and the kind's own pieces after it.</summary>
    public string InfoKey => "dailyquest_info_" + LocalizationKey + "_" + (Goal == 1 ? SINGULAR : PLURAL);

    public abstract string LocalizationKey { get; }

    /// <summary>The key of the quest's short title.</summary>
    public abstract string NameLocalizationKey { get; }

    public virtual bool CanBeSelected => true;

    /// <summary>The pieces of the description: whether each is a key to translate, and the key or the text itself.</summary>
    public virtual List<(bool Localize, string Key)> GetLocalizationKeys() =>
        [(true, InfoKey), (false, Amounts.Whole(Goal))];

    /// <summary>The parameter at the position, or -1 when the record has too few.</summary>
    protected int Parameter(int index) => index < AdditionalParameters.Length ? AdditionalParameters[index] : -1;

    protected void SetParameter(int index, int value)
    {
        if (index < AdditionalParameters.Length)
        {
            AdditionalParameters[index] = value;
        }
    }

    /// <summary>Lower case, as the title keys spell the names of elements and damage sources.</summary>
    protected static string Lower<T>(T value) where T : struct, Enum => value.ToString().ToLowerInvariant();
}
