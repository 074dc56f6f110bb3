namespace KOB.Chests;

/// <summary>One rolled reward of an opened chest. It is never saved: a chest that is not taken rolls anew.</summary>
/// <param name="Count">Seconds for premium time.</param>
public sealed record PickedChestReward(ChestRewardType RewardType, int Count);
