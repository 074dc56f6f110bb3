namespace KOB.DailyQuests;

/// <summary>A tick for one place of the day: there once that place's quest is completed and its reward taken.</summary>
public sealed class DailyQuestFinishedDisplay(SceneObject isFinishedObject, int index) : Component
{
    private DailyQuests? dailyQuests;

    public SceneObject IsFinishedObject => isFinishedObject;

    public int Index => index;

    protected override void OnEnabled()
    {
        this.FindAndAssignIfNull(ref dailyQuests);
        UpdateView();
        ListenWhileEnabled(UpdateView,
            h => dailyQuests.OnDailyQuestsRefreshed += h, h => dailyQuests.OnDailyQuestsRefreshed -= h);
        ListenWhileEnabled(UpdateView,
            h => dailyQuests.OnCurrentRewardsChanged += h, h => dailyQuests.OnCurrentRewardsChanged -= h);
    }

    private void UpdateView() => isFinishedObject.Active =
        dailyQuests?.ActiveQuests is { } quests && index < quests.Count && quests[index].IsCompleted &&
        index < dailyQuests.RewardsTaken.Count && dailyQuests.RewardsTaken[index];
}
