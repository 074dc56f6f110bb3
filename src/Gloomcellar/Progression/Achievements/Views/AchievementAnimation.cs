namespace KOB.Achievements;

/// <summary>
/// Announces each completed level with the achievement banner, one at a time, once nothing else is on the screen, the menu
/// is closed and no time away is being replayed. Levels completed meanwhile wait their turn.
/// </summary>
public sealed class AchievementAnimation : Component
{
    private readonly List<Achievement> achievementQueue = [];
    private Game game = null!;
    private GameConfig gameConfig = null!;
    private Localizer localizer = null!;
    private Achievements achievements = null!;
    private Views.Views views = null!;

    public bool isPlayingAnim { get; private set; }

    /// <summary>The levels that wait for their banner, oldest first.</summary>
    public IReadOnlyList<Achievement> Queue => achievementQueue;

    public override void Update()
    {
        if (achievementQueue.Count == 0 || isPlayingAnim || views.IsShowingAny || game.IsSideMenuOpen || game.IsSimulatingIdleTime)
        {
            return;
        }

        var level = achievementQueue[0];
        achievementQueue.RemoveAt(0);
        isPlayingAnim = true;
        var banner = views.ShowRewardAnimationAchievement(localizer.Localize(level.Title), gameConfig.Sprite(level.Config), true);
        banner.onContinue += () => isPlayingAnim = false;
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref game);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref achievements);
        this.FindAndAssignIfNull(ref views);
    }

    protected override void Start() => Listen(HandleCompleted,
        h => achievements.OnCompleted += h, h => achievements.OnCompleted -= h);

    private void HandleCompleted(Achievement level)
    {
        if (!achievementQueue.Contains(level))
        {
            achievementQueue.Add(level);
        }
    }
}
