namespace KOB;

// The daily quests run by themselves; the hub only marks that a new day's quests are there to be seen.
public sealed partial class Game
{
    private DailyQuests.DailyQuests dailyQuests = null!;

    private void onDailyQuestsRefreshed() => gameData.AreThereNewQuests = true;
}
