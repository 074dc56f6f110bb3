namespace KOB.Rewards;

/// <summary>Grants a reward named by its id, whatever its kind, and flies its icons from where it was won.</summary>
public sealed class RewardHandler : Component
{
    /// <summary>Grants the reward and starts its fly-in at the canvas point; none grants nothing.</summary>
    public void AssignReward(RewardData? data, Vector2 canvasPoint) => throw new NotImplementedException();

    /// <summary>The kind of reward that an id names.</summary>
    public RewardType GetRewardTypeForId(string rewardId) => throw new NotImplementedException();
}
