namespace KOB.Prestige;

/// <summary>
/// The player's title. Its points are the current mission's index, so they are counted rather than kept; the table of the
/// configuration turns them into a row.
/// </summary>
public sealed class Prestige : Component
{
    private GameConfig gameConfig = null!;
    private GameData gameData = null!;
    private Levels.Levels levels = null!;
    private int lastLevelIndex;

    /// <summary>The row has changed after a mission, in either direction; the argument is the new row's index.</summary>
    public event Action<int>? OnLevelUp;

    public int Points => levels.CurrentLevelIndex;

    public int NextPoints => Points + 1;

    public int CurrentLevelIndex => LevelIndexForPoints(Points);

    public PrestigeLevel CurrentLevel => LevelForIndex(CurrentLevelIndex);

    public int MaxLevelIndex => rows.Count - 1;

    public bool IsMaxLevel => CurrentLevelIndex == MaxLevelIndex;

    public int NextLevelIndex => IsMaxLevel ? MaxLevelIndex : CurrentLevelIndex + 1;

    public PrestigeLevel NextLevel => LevelForIndex(NextLevelIndex);

    /// <summary>The points between the current row and the next, 0 at the top.</summary>
    public int PointsNeededForLevelUp => NextLevel.Points - CurrentLevel.Points;

    private IReadOnlyList<PrestigeLevel> rows => gameConfig.Prestige.Levels;

    public PrestigeLevel LevelForIndex(int index) => rows[index];

    /// <summary>The row that holds these points. The first row's own threshold is not compared.</summary>
    public int LevelIndexForPoints(int points)
    {
        var index = 0;
        while (index + 1 < rows.Count && points >= rows[index + 1].Points)
        {
            index++;
        }

        return index;
    }

    /// <summary>How far the points have come from the current row towards the next; 1 at the top.</summary>
    public float GetLevelProgress() => progress(Points);

    /// <summary>The same after the next mission.</summary>
    public float GetNextLevelProgress() => progress(NextPoints);

    /// <summary>Announces a change of row since the last look.</summary>
    public void UpdateLevel()
    {
        var index = CurrentLevelIndex;
        if (index != lastLevelIndex)
        {
            lastLevelIndex = index;
            OnLevelUp?.Invoke(index);
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref levels);
    }

    // A save that is loaded is no change of row.
    protected override void Start() => lastLevelIndex = CurrentLevelIndex;

    private float progress(int points)
    {
        var needed = PointsNeededForLevelUp;
        return needed <= 0 ? 1 : (float)(points - CurrentLevel.Points) / needed;
    }
}
