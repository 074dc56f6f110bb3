using static KOB.WeeklyQuestRewardData;

namespace KOB;

/// <summary>Every read and write of the weekly section of the configuration and of the save, and the phase arithmetic.</summary>
public sealed class WeeklyQuestDataRepository : Component
{
    private const int SecondsPerDay = 24 * 60 * 60;

    private GameConfig gameConfig = null!;
    private GameData gameData = null!;

    public WeeklyQuest WeeklyQuest { get; set; } = null!;

    public WeeklyQuestsConfig QuestConfig => this.FindAndAssignIfNull(ref gameConfig).ConfigData.WeeklyQuestsConfig;

    public WeeklyQuestData QuestData => this.FindAndAssignIfNull(ref gameData).WeeklyQuestData;

    public WeeklyQuestType CurrentType => WeeklyQuest.CurrentQuestType;

    public DayOfWeek GetStartDayOfWeek() => QuestConfig.StartDayOfWeek;

    public int GetStartTimeOfDay() => QuestConfig.StartTimeOfDay;

    public int GetEventTimeInSeconds() => QuestConfig.TimeInDays * SecondsPerDay;

    public double GetLastEventSavedTimestamp() => QuestData.LastEventActive;

    public void SaveLastEventTimestamp(double timestamp) => QuestData.LastEventActive = timestamp;

    public bool IsNoEventSaved() => QuestData.LastEventActive < 0;

    public bool IsInRealEventLoop() => QuestData.HasRealLoopStarted;

    public void SignalRealEventLoop() => QuestData.HasRealLoopStarted = true;

    public void SignalOutOfRealEventLoop() => QuestData.HasRealLoopStarted = false;

    public int GetLastEventIndex() => Wrapped(QuestData.LastEventIndex);

    public void SaveLastEventIndex(int index) => QuestData.LastEventIndex = Wrapped(index);

    public WeeklyQuestType GetCurrentEventType() =>
        QuestConfig.WeeklyQuestConfigs is { Count: > 0 } rotation ? rotation[GetLastEventIndex()].Type : WeeklyQuestType.NONE;

    /// <summary>The first rotation entry of the current kind, so two entries of one kind share the phases of the earlier.</summary>
    public WeeklyQuestConfig GetCurrentQuestConfig()
    {
        var type = CurrentType;
        if (type == WeeklyQuestType.NONE)
        {
            Log.Warning("Type is NONE when checking current quest config. Is the type initialized???");
            return new WeeklyQuestConfig(WeeklyQuestType.NONE, []);
        }

        // A kind that the rotation no longer has counts as none.
        return QuestConfig.WeeklyQuestConfigs.FirstOrDefault(config => config.Type == type)
            ?? new WeeklyQuestConfig(WeeklyQuestType.NONE, []);
    }

    public int GetCurrentAmountFinished() => QuestData.AmountCollected;

    public void SaveCurrentAmountFinished(int amount) => QuestData.AmountCollected = amount;

    public int GetLastStagesOverhead() => QuestData.LastStagesOverhead;

    public void SaveLastStagesOverhead(int overhead) => QuestData.LastStagesOverhead = overhead;

    public void ResetRewardsCollected() => QuestData.RewardsCollected = [];

    public void SaveCurrentRewardCollected(int index) => QuestData.RewardsCollected.Add(index);

    /// <summary>A new event: nothing counted, nothing carried over, nothing taken.</summary>
    public void ResetSaveData()
    {
        SaveCurrentAmountFinished(0);
        SaveLastStagesOverhead(0);
        ResetRewardsCollected();
    }

    /// <summary>The first phase whose target lies above the amount; the last when all are reached; -1 with no phases.</summary>
    public int GetCurrentQuestPhaseIndex()
    {
        var phases = GetCurrentQuestConfig().Phases;
        var (amount, total) = (GetCurrentAmountFinished(), 0);
        for (var i = 0; i < phases.Count; i++)
        {
            total += phases[i].Amount;
            if (total > amount)
            {
                return i;
            }
        }

        return phases.Count - 1;
    }

    /// <summary>Whether every phase is reached, and the cumulative amounts at which the current phase starts and ends.</summary>
    public (bool AllDone, int Start, int Target) GetBoundsForActivePhase()
    {
        var phases = GetCurrentQuestConfig().Phases;
        var (amount, total) = (GetCurrentAmountFinished(), 0);
        foreach (var phase in phases)
        {
            var before = total;
            total += phase.Amount;
            if (total > amount)
            {
                return (false, before, total);
            }
        }

        return phases.Count == 0 ? (true, 0, 0) : (true, total - phases[^1].Amount, total);
    }

    public WeeklyQuestPhaseConfig? GetCurrentQuestPhase() =>
        GetCurrentQuestPhaseIndex() is var index and >= 0 ? GetCurrentQuestConfig().Phases[index] : null;

    /// <summary>The sum of all phase amounts of the current event.</summary>
    public int GetTotalAmount() => GetCurrentQuestConfig().Phases.Sum(phase => phase.Amount);

    /// <summary>The cumulative target of each phase of the current event.</summary>
    public IReadOnlyList<int> GetPhaseTargets()
    {
        var total = 0;
        return [.. GetCurrentQuestConfig().Phases.Select(phase => total += phase.Amount)];
    }

    public RewardState GetRewardStateForIndex(int indexStageBeaten, int indexReward)
    {
        if (indexStageBeaten < indexReward && GetCurrentAmountFinished() < GetBoundsForActivePhase().Target)
        {
            return RewardState.Locked;
        }

        return QuestData.RewardsCollected.Contains(indexReward) ? RewardState.Taken : RewardState.Available;
    }

    public bool IsRewardAvailable(int indexReward) =>
        GetRewardStateForIndex(GetCurrentQuestPhaseIndex() - 1, indexReward) == RewardState.Available;

    /// <summary>A record for each phase of the current event, in phase order, with its state now.</summary>
    public List<WeeklyQuestRewardData> GetCurrentRewardData()
    {
        var beaten = GetCurrentQuestPhaseIndex() - 1;
        var phases = GetCurrentQuestConfig().Phases;
        return [.. phases.Select((phase, i) => new WeeklyQuestRewardData(phase.RewardData, i, GetRewardStateForIndex(beaten, i)))];
    }

    private int Wrapped(int index) => QuestConfig.WeeklyQuestConfigs.Count is var count and > 0 ? ((index % count) + count) % count : 0;
}
