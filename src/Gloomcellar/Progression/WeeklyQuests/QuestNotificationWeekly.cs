/*
 * Puts a badge on the HUD that grows in when a phase reward can be taken and shrinks away when
 * none is left. Create ties the animator's two flags to tweens of the badge and its countdown.
 * Start subscribes to the event's timer and rewards, and the handlers hand their results to the
 * base class.
 */
using KOB.Tutorial;

namespace KOB;

/// <summary>The HUD's badge of the weekly event: it comes up while a phase reward waits, and a click opens the popup.</summary>
public sealed class QuestNotificationWeekly(Animator animator, Button button, Label timerText)
    : QuestNotification(animator, button, timerText)
{
    private static readonly Sprite BadgeIcon = new("quests/weekly-badge");

    private Views.Views? views;
    private WeeklyQuest? weeklyQuest;

    public static SceneObject Create()
    {
        var button = IconButton(BadgeIcon, Theme.Purple, size: Theme.ButtonSize.Hud).Named("Weekly quests");
        var mark = Badge(Text("weeklyquest_badge_mark", Theme.Caption)).Pinned(Anchor.TopRight, 14, 14);
        var seconds = Label(Theme.Caption with { Size = Theme.TextSize.Tiny }).Named("Seconds");
        var timer = Row(seconds.Fitted(Axes.Horizontal)).Padded(new Insets(Theme.Space.Small, 0)).Tall(Theme.LineHeight.Caption)
            .Fitted(Axes.Horizontal)
            .With(Plate(Theme.Red, cornerRadius: Theme.Radius.Pill)).Pinned(Anchor.Bottom, 0, -18).Named("Weekly countdown").Scaled(0);
        var body = Group("Weekly badge", Light(Theme.Gold, 170).Pinned(Anchor.Center), button, mark, timer).Stretched().Scaled(0);
        // Badge and countdown both start at scale zero, so neither is seen until its flag is
        // raised. The countdown has a track of its own, apart from the badge's.
        var animator = new Animator()
            .OnFlag(IS_SHOWING, isOn => isOn ? body.TweenScale(1, 0.3f).Eased(Ease.OutBack) : body.TweenScale(0, 0.2f))
            .OnFlag(IS_TIMER_RUNNING_OUT, isOn => timer.TweenScale(isOn ? 1 : 0, 0.2f), track: "timer");
        var view = new QuestNotificationWeekly(animator, button, seconds);
        return Group("Weekly quests badge", body).Stretched().With(animator, view);
    }

    public override void Click()
    {
        // With no reward waiting a click does nothing, even while an event runs.
        if (isRewardAvailable && weeklyQuest is { } quest)
        {
            quest.Object.Require<WeeklyQuestPopupFactory>().ShowPopup();
        }
    }

    protected override void Start()
    {
        base.Start();
        this.TryFindAndAssignIfNull(ref views);
        if (!this.TryFindAndAssignIfNull(ref weeklyQuest))
        {
            return;
        }

        // Has to be set before the next line, whose lambdas read the field when they run.
        currentEventTimer = weeklyQuest.EventTimer;
        Listen(HandleTick, h => currentEventTimer.OnEventTick += h, h => currentEventTimer!.OnEventTick -= h);
        Listen(HandleRewardsChanged,
            h => weeklyQuest.RewardHandler.OnCurrentRewardsChanged += h,
            h => weeklyQuest.RewardHandler.OnCurrentRewardsChanged -= h);
        // A reward that was waiting before the subscription would otherwise go unnoticed until the
        // next change.
        HandleRewardsChanged();
        UpdateView();
    }

    // The tutorial may end while a reward waits.
    protected override void onVisibility()
    {
        // The handler relies on the event being there, so it is skipped as long as none was found.
        if (weeklyQuest is not null)
        {
            HandleRewardsChanged();
        }
    }

    /// <summary>
    /// The tutorial holds the badge back, whatever rewards wait.
    /// </summary>
    private void HandleRewardsChanged() =>
        SetRewardAvailable(this.IsTutorialComplete && weeklyQuest!.RewardHandler.HasAvailable());

    private void HandleTick(int seconds, string text)
    {
        // The last minute includes its first second: 60 raises the flag, 61 does not.
        SetTimerRunningOut(seconds <= 60);
        SetTimerText(seconds);
    }
}
