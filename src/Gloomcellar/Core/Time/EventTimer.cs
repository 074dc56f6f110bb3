using KOB.Time;
using static System.FormattableString;

namespace KOB;

/// <summary>Counts down to a moment on the global clock, and tells its listeners what is left.</summary>
/// <param name="tickTime">Seconds between ticks.</param>
public sealed class EventTimer(float tickTime = 1) : Component
{
    private GameTime gameTime = null!;
    private Localizer localizer = null!;
    // Ends that a listener may answer with a new start within one tick, as days over that a long absence skipped.
    private const int MostEndsInOneTick = 64;

    private float timeSinceLastTick;
    private bool isTicking;
    private bool isRestarted;
    private bool hasWarnedOfEndlessEnds;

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
    /// <remarks>
    /// A listener that starts it anew from its end-of-event handler gets its tick once that handler has returned, in a loop
    /// rather than deeper down the stack; an end that is over at once, time after time, stops the loop for this frame.
    /// </remarks>
    public void Init(double finishedTime)
    {
        FinishedTime = finishedTime;
        IsRunning = true;
        if (isTicking)
        {
            isRestarted = true;
            return;
        }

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
        isTicking = true;
        try
        {
            for (var round = 0; round < MostEndsInOneTick; round++)
            {
                isRestarted = false;
                TickOnce();
                if (!isRestarted)
                {
                    return;
                }
            }

            if (!hasWarnedOfEndlessEnds)
            {
                hasWarnedOfEndlessEnds = true;
                Log.Warning(Invariant($"An event's countdown was started anew on its end {MostEndsInOneTick} times in one tick, and waits for the next: it ends at {FinishedTime}"));
            }
        }
        finally
        {
            isTicking = false;
        }
    }

    private void TickOnce()
    {
        timeSinceLastTick = 0;

        // Not a cast of the difference alone: one that is not a number, or beyond an int, must not read as over or as negative.
        var left = FinishedTime + 0.5 - gameTime.GlobalTime;
        TimeUntilFinished = left > 0 ? (int)Math.Min(left, int.MaxValue) : 0;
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
