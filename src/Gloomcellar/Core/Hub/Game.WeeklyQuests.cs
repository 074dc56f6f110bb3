namespace KOB;

// The weekly event: a new one in the rotation is news for the base menu's badge.
public sealed partial class Game
{
    private WeeklyQuest weeklyQuest = null!;

    /// <summary>Flags new quests when the rotation has moved on from the event that the player saw last.</summary>
    private void onWeeklyQuestChangedState()
    {
        var index = weeklyQuest.DataRepository.GetLastEventIndex();
        if (index != gameData.LastEventIndex)
        {
            gameData.AreThereNewQuests = true;
            gameData.LastEventIndex = index;
        }
    }
}
