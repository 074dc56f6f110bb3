using KOB.VIP.Views;

namespace KOB.VIP;

/// <summary>The player's VIP level, which follows from the points earned, and what each level grants.</summary>
public sealed class VIPs : Component
{
    private GameData gameData = null!;
    private GameConfig gameConfig = null!;

    /// <summary>The VIP screen's template.</summary>
    public Template<VIPView> viewPrefab { get; init; } = VIPView.Create;

    /// <summary>Points were added; the argument is how many.</summary>
    public event Action<int>? OnPointsGained;

    /// <summary>The points earned so far.</summary>
    public int Points => gameData.VIPData.Points;

    public int CurrentLevelIndex => LevelIndexForPoints(Points);

    public VIPLevel CurrentLevel => LevelForIndex(CurrentLevelIndex);

    public int MaxLevelIndex => gameConfig.VIPConfig.Levels.Count - 1;

    public bool IsMaxLevel => CurrentLevelIndex == MaxLevelIndex;

    /// <summary>The level after the current one; the top level at the top.</summary>
    public int NextLevelIndex => IsMaxLevel ? MaxLevelIndex : CurrentLevelIndex + 1;

    public VIPLevel NextLevel => LevelForIndex(NextLevelIndex);

    /// <summary>Points between the current level's start and the next's; 0 at the top.</summary>
    public int PointsNeededForLevelUp => NextLevel.PointsNeeded - CurrentLevel.PointsNeeded;

    public VIPLevel LevelForIndex(int index) => gameConfig.VIPConfig.Levels[index];

    /// <summary>The highest level whose points the given points reach.</summary>
    public int LevelIndexForPoints(int points)
    {
        var levels = gameConfig.VIPConfig.Levels;
        for (var i = 0; i < levels.Count; i++)
        {
            if (i == levels.Count - 1 || (levels[i].PointsNeeded <= points && points < levels[i + 1].PointsNeeded))
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>Adds points to the save and says how many.</summary>
    public void AddPoints(int points)
    {
        gameData.VIPData.Points += points;
        OnPointsGained?.Invoke(points);
    }

    /// <summary>A row of the VIP screen for each level, marked against the current one.</summary>
    public IReadOnlyList<VIPListItemView.ViewData> ViewData
    {
        get
        {
            var current = CurrentLevelIndex;
            return
            [
                .. gameConfig.VIPConfig.Levels.Select((level, i) =>
                    new VIPListItemView.ViewData(i, level, IsReached: i < current, IsActive: i == current, IsNext: i == current + 1)),
            ];
        }
    }

    /// <summary>Opens a new VIP screen over whatever shows, outside the view manager's layers.</summary>
    public void ShowView() => Object.Instantiate(viewPrefab).Show();

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
    }
}
