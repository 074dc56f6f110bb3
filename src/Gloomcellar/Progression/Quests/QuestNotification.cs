using KOB.Time;
using KOB.Views;

namespace KOB;

/// <summary>
/// The badge of a kind of quest: it shows while a reward waits, and in the last minute of the day or the event it turns to
/// the seconds left. Its template animates the two flags and the cycle offset; a click goes to the kind's own popup.
/// </summary>
public abstract class QuestNotification(Animator animator, Button button, Label timerText) : View
{
    public const string IS_SHOWING = "IsShowing";
    public const string IS_TIMER_RUNNING_OUT = "IsTimerRunningOut";
    public const string CYCLE_OFFSET = "CycleOffset";

    private GameTime gameTime = null!;

    protected GameTime GameTime => gameTime;
    protected Animator Animator => animator;
    protected Label TimerText => timerText;

    public bool isRewardAvailable { get; protected set; }
    public bool isTimerRunningOut { get; protected set; }

    /// <summary>The countdown of the event that the badge follows, for kinds that keep one.</summary>
    public EventTimer? currentEventTimer { get; protected set; }

    /// <summary>The kind's start step runs this first.</summary>
    protected override void Start()
    {
        button.Doing(Click);
        this.FindAndAssignIfNull(ref gameTime);
    }

    public abstract void Click();

    public void SetRewardAvailable(bool rewardAvailable)
    {
        if (rewardAvailable == isRewardAvailable)
        {
            return;
        }

        isRewardAvailable = rewardAvailable;
        animator.SetBool(IS_SHOWING, rewardAvailable);
        animator.SetBool(IS_TIMER_RUNNING_OUT, isTimerRunningOut);
    }

    public void SetTimerRunningOut(bool timerRunningOut)
    {
        if (timerRunningOut == isTimerRunningOut)
        {
            return;
        }

        isTimerRunningOut = timerRunningOut;
        animator.SetBool(IS_SHOWING, isRewardAvailable);
        animator.SetBool(IS_TIMER_RUNNING_OUT, timerRunningOut);
    }

    /// <summary>The seconds show only while a reward waits and the time runs out.</summary>
    public void SetTimerText(int seconds)
    {
        if (isRewardAvailable && isTimerRunningOut)
        {
            timerText.Text = seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void UpdateView()
    {
        animator.SetBool(IS_SHOWING, isRewardAvailable);
        animator.SetBool(IS_TIMER_RUNNING_OUT, isTimerRunningOut);
    }

    public void SetAnimationOffset(float offset) => animator.SetFloat(CYCLE_OFFSET, offset);

    public void CurrentEventTimerOnOnEventTick(int seconds, string text) => SetTimerText(seconds);

    public void SetShowing(bool isShowing) => animator.SetBool(IS_SHOWING, isShowing);

    public void SetTimerShowing(bool isShowing) => animator.SetBool(IS_TIMER_RUNNING_OUT, isShowing);
}
