namespace KOB.Achievements;

/// <summary>The rewards of the configuration that the game started with; a configuration fetched later does not reach them.</summary>
public sealed class KOBAchievementRewards : AchievementRewards<KOBAchievementReward>
{
    private GameConfig gameConfig = null!;
    private List<KOBAchievementReward> rewards = [];

    protected override IReadOnlyList<KOBAchievementReward> configs => rewards;

    protected override void Awake() => rewards = [.. this.FindAndAssignIfNull(ref gameConfig).AchievementRewards];
}
