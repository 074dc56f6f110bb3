using KOB.Rewards;

namespace KOB;

/// <summary>One phase reward of the current event, as shown and claimed.</summary>
public sealed class WeeklyQuestRewardData(RewardData rewardData, int rewardIndex, WeeklyQuestRewardData.RewardState state)
{
    public enum RewardState
    {
        /// <summary>The phase is still ahead.</summary>
        Locked = 0,

        /// <summary>Reached and not taken.</summary>
        Available = 1,

        Taken = 2,
    }

    public RewardData RewardData { get; } = rewardData;

    /// <summary>The index of the phase that pays it.</summary>
    public int RewardIndex { get; } = rewardIndex;

    public RewardState State { get; } = state;
}
