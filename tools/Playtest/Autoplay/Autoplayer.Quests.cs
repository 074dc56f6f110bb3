using KOB;
using KOB.DailyQuests;

namespace Gloomcellar.Playtest;

// The rewards of the daily quests, of their streak and of the weekly event. They cost nothing, and the diamonds, monster
// souls and packs among them come from nowhere else without money: a patient player takes them every day.
public sealed partial class Autoplayer
{
    // What the quests had paid out when a look at them last took nothing: they are not looked at again until that changes.
    private string? questsRefused;

    // Taps on a row or a card before it is given up on: the first may fall while the popup still opens.
    private const int RewardTaps = 2;

    private bool TakeQuestRewards()
    {
        var (daily, weekly) = (game.Get<DailyQuests>(), game.Get<WeeklyQuest>());
        var mark = QuestsMark(daily, weekly);
        if (mark == questsRefused)
        {
            return false;
        }

        var opened = (daily.HasRewardsAvailable && TryClick("Daily quests badge", wait: 1) && TakeDailyRewards(daily))
            || (weekly.RewardHandler.HasAvailable() && TryClick("Weekly quests", wait: 1) && TakeWeeklyRewards(weekly));
        if (!opened)
        {
            return false;
        }

        if (QuestsMark(daily, weekly) == mark)
        {
            Trace("the quests' rewards came to nothing");
            questsRefused = mark;
        }

        TryClick("Close", wait: 1);
        return true;
    }

    /// <summary>Taps every quest whose reward waits, then the streak's card of the day once all five are taken.</summary>
    private bool TakeDailyRewards(DailyQuests daily)
    {
        if (game.Scene.Find<DailyQuestsPopup>() is not { } popup)
        {
            return false;
        }

        var quests = daily.ActiveQuests ?? [];
        for (var i = 0; i < quests.Count; i++)
        {
            for (var tap = 0; tap < RewardTaps && daily.HasQuestRewardAvailable(quests[i]); tap++)
            {
                Trace($"take the reward of the daily quest {i}");
                TryClick($"Daily quest {i}", wait: 0.5);
            }
        }

        for (var tap = 0; tap < RewardTaps && daily.AreAllQuestsCompleted && daily.AreAllQuestsTaken && !daily.IsCompletionRewardTaken; tap++)
        {
            if (popup.dailyQuestsCompletedDisplay.RewardDisplays.FirstOrDefault(card => card.rewardState == DailyQuestRewardState.Available)
                is not { } card || !CanBeHit(card.Object))
            {
                break;
            }

            Trace("take the streak's reward of the day");
            game.Click(Middle(card.Object));
            game.Wait(1);
        }

        return true;
    }

    /// <summary>Takes every phase reward that the weekly event holds ready.</summary>
    private bool TakeWeeklyRewards(WeeklyQuest weekly)
    {
        for (var tap = 0; tap < 10 && weekly.RewardHandler.HasAvailable() && TryClick("Take", wait: 1); tap++)
        {
            Trace("take a reward of the weekly event");
        }

        return true;
    }

    private static string QuestsMark(DailyQuests daily, WeeklyQuest weekly) =>
        $"{daily.CurrentDayEndTime} {string.Join(',', daily.RewardsTaken)} {daily.HasRewardsAvailable} "
        + $"{string.Join(',', weekly.RewardHandler.CurrentRewards.Select(reward => reward.State))}";
}
