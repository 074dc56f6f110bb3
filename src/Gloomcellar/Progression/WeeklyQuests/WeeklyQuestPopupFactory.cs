namespace KOB;

/// <summary>Opens the weekly popup and keeps it bound to the event's countdown, tracker and rewards while it is up.</summary>
public sealed class WeeklyQuestPopupFactory : Component
{
    private WeeklyQuest weeklyQuest = null!;
    private Views.Views? views;

    public WeeklyQuestsPopup? currentPopup { get; private set; }

    /// <summary>
    /// Opens the popup while an event runs, or while the last one still has a reward to take. Does nothing when it is open.
    /// </summary>
    public void ShowPopup()
    {
        if (currentPopup is not null || !this.TryFindAndAssignIfNull(ref views) ||
            weeklyQuest.State is not (WeeklyQuestState.QuestActive or WeeklyQuestState.QuestInactiveButRewardsAvailable))
        {
            return;
        }

        currentPopup = views.ShowWeeklyQuestPopup();
        Bind(currentPopup);
    }

    protected override void Awake() => weeklyQuest = Object.Require<WeeklyQuest>();

    protected override void OnDestroyed()
    {
        if (currentPopup is { } popup)
        {
            Unbind(popup);
        }
    }

    private void Bind(WeeklyQuestsPopup popup)
    {
        var (timer, tracker, rewards) = (weeklyQuest.EventTimer, weeklyQuest.Tracker, weeklyQuest.RewardHandler);
        popup.OnClosing += HandleClosing;
        popup.TimerUpdateCallback(timer.TimeUntilFinished, timer.TimeUntilFinishedString);
        timer.OnEventTick += popup.TimerUpdateCallback;
        popup.ProgressUpdateCallback(tracker.CurrentAmount, tracker.StartAmount, tracker.TargetAmount,
            weeklyQuest.DataRepository.GetCurrentQuestPhaseIndex());
        tracker.OnValuesChanged += HandleValuesChanged;

        // After an event the tracker counts nothing, but the popup still shows what the event's kind was.
        popup.RewardsChangedCallback();
        rewards.OnCurrentRewardsChanged += popup.RewardsChangedCallback;
        popup.QuestTypeUpdateCallback(weeklyQuest.CurrentQuestType);
        tracker.OnTypeChanged += popup.QuestTypeUpdateCallback;
        if (!weeklyQuest.IsEventActive())
        {
            ShowEndedEvent(popup);
        }
    }

    // When the event ends under an open popup, the tracker sets up for no event; the popup goes on showing the ended one.
    private void HandleValuesChanged(int current, int start, int target, int stage)
    {
        if (currentPopup is not { } popup)
        {
            return;
        }

        if (weeklyQuest.IsEventActive())
        {
            popup.ProgressUpdateCallback(current, start, target, stage);
        }
        else
        {
            ShowEndedEvent(popup);
        }
    }

    // The bar of an ended event stands where the event left it.
    private void ShowEndedEvent(WeeklyQuestsPopup popup)
    {
        var repository = weeklyQuest.DataRepository;
        var (_, start, target) = repository.GetBoundsForActivePhase();
        popup.ProgressUpdateCallback(repository.GetCurrentAmountFinished(), start, target, repository.GetCurrentQuestPhaseIndex());
    }

    private void Unbind(WeeklyQuestsPopup popup)
    {
        var (timer, tracker, rewards) = (weeklyQuest.EventTimer, weeklyQuest.Tracker, weeklyQuest.RewardHandler);
        popup.OnClosing -= HandleClosing;
        timer.OnEventTick -= popup.TimerUpdateCallback;
        tracker.OnValuesChanged -= HandleValuesChanged;
        tracker.OnTypeChanged -= popup.QuestTypeUpdateCallback;
        rewards.OnCurrentRewardsChanged -= popup.RewardsChangedCallback;
    }

    private void HandleClosing()
    {
        if (currentPopup is { } popup)
        {
            Unbind(popup);
            currentPopup = null;
        }
    }
}
