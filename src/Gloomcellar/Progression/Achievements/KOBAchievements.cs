using KOB.GameServices;

namespace KOB.Achievements;

/// <summary>The game's achievements: the configured levels over the saved records, their pictures and their screen.</summary>
public sealed class KOBAchievements : Achievements
{
    private GameData gameData = null!;
    private GameConfig gameConfig = null!;
    private Views.Views? views;

    // None in a scene that was built without the game services.
    private GooglePlayService? gameServices;

    /// <summary>The template of the achievements screen.</summary>
    public Template<AchievementView> viewPrefab { get; init; } = AchievementView.Create;

    protected override IReadOnlyList<AchievementConfig> Configs => gameConfig.AchievementConfigs;

    protected override List<AchievementData> datas => gameData.AchievementsData.Achievements;

    /// <summary>
    /// How far a level has come, in whole percent, as the game services count it: the new value over the requirement, in
    /// single precision and rounded down. It passes 100 when the counter jumped past the requirement.
    /// </summary>
    public static int ProgressSteps(Achievement achievement, int to) => achievement.Required <= 0
        ? 100
        : (int)MathF.Floor((float)to / (float)achievement.Required * 100f);

    public Sprite Sprite(Achievement achievement) => gameConfig.Sprite(achievement.Config);

    /// <summary>Opens the achievements screen; a claim there claims here.</summary>
    public AchievementView ShowView()
    {
        var view = this.FindAndAssignIfNull(ref views).ShowFullScreenView(viewPrefab);
        view.Wire(Claim, h => view.OnSelect += h, h => view.OnSelect -= h);
        return view;
    }

    /// <summary>Opens the game services' own list of achievements; nothing in a scene built without them.</summary>
    public void ShowGooglePlayView() => gameServices?.ShowView();

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
        this.TryFindAndAssignIfNull(ref gameServices);
        OnChange += ReportProgress;
    }

    // Also a value copied onto itself: the services keep the highest that they heard, so telling them again costs
    // nothing, and a player who signed in since then has the level brought up to date.
    private void ReportProgress(Achievement level, int from, int to) =>
        gameServices?.SetAchievement(level.UniqueID, ProgressSteps(level, to));
}
