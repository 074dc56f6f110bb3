namespace KOB;

/// <summary>Opens the weekly popup and keeps it bound to the event's countdown, tracker and rewards while it is up.</summary>
public sealed class WeeklyQuestPopupFactory : Component
{
    // What the open popup listens to, let go of as it closes.
    private readonly Subscriptions popupBound = new();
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

    protected override void OnDestroyed() => popupBound.Clear();

    private void Bind(WeeklyQuestsPopup popup)
    {
        var (timer, tracker, rewards) = (weeklyQuest.EventTimer, weeklyQuest.Tracker, weeklyQuest.RewardHandler);
        popupBound.Add(HandleClosing, h => popup.OnClosing += h, h => popup.OnClosing -= h);
        popup.TimerUpdateCallback(timer.TimeUntilFinished, timer.TimeUntilFinishedString);
        popupBound.Add(popup.TimerUpdateCallback, h => timer.OnEventTick += h, h => timer.OnEventTick -= h);
        popup.ProgressUpdateCallback(tracker.CurrentAmount, tracker.StartAmount, tracker.TargetAmount,
            weeklyQuest.DataRepository.GetCurrentQuestPhaseIndex());
        popupBound.Add(HandleValuesChanged, h => tracker.OnValuesChanged += h, h => tracker.OnValuesChanged -= h);

        // After an event the tracker counts nothing, but the popup still shows what the event's kind was.
        popup.RewardsChangedCallback();
        popupBound.Add(popup.RewardsChangedCallback, h => rewards.OnCurrentRewardsChanged += h, h => rewards.OnCurrentRewardsChanged -= h);
        popup.QuestTypeUpdateCallback(weeklyQuest.CurrentQuestType);
        popupBound.Add(popup.QuestTypeUpdateCallback, h => tracker.OnTypeChanged += h, h => tracker.OnTypeChanged -= h);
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


    private void HandleClosing()
    {
        if (currentPopup is not null)
        {
            popupBound.Clear();
            currentPopup = null;
        }
    }
}
