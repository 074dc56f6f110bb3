namespace KOB.DailyQuests;

/// <summary>Whether the reward in a row is still to be earned, ready to take, or taken.</summary>
public enum DailyQuestRewardState
{
    NotAvailable = 0,
    Available = 1,
    Taken = 2,
}
