namespace KOB;

/// <summary>Where the weekly rotation stands.</summary>
public enum WeeklyQuestState
{
    /// <summary>No event runs, but a phase reward of the last one is still there to take.</summary>
    QuestInactiveButRewardsAvailable = 0,

    /// <summary>No event runs and nothing is left to take.</summary>
    QuestInactive = 1,

    QuestActive = 2,

    /// <summary>Before the first look at the schedule.</summary>
    Unintialized = -1,
}
