using KOB.Rewards;
using KOB.Time;
using static System.FormattableString;

namespace KOB.DailyQuests;

/// <summary>
/// Runs the quest day: five quests a day, made from the configuration or rebuilt from the save, which count the game's
/// events, pay their rewards once each, and together pay a completion reward whose tier climbs on consecutive days.
/// </summary>
/// <remarks>
/// A quest day ends at the same local time every day. A desktop game stays open across that time, so the day also turns
/// over while the game runs, on the timer.
/// </remarks>
public sealed partial class DailyQuests(EventTimer eventTimer) : Component
{
    public const int DAY_DURATION = 86400;
    public const int TIER_COUNT = 5;

    private GameTime gameTime = null!;
    private GameData gameData = null!;
    private GameConfig gameConfig = null!;
    private Help.Help? help;
    private Rooms rooms = null!;
    private Spells.Spells spells = null!;
    private Levels.Levels levels = null!;
    private RewardHandler rewardHandler = null!;
    private IdleTime idleTime = null!;
    private bool isInitialized;

    // Dice of their own, so that drawing the day's quests leaves the rolls of the fight as a seed has them.
    private RandomSource? random;

    /// <summary>After start-up, whenever a quest completes, after each take, and after the day turns over.</summary>
    public event Action? OnCurrentRewardsChanged;

    /// <summary>A new day's quests have come while the game runs.</summary>
    public event Action? OnDailyQuestsRefreshed;

    public EventTimer EventTimer => eventTimer;

    public DailyQuestsConfig Config => gameConfig.DailyQuestsConfig;

    public DailyQuestsData Data => gameData.DailyQuestsData;

    public double CurrentDayEndTime
    {
        get => Data.CurrentDayEndTime;
        set => Data.CurrentDayEndTime = value;
    }

    public DailyQuestsRewardConfig? ActiveDailyQuestsReward => Data.ActiveQuestRewardConfig;

    public int CompletionRewardTier => Data.CompletionRewardTier;

    public IReadOnlyList<bool> RewardsTaken => Data.RewardsTaken ?? [];

    /// <summary>The quests of the day, in the order of the save; none while no day could be set up.</summary>
    public List<DailyQuest>? ActiveQuests { get; set; }

    public bool IsInitialized => isInitialized;

    public bool AreAllQuestsCompleted => ActiveQuests is { } quests && quests.All(quest => quest.IsCompleted);

    /// <summary>Every flag but the last, which is the completion reward's.</summary>
    public bool AreAllQuestsTaken => RewardsTaken.Count > 0 && RewardsTaken.Take(RewardsTaken.Count - 1).All(taken => taken);

    /// <summary>Whether the completion reward of the day has been taken.</summary>
    public bool IsCompletionRewardTaken => RewardsTaken is [.., true];

    /// <summary>A quest's reward waits, or all are done and the completion reward waits.</summary>
    public bool HasRewardsAvailable =>
        ActiveQuests is { } quests &&
        (quests.Any(HasQuestRewardAvailable) || (AreAllQuestsCompleted && !IsCompletionRewardTaken));

    private RandomSource Random => random ??= new RandomSource(Scene.Random.SeedFor(nameof(DailyQuests)));

    /// <summary>"Now" on the global clock, in whole seconds.</summary>
    private double Now => Math.Floor(gameTime.GlobalTime);

    /// <summary>The local midnight that began the current day.</summary>
    private double Today => gameTime.TimeFormatter.ToUnixTime(gameTime.Today);

    /// <summary>The local midnight that began yesterday: a day with a change of the clocks is not 86400 seconds long.</summary>
    private double Yesterday => gameTime.TimeFormatter.ToUnixTime(gameTime.Today.AddDays(-1));

    /// <summary>The component with its countdown, as the play stage adds it.</summary>
    public static SceneObject Create()
    {
        var timer = new EventTimer();
        return Group("Daily quests").With(timer, new DailyQuests(timer), new global::DailyQuestsNotifications());
    }

    public bool HasQuestRewardAvailable(DailyQuest quest)
    {
        var index = ActiveQuests?.IndexOf(quest) ?? -1;
        return quest.IsCompleted && index >= 0 && index < RewardsTaken.Count && !RewardsTaken[index];
    }

    /// <summary>Pays the quest reward, which the row passes as the very record of its place, and sets its flag.</summary>
    public void TakeQuestRewardCallback(RewardData rewardData, Vector2 startPosition)
    {
        var index = -1;
        if (ActiveDailyQuestsReward is { } set)
        {
            for (var i = 0; i < set.QuestRewards.Count && index < 0; i++)
            {
                index = ReferenceEquals(set.QuestRewards[i], rewardData) ? i : -1;
            }
        }

        // A row tapped twice in one frame, or one of a day that has turned over meanwhile, pays nothing.
        if (ActiveQuests is not { } quests || index < 0 || index >= quests.Count || !HasQuestRewardAvailable(quests[index]))
        {
            Log.Warning(Invariant($"DailyQuest reward {rewardData.RewardId} is not available to take"));
            return;
        }

        rewardHandler.AssignReward(rewardData, startPosition);
        Data.RewardsTaken![index] = true;
        OnCurrentRewardsChanged?.Invoke();
    }

    /// <summary>Pays the day's completion reward, and marks today as the day on which it was taken.</summary>
    public void TakeCompletionRewardCallback(RewardData rewardData, Vector2 startPosition)
    {
        if (!AreAllQuestsCompleted || !AreAllQuestsTaken || IsCompletionRewardTaken)
        {
            Log.Warning(Invariant($"DailyQuest completion reward {rewardData.RewardId} is not available to take"));
            return;
        }

        rewardHandler.AssignReward(rewardData, startPosition);
        Data.LastCompletionRewardCollectedDay = Today;
        Data.RewardsTaken![^1] = true;
        OnCurrentRewardsChanged?.Invoke();
    }

    /// <summary>The mission index from which the prestige level at the index holds.</summary>
    public int GetMissionIndex(int prestigeIndex) => gameConfig.Prestige.Levels[prestigeIndex].Points;

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
        this.TryFindAndAssignIfNull(ref help);
        this.FindAndAssignIfNull(ref rooms);
        this.FindAndAssignIfNull(ref spells);
        this.FindAndAssignIfNull(ref levels);
        this.FindAndAssignIfNull(ref rewardHandler);
        this.FindAndAssignIfNull(ref idleTime);
        FindCountedComponents();
    }

    protected override void OnEnabled() => Subscribe();

    protected override void Start()
    {
        var end = CurrentDayEndTime;
        var now = Now;
        var collectedYesterday = Data.LastCompletionRewardCollectedDay >= Yesterday;
        Log.Info(Invariant(
            $"DailyQuest Has Collected Previous Day {collectedYesterday} [TS: {Data.LastCompletionRewardCollectedDay}][YESTERDAY: {Yesterday}]"));
        UpdateCompletionRewardTier(hasTimeRanOut: now >= end, hasCollectedThePreviousDay: collectedYesterday);

        // A day that still runs keeps its end: a start after midnight must not stretch it over the next one.
        if (end <= 0 || now >= end)
        {
            UpdateCurrentDayEndTime(isFirstDay: end <= 0);
        }

        eventTimer.Init(CurrentDayEndTime);
        if (end <= 0)
        {
            SetNewSavedActiveQuests(StarterQuests());
        }
        else if (now >= end || !TryGetSavedDailyQuests())
        {
            if (now < end)
            {
                Log.Error("Error when initializing DailyQuests.");
            }

            // An unreadable day is no reason to go without quests until tomorrow.
            SetNewSavedActiveQuests(NewQuests());
        }

        OnCurrentRewardsChanged?.Invoke();
        isInitialized = true;
    }

    /// <summary>Ends the day at a turn of the quest day, on the local calendar.</summary>
    /// <remarks>
    /// The calendar, not 86400 seconds: across a change of the clocks the day still turns at the same local time. The player's
    /// very first day ends at tomorrow's turn and lasts at least the configured least length. Any later day ends at the
    /// first turn after both now and the day that ended: a start at one in the night, after a day that is over, gets that
    /// night's turn rather than the next one, and a timer that calls the day over a moment early, or a day that turns at
    /// midnight, still moves the end on by a day.
    /// </remarks>
    private void UpdateCurrentDayEndTime(bool isFirstDay)
    {
        var formatter = gameTime.TimeFormatter;
        if (isFirstDay)
        {
            var tomorrow = formatter.ToUnixTime(gameTime.Today.AddDays(1).AddSeconds(Config.StartTimeOfDay));
            CurrentDayEndTime = Math.Max(tomorrow, Now + Config.MinimumStartDayDuration);
            return;
        }

        var after = Math.Max(Now, CurrentDayEndTime);
        var day = gameTime.Today.AddDays(-1);
        double end;
        do
        {
            end = formatter.ToUnixTime(day.AddSeconds(Config.StartTimeOfDay));
            day = day.AddDays(1);
        }
        while (end <= after);

        CurrentDayEndTime = end;
    }

    private void UpdateCompletionRewardTier(bool hasTimeRanOut, bool hasCollectedThePreviousDay)
    {
        if (!hasTimeRanOut)
        {
            return;
        }

        Log.Info(Invariant($"DailyQuest Update Completion Reward Tier: {Data.CompletionRewardTier} | {hasCollectedThePreviousDay}"));
        Data.CompletionRewardTier = hasCollectedThePreviousDay ? (Data.CompletionRewardTier + 1) % TIER_COUNT : 0;
        Log.Info(Invariant($"DailyQuest Completion Reward Tier Updated: {Data.CompletionRewardTier}"));
    }

    // The timer ends the day while the game runs, and on the first tick after a return from the background.
    private void OnEventOverWithRunningGame()
    {
        var collected = IsCompletionRewardTaken;

        // The next turn, also when the timer calls the day over a moment before its end.
        UpdateCurrentDayEndTime(isFirstDay: false);
        UpdateCompletionRewardTier(hasTimeRanOut: true, hasCollectedThePreviousDay: collected);
        eventTimer.Init(CurrentDayEndTime);
        SetNewSavedActiveQuests(NewQuests());
        OnCurrentRewardsChanged?.Invoke();
        OnDailyQuestsRefreshed?.Invoke();
    }

    private List<DailyQuest> StarterQuests() =>
        [.. Config.StarterDailyQuests.Select(ConstructDailyQuestFromConfig).OfType<DailyQuest>()];

    /// <summary>The guaranteed quests first, whether or not they could be drawn; then drawn ones, in random order.</summary>
    private List<DailyQuest> NewQuests()
    {
        var quests = Config.GuaranteedDailyQuests.Select(ConstructDailyQuestFromConfig).OfType<DailyQuest>().ToList();
        var drawn = Config.DailyQuestPool
            .Select(ConstructDailyQuestFromConfig)
            .OfType<DailyQuest>()
            .Where(quest => quest.CanBeSelected)
            .Select(quest => (Quest: quest, Key: Random.Value))
            .OrderBy(entry => entry.Key)
            .Select(entry => entry.Quest);
        quests.AddRange(drawn.Take(Math.Max(0, 5 - quests.Count)));
        return quests;
    }

    private DailyQuest? ConstructDailyQuestFromConfig(DailyQuestConfig config)
    {
        var data = new DailyQuestData
        {
            DailyQuestType = config.QuestType,
            Goal = config.Goal,
            AdditionalParameters = [.. (config.AdditionalParamsPools ?? []).Select(pool => pool[Random.Range(0, pool.Length)])],
        };
        return ConstructDailyQuestFromData(data);
    }

    private DailyQuest? ConstructDailyQuestFromData(DailyQuestData data) =>
        DailyQuestKinds.Make(data, new DailyQuestKind.Game(gameTime, levels, spells, rooms, help), Log);

    /// <summary>Rebuilds the five saved quests over their records; the saved rewards and flags stay.</summary>
    private bool TryGetSavedDailyQuests()
    {
        if (Data.ActiveQuestData is not { Count: 5 } records || records.Any(record => record is null))
        {
            var (held, empty) = (Data.ActiveQuestData?.Count ?? 0, Data.ActiveQuestData?.Count(record => record is null) ?? 0);
            Log.Error(Invariant($"The saved day holds {held} daily quests, {empty} of them empty, where it takes five"));
            return false;
        }

        var quests = new List<DailyQuest>();
        foreach (var record in records)
        {
            if (ConstructDailyQuestFromData(record) is not { } quest)
            {
                return false;
            }

            quests.Add(quest);
        }

        // Flags of another length would take a reward for the wrong place; the quests themselves are sound.
        if (Data.RewardsTaken?.Count != quests.Count + 1)
        {
            Log.Warning(Invariant($"DailyQuest flags {Data.RewardsTaken?.Count ?? 0} for {quests.Count} quests, refitted"));
            var flags = Data.RewardsTaken ?? [];
            Data.RewardsTaken = [.. Enumerable.Range(0, quests.Count + 1).Select(i => i < flags.Count && flags[i])];
        }

        Data.ActiveQuestRewardConfig ??= ChooseRewardSet();
        Install(quests);
        return true;
    }

    private void SetNewSavedActiveQuests(List<DailyQuest> newDailyQuests)
    {
        Data.ActiveQuestData = [.. newDailyQuests.Select(quest => quest.DailyQuestData)];
        Data.ActiveQuestRewardConfig = ChooseRewardSet();
        Data.RewardsTaken = [.. Enumerable.Repeat(false, newDailyQuests.Count + 1)];
        Install(newDailyQuests);
    }

    /// <summary>Before any New Game+, the last set whose mission has been reached; after one, the last set of all.</summary>
    private DailyQuestsRewardConfig? ChooseRewardSet()
    {
        var sets = Config.RewardConfigs;
        if (sets.Count == 0 || levels.NewGamePlus > 0)
        {
            return sets.Count == 0 ? null : sets[^1];
        }

        return sets.LastOrDefault(set => levels.CurrentLevelIndex >= GetMissionIndex(set.PrestigeIndexRequirement)) ?? sets[0];
    }

    private void Install(List<DailyQuest> quests)
    {
        foreach (var quest in ActiveQuests ?? [])
        {
            quest.OnQuestCompleted -= HandleQuestCompleted;
        }

        ActiveQuests = quests;
        foreach (var quest in quests)
        {
            quest.OnQuestCompleted += HandleQuestCompleted;
        }
    }

    private void HandleQuestCompleted() => OnCurrentRewardsChanged?.Invoke();
}
