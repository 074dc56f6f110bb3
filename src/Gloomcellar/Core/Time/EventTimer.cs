using KOB.Time;

namespace KOB;

/// <summary>Counts down to a moment on the global clock, and tells its listeners what is left.</summary>
/// <param name="tickTime">Seconds between ticks.</param>
public sealed class EventTimer(float tickTime = 1) : Component
{
    private GameTime gameTime = null!;
    private Localizer localizer = null!;
    private float timeSinceLastTick;

    /// <summary>Raised at every tick with the whole seconds left and their text.</summary>
    public event Action<int, string>? OnEventTick;

    public event Action? OnEventOver;

    public bool IsRunning { get; private set; }

    /// <summary>When the event ends, on the global clock.</summary>
    public double FinishedTime { get; private set; }

    /// <summary>The seconds left at the last tick, to the nearest one.</summary>
    public int TimeUntilFinished { get; private set; }

    public string TimeUntilFinishedString { get; private set; } = "";

    /// <summary>Starts the countdown, or starts it anew, and ticks at once.</summary>
    public void Init(double finishedTime)
    {
        FinishedTime = finishedTime;
        IsRunning = true;
        Tick();
    }

    public override void Update()
    {
        if (!IsRunning)
        {
            return;
        }

        timeSinceLastTick += Scene.Time.Delta;
        if (timeSinceLastTick >= tickTime)
        {
            Tick();
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref localizer);
    }

    private void Tick()
    {
        timeSinceLastTick = 0;
        TimeUntilFinished = (int)Math.Max(0, FinishedTime + 0.5 - gameTime.GlobalTime);
        TimeUntilFinishedString = TimeFormatter.FormatWithLocals(
            TimeSpan.FromSeconds(TimeUntilFinished),
            daysPostfix: localizer.Localize("popup_mission_abbr_day"),
            hoursPostfix: localizer.Localize("popup_mission_abbr_hour"),
            minutesPostfix: localizer.Localize("popup_mission_abbr_minutes"));
        OnEventTick?.Invoke(TimeUntilFinished, TimeUntilFinishedString);
        if (TimeUntilFinished <= 0)
        {
            IsRunning = false;
            OnEventOver?.Invoke();
        }
    }
}
