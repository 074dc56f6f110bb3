#pragma warning disable CS0067 // Raised by the rules that are still to be written.

namespace KOB.VIP;

/// <summary>The player's VIP level, which follows from the points earned, and what each level grants.</summary>
public sealed class VIPs : Component
{
    private GameData gameData = null!;
    private GameConfig gameConfig = null!;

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
    public int PointsNeededForLevelUp => throw new NotImplementedException();

    public VIPLevel LevelForIndex(int index) => gameConfig.VIPConfig.Levels[index];

    /// <summary>The highest level whose points the given points reach.</summary>
    public int LevelIndexForPoints(int points) => throw new NotImplementedException();

    /// <summary>Adds points to the save and says how many.</summary>
    public void AddPoints(int points) => throw new NotImplementedException();

    /// <summary>Opens the VIP screen.</summary>
    public void ShowView() => throw new NotImplementedException();

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
    }
}
