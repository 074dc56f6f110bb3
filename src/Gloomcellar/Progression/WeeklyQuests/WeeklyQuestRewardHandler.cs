using KOB.Rewards;
using static KOB.WeeklyQuestRewardData;

namespace KOB;

/// <summary>The phase rewards of the current event with their states, and their payment when the player claims one.</summary>
public sealed class WeeklyQuestRewardHandler : Component
{
    private WeeklyQuestDataRepository dataRepository = null!;
    private WeeklyQuest weeklyQuest = null!;
    private RewardHandler? rewardHandler;

    public event Action? OnCurrentRewardsChanged;

    /// <summary>A record for each phase, replaced as a whole on every change.</summary>
    public IReadOnlyList<WeeklyQuestRewardData> CurrentRewards { get; private set; } = [];

    public void UpdateCurrentRewards()
    {
        CurrentRewards = dataRepository.GetCurrentRewardData();
        OnCurrentRewardsChanged?.Invoke();
    }

    /// <summary>Whether a reward of the list can be taken, as the save has it now.</summary>
    public bool IsAnyRewardAvailable() => CurrentRewards.Any(reward => dataRepository.IsRewardAvailable(reward.RewardIndex));

    /// <summary>Pays the record's reward once, from the button's place on the canvas.</summary>
    /// <returns>False, paying nothing, unless the phase is reached and its reward not yet taken.</returns>
    public bool TakeReward(WeeklyQuestRewardData rewardData, Vector2 position)
    {
        var index = rewardData.RewardIndex;
        if (!dataRepository.IsRewardAvailable(index))
        {
            Log.Warning($"WeeklyQuest: reward {index} is not there to take.");
            return false;
        }

        this.FindAndAssignIfNull(ref rewardHandler).AssignReward(rewardData.RewardData, position);
        dataRepository.SaveCurrentRewardCollected(index);
        UpdateCurrentRewards();
        return true;
    }

    public bool TakeReward(int index, Vector2 position) =>
        index >= 0 && index < CurrentRewards.Count && TakeReward(CurrentRewards[index], position);

    /// <summary>Whether any record of the list is shown as there to take.</summary>
    public bool HasAvailable() => CurrentRewards.Any(reward => reward.State == RewardState.Available);

    protected override void Awake()
    {
        dataRepository = Object.Require<WeeklyQuestDataRepository>();
        weeklyQuest = Object.Require<WeeklyQuest>();
    }

    protected override void Start()
    {
        UpdateCurrentRewards();
        Listen(UpdateCurrentRewards, h => weeklyQuest.OnEventStageUpdated += h, h => weeklyQuest.OnEventStageUpdated -= h);
    }
}
