using KOB.Time;

namespace KOB;

/// <summary>
/// The schedule of the weekly events. Events and pauses take turns in frames of a week, which begin on the configured weekday
/// and second of the player's local day; only a new player's first event begins on the day of the first game.
/// </summary>
/// <remarks>
/// Frames are counted in local calendar days, so a week that the clocks change in is still one week, and ends at the same
/// local time as it began. The next frame is taken up once the current one has ended, never before: the countdown may report
/// its end half a second early.
/// </remarks>
public sealed class WeeklyQuest : Component
{
    private GameTime gameTime = null!;
    private EventTimer eventTimer = null!;
    private WeeklyQuestTracker tracker = null!;
    private WeeklyQuestRewardHandler rewardHandler = null!;
    private WeeklyQuestDataRepository dataRepository = null!;
    private WeeklyQuestState state = WeeklyQuestState.Unintialized;
    private bool isStarted;

    public event Action? OnEventStateChanged;

    /// <summary>Raised after a phase was reached and the tracker set up for the next, and after every change of frame.</summary>
    public event Action? OnEventStageUpdated;

    public double currentStartTime { get; private set; } = -1;
    public double currentFinishedTime { get; private set; } = -1;

    public WeeklyQuestType CurrentQuestType { get; private set; } = WeeklyQuestType.NONE;

    public EventTimer EventTimer => eventTimer;
    public WeeklyQuestTracker Tracker => tracker;
    public WeeklyQuestRewardHandler RewardHandler => rewardHandler;
    public WeeklyQuestDataRepository DataRepository => dataRepository;

    public WeeklyQuestState State
    {
        get => state;
        set
        {
            if (value != state)
            {
                state = value;
                OnEventStateChanged?.Invoke();
            }
        }
    }

    private TimeFormatter Formatter => gameTime.TimeFormatter;
    private WeeklyQuestsConfig Config => dataRepository.QuestConfig;

    /// <summary>The event, its countdown, its tracker, rewards and popups, in the order that they have to start in.</summary>
    public static SceneObject Create() =>
        Node(new WeeklyQuest()).Named("Weekly quest").With(
            new EventTimer(), new WeeklyQuestDataRepository(), new WeeklyQuestTracker(), new WeeklyQuestRewardHandler(),
            new WeeklyQuestPopupFactory(), new WeeklyQuestsNotifications()).Object;

    /// <summary>Whether the frame that runs is the saved event's.</summary>
    public bool IsEventActive() => Math.Abs(currentStartTime - dataRepository.GetLastEventSavedTimestamp()) < 0.01;

    /// <summary>When the next events begin, on the global clock, each two frames after the one before.</summary>
    public List<double> FindNextEventStartTimestamps(int number)
    {
        var saved = dataRepository.GetLastEventSavedTimestamp();
        var anchor = dataRepository.IsInRealEventLoop()
            ? Local(saved)
            : FindStartDateClosestToSpecificDate(Local(saved).Date, Config.StartDayOfWeek, Config.StartTimeOfDay);
        return [.. Enumerable.Range(1, Math.Max(0, number)).Select(i => Formatter.ToUnixTime(anchor.AddDays(2 * i * Config.TimeInDays)))];
    }

    /// <summary>The latest day on or before the date that falls on the start day, at the start second of its local day.</summary>
    public static DateTime FindStartDateClosestToSpecificDate(DateTime date, DayOfWeek startDayOfWeek, int startTimeOfDay)
    {
        var back = (int)date.DayOfWeek - (int)startDayOfWeek;
        back += back < 0 ? 7 : 0;
        return DateTime.SpecifyKind(date.Date.AddDays(-back).AddSeconds(startTimeOfDay), DateTimeKind.Unspecified);
    }

    /// <summary>Takes up the frame that the global clock is in and starts its countdown.</summary>
    public void RestartEventTimer()
    {
        UpdateCurrentTimeValues();
        eventTimer.Init(currentFinishedTime);
    }

    public override void Update()
    {
        // Also catches a countdown that was over before anyone listened, at start or after time away.
        if (isStarted && gameTime.GlobalTime > currentFinishedTime)
        {
            TakeUpNextFrame();
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameTime);
        eventTimer = Object.Require<EventTimer>();
        tracker = Object.Require<WeeklyQuestTracker>();
        rewardHandler = Object.Require<WeeklyQuestRewardHandler>();
        dataRepository = Object.Require<WeeklyQuestDataRepository>();
        dataRepository.WeeklyQuest = this;
    }

    protected override void Start()
    {
        RestartEventTimer();
        InitializeQuestTracker();
        AdjustState();
        Listen(HandleEventOver, h => eventTimer.OnEventOver += h, h => eventTimer.OnEventOver -= h);
        Listen(HandleTargetReached, h => tracker.OnTargetReached += h, h => tracker.OnTargetReached -= h);
        Listen(HandleRewardsChanged,
            h => rewardHandler.OnCurrentRewardsChanged += h, h => rewardHandler.OnCurrentRewardsChanged -= h);
        isStarted = true;
    }

    // The countdown rounds to whole seconds: what it calls over may still be the frame's last half second.
    private void HandleEventOver()
    {
        if (gameTime.GlobalTime > currentFinishedTime)
        {
            TakeUpNextFrame();
        }
    }

    private void TakeUpNextFrame()
    {
        RestartEventTimer();
        InitializeQuestTracker();
        AdjustState();
        OnEventStageUpdated?.Invoke();
    }

    private void HandleTargetReached()
    {
        InitializeQuestTracker();
        OnEventStageUpdated?.Invoke();
    }

    // Taking the last reward after an event leaves nothing to wait for.
    private void HandleRewardsChanged()
    {
        if (isStarted)
        {
            AdjustState();
        }
    }

    private void UpdateCurrentTimeValues()
    {
        var now = gameTime.GlobalTime;
        var repository = dataRepository;
        double start;
        if (repository.IsNoEventSaved())
        {
            // A new player's first event begins on the day of the first game.
            start = Formatter.ToUnixTime(gameTime.Today.AddSeconds(Config.StartTimeOfDay));
            repository.SaveLastEventTimestamp(start);
            repository.SignalOutOfRealEventLoop();
            repository.SaveLastEventIndex(0);
        }
        else if (now <= FrameEnd(repository.GetLastEventSavedTimestamp()))
        {
            start = repository.GetLastEventSavedTimestamp();
        }
        else
        {
            start = Formatter.ToUnixTime(FindStartDateClosestToSpecificDate(gameTime.Today, Config.StartDayOfWeek, Config.StartTimeOfDay));
            if (!repository.IsInRealEventLoop())
            {
                // From the first frame change on, the frames keep to the configured weekday.
                var anchored = FindStartDateClosestToSpecificDate(Local(repository.GetLastEventSavedTimestamp()).Date,
                    Config.StartDayOfWeek, Config.StartTimeOfDay);
                repository.SaveLastEventTimestamp(Formatter.ToUnixTime(anchored));
                repository.SignalRealEventLoop();
            }

            var frames = FramesBetween(repository.GetLastEventSavedTimestamp(), start);
            if (frames % 2 == 0)
            {
                repository.SaveLastEventTimestamp(start);
                repository.ResetSaveData();
                repository.SaveLastEventIndex(repository.GetLastEventIndex() + (frames / 2));
            }
        }

        // In a pause the kind is the last event's, whose rewards may still wait to be taken.
        CurrentQuestType = repository.GetCurrentEventType();
        if (IsStart(start, repository.GetLastEventSavedTimestamp()))
        {
            Log.Info("WeeklyQuest: Current Type initialized");
        }

        currentStartTime = start;
        currentFinishedTime = FrameEnd(start);
    }

    private void InitializeQuestTracker()
    {
        if (!IsEventActive())
        {
            tracker.Setup(false, WeeklyQuestType.NONE, 0, 0, 0, 0);
            return;
        }

        // What the last counts went past a target by belongs to the phases after it, however many it reaches.
        var repository = dataRepository;
        if (repository.GetLastStagesOverhead() is var overhead and > 0)
        {
            repository.SaveCurrentAmountFinished(Math.Min(repository.GetCurrentAmountFinished() + overhead, repository.GetTotalAmount()));
            repository.SaveLastStagesOverhead(0);
        }

        var (allDone, startAmount, targetAmount) = repository.GetBoundsForActivePhase();
        tracker.Setup(!allDone, CurrentQuestType, repository.GetCurrentAmountFinished(), startAmount, targetAmount,
            repository.GetCurrentQuestPhaseIndex());
    }

    private void AdjustState()
    {
        if (IsEventActive())
        {
            State = WeeklyQuestState.QuestActive;
        }
        else
        {
            // Asked of the save itself: the reward list is rebuilt only after this.
            State = dataRepository.GetCurrentRewardData().Any(reward => reward.State == WeeklyQuestRewardData.RewardState.Available)
                ? WeeklyQuestState.QuestInactiveButRewardsAvailable
                : WeeklyQuestState.QuestInactive;
        }
    }

    private DateTime Local(double timestamp) => Formatter.FromUnixTime(timestamp).DateTime;

    // The same local time, a frame's days later.
    private double FrameEnd(double start) => Formatter.ToUnixTime(Local(start).AddDays(Config.TimeInDays));

    // Whole frames between two starts, counted in local calendar days.
    private int FramesBetween(double from, double to) =>
        Math.Max(0, (Local(to).Date - Local(from).Date).Days) / Math.Max(1, Config.TimeInDays);

    private static bool IsStart(double start, double saved) => Math.Abs(start - saved) < 0.01;
}
