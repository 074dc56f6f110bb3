using KOB.Rewards;

namespace KOB.DailyQuests;

/// <summary>What one reward row shows. A completion reward's row has no progress, goal or texts.</summary>
/// <param name="IsToday">Whether this is the current row.</param>
/// <param name="Description">Already translated.</param>
/// <param name="Name">Already translated.</param>
public sealed record DailyQuestRewardParameters(
    RewardData RewardData,
    bool IsToday,
    DailyQuestRewardState RewardState,
    int CurrentProgress,
    int CurrentGoal,
    string Description,
    string Name);
