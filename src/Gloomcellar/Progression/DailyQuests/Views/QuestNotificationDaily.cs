/*
 * Keeps the daily quest badge in step with the DailyQuests controller. Start finds the services,
 * sets the first state and then subscribes: reward changes switch the badge on or off, and timer
 * ticks drive the countdown. The methods that set these states come from the base class, while the
 * animator flags they share are given their look in Create, as scaling and as a swap between mark
 * and seconds.
 */
using KOB.Tutorial;

namespace KOB;

/// <summary>
/// The HUD's badge of the daily quests: there while a reward waits, with the seconds left in the day's last minute. A click
/// opens the quests.
/// </summary>
public sealed class QuestNotificationDaily(Animator animator, Button button, Label timerText)
    : QuestNotification(animator, button, timerText)
{
    private static readonly Sprite BadgeIcon = new("quests/daily-calendar");

    private Views.Views views = null!;
    private DailyQuests.DailyQuests dailyQuests = null!;

    public static SceneObject Create()
    {
        var icon = IconButton(BadgeIcon, Theme.Amber, size: Theme.ButtonSize.Hud).Named("Daily quests badge");
        var mark = Badge(Text("notifier_mark", Theme.Caption)).Named("Daily quests mark");
        var seconds = Label(Theme.Caption with { Size = Theme.TextSize.Tiny });
        var timer = Row(seconds.Fitted(Axes.Horizontal)).Padded(new Insets(Theme.Space.Small, 0)).Tall(Theme.LineHeight.Caption)
            .Fitted(Axes.Horizontal)
            .With(Plate(Theme.Red, cornerRadius: Theme.Radius.Pill)).Pinned(Anchor.Bottom, 0, -16).Named("Daily quests seconds");
        // Starts at scale 0, so the badge is unseen until the showing flag makes it grow.
        var body = Group("Daily badge", Light(Theme.Gold, 190).Pinned(Anchor.Center), icon, mark, timer).Stretched().Scaled(0);
        var animator = new Animator()
            .OnFlag(IS_SHOWING, isShowing =>
                isShowing ? body.TweenScale(1, 0.3f).Eased(Ease.OutBack) : body.TweenScale(0, 0.2f).Eased(Ease.InCubic))
            .OnFlag(IS_TIMER_RUNNING_OUT, isRunningOut =>
            {
                // The mark and the seconds replace each other, so only one of them is visible
                // after this flag is handled.
                timer.Object.Active = isRunningOut;
                mark.Object.Active = !isRunningOut;
                return null;
            });
        return Group("Daily quests button", body).Stretched().With(animator, new QuestNotificationDaily(animator, icon, seconds));
    }

    /// <summary>The seconds of the day's last minute.</summary>
    public Label Seconds => TimerText;

    /// <summary>Only while there is something to take.</summary>
    public override void Click()
    {
        // Checked on each click, so that a badge still shrinking away does not open the popup.
        if (isRewardAvailable)
        {
            views.ShowDailyQuestsPopup();
        }
    }

    protected override void Start()
    {
        base.Start();
        this.FindAndAssignIfNull(ref views);
        this.FindAndAssignIfNull(ref dailyQuests);
        UpdateView();
        // Read once directly, because the subscription below reports only later changes; a reward
        // already waiting would otherwise go unshown.
        SetRewardAvailable(dailyQuests.HasRewardsAvailable);
        Listen(HandleRewardsChanged,
            h => dailyQuests.OnCurrentRewardsChanged += h, h => dailyQuests.OnCurrentRewardsChanged -= h);
        Listen(HandleTick, h => dailyQuests.EventTimer.OnEventTick += h, h => dailyQuests.EventTimer.OnEventTick -= h);
    }

    // The badge stays out of the tutorial's way.
    protected override void onVisibility() => Canvas.Enabled = this.IsTutorialComplete;

    private void HandleRewardsChanged() => SetRewardAvailable(dailyQuests.HasRewardsAvailable);

    private void HandleTick(int seconds, string text)
    {
        // At 61 seconds the mark still shows, and at 60 the countdown takes over. The flag is set
        // on every tick, so the mark returns once a new day puts the time above 60 again.
        SetTimerRunningOut(seconds <= 60);
        SetTimerText(seconds);
    }
}
