using KOB.Artifacts;
using KOB.Time;

namespace KOB.Levels;

/// <summary>Owns the missions: which one is being played, how far its goals have come, and when it is won or lost.</summary>
public sealed partial class Levels : Component
{
    private const int StartDepth = 2;

    private GameConfig gameConfig = null!;
    private GameData gameData = null!;
    private GameTime gameTime = null!;
    private Rooms rooms = null!;

    /// <summary>A new story mission has been loaded.</summary>
    public event Action? OnNextMission;

    /// <inheritdoc cref="LevelsData.CurrentLevelIndex"/>
    public int CurrentLevelIndex => Data.CurrentLevelIndex;

    /// <inheritdoc cref="LevelsData.NewGamePlus"/>
    public int NewGamePlus => Data.NewGamePlus;

    /// <summary>The running mission number, which goes on counting through every New Game+.</summary>
    public int TotalCurrentLevelIndex => CurrentLevelIndex + NewGamePlus * TotalLevelCount;

    /// <summary>The story missions of one cycle.</summary>
    public int TotalLevelCount => gameConfig.ArtifactsConfig.NumTotalArtifactParts;

    public bool AreAllLevelsCompleted => CurrentLevelIndex >= TotalLevelCount;

    /// <inheritdoc cref="LevelsConfig.UnlockBossesLevel"/>
    public int UnlockBossesLevelIndex => Config.UnlockBossesLevel;

    public Level CurrentLevel { get => Data.CurrentLevel; set => Data.CurrentLevel = value; }

    public LevelProgress Progress => Data.Progress;
    public int CurrentLevelMaxWave => Data.CurrentLevelMaxWave;
    public int CurrentLevelMaxDepth => Data.CurrentLevelMaxDepth;

    /// <inheritdoc cref="LevelsData.CurrentLevelBossCount"/>
    public int CurrentLevelBossCount { get => Data.CurrentLevelBossCount; set => Data.CurrentLevelBossCount = value; }

    /// <summary>Heroes killed in the mission, indexed by <see cref="Element"/>.</summary>
    public int[] CurrentLevelHeroElementCount
    {
        get => Data.CurrentLevelHeroElementCount ??= new int[ElementHelper.Count];
        set => Data.CurrentLevelHeroElementCount = value;
    }

    /// <inheritdoc cref="LevelsData.CurrentLevelEnded"/>
    public bool CurrentLevelEnded { get => Data.CurrentLevelEnded; set => Data.CurrentLevelEnded = value; }

    private LevelsData Data => gameData.LevelsData;

    private LevelsConfig Config => gameConfig.LevelsConfig;

    /// <summary>Loads the first mission of a new save, and starts checking the goals afresh.</summary>
    public void Init()
    {
        if (!Data.Initialized)
        {
            CurrentLevel = GetLevelForIndex(TotalCurrentLevelIndex);
            OnNextMission?.Invoke();
            Data.Initialized = true;
        }

        Loss = Victory = false;
        checkConditions = true;
        Data.CurrentLevelHeroElementCount ??= new int[ElementHelper.Count];
    }

    /// <summary>Moves on to the next story mission.</summary>
    public void Next()
    {
        Data.CurrentLevelIndex++;
        Data.CurrentLevelMaxWave = 0;
        Data.CurrentLevelMaxDepth = StartDepth;
        CurrentLevel = GetLevelForIndex(TotalCurrentLevelIndex);
        Victory = false;
        OnNextMission?.Invoke();
    }

    /// <summary>Clears what one attempt has counted. The best wave and depth stay, for the next attempt to beat.</summary>
    public void ResetLevelData()
    {
        Data.CurrentLevelEnded = false;
        Data.CurrentLevelBossCount = 0;
        Data.CurrentLevelMaxGoldCount = 0;
        Data.CurrentLevelMaxGoldCountReached = false;
        Data.NumCompleted = 0;
        Array.Clear(CurrentLevelHeroElementCount);
    }

    public void UpdateMaxWaveKilled(int wave) => Data.CurrentLevelMaxWave = Math.Max(CurrentLevelMaxWave, wave);

    public void UpdateMaxDepthReached(int depth) => Data.CurrentLevelMaxDepth = Math.Max(CurrentLevelMaxDepth, depth);

    /// <summary>The gold for each goal that is met, in whole tens.</summary>
    public int GetCurrentMissionGoalGold() => (int)(Config.MissionGoalGold.Evaluate(TotalCurrentLevelIndex) / 10) * 10;

    /// <summary>Jumps to a running mission number, the first being 0. The mission itself changes only at the next restart.</summary>
    public void Debug_SetCurrentLevelIndex(int total)
    {
        if (total >= 0 && TotalLevelCount > 0)
        {
            (Data.NewGamePlus, Data.CurrentLevelIndex) = Math.DivRem(total, TotalLevelCount);
            gameData.ArtifactsData.Debug_SetArtifactPartsUpToMissionIndex(gameConfig.ArtifactsConfig, CurrentLevelIndex);
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref rooms);
    }
}
