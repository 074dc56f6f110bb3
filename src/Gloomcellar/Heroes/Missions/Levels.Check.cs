namespace KOB.Levels;

// The check that decides a mission. It runs every frame and at every step of a replay, so it must not allocate.
public sealed partial class Levels
{
    private bool checkConditions;

    /// <summary>Every goal has come to be met.</summary>
    public event Action? OnVictory;

    /// <summary>The time limit has passed.</summary>
    public event Action? OnLoose;

    /// <summary>This many more goals are met. The ones that win the mission are not reported.</summary>
    public event Action<int>? OnNewVictoryConditionsCompleted;

    /// <summary>The gold goal, of this amount, is met for the first time.</summary>
    public event Action<int>? OnGoldCountReached;

    /// <summary>Whether the last check found every goal met.</summary>
    public bool Victory { get; private set; }

    /// <summary>Whether the time limit has been found exceeded.</summary>
    public bool Loss { get; private set; }

    public void SetLoss(bool loss) => Loss = loss;

    public void StartCheckingConditions() => checkConditions = true;

    public void StopCheckingConditions() => checkConditions = false;

    public override void Update()
    {
        Data.CurrentLevelMaxGoldCount = Math.Max(Data.CurrentLevelMaxGoldCount, gameData.ResourceData.Get(ResourceType.Gold));
        if (checkConditions)
        {
            check(CurrentLevel.VictoryConditions);
        }
    }

    private void check(in LevelVictoryConditions goals)
    {
        var progress = Data.Progress = measure(goals, out var met);
        var isOutOfTime = HasTimeLimitCondition(goals) && gameTime.Time > goals.RequiredTimeLimit;
        var isWon = met == progress.NumConditions && !isOutOfTime;

        if (progress.Gold == 1 && !Data.CurrentLevelMaxGoldCountReached)
        {
            Data.CurrentLevelMaxGoldCountReached = true;
            OnGoldCountReached?.Invoke(goals.RequiredGold);
        }

        var wasWon = Victory;
        Victory = isWon;
        if (isWon && !wasWon)
        {
            CurrentLevelEnded = true;
            OnVictory?.Invoke();
        }
        else if (isOutOfTime && !Loss)
        {
            Loss = true;
            OnLoose?.Invoke();
        }
        else if (!isWon && !isOutOfTime && met != Data.NumCompleted)
        {
            var newlyMet = Math.Max(met - Data.NumCompleted, 0);
            Data.NumCompleted = met;
            OnNewVictoryConditionsCompleted?.Invoke(newlyMet);
        }
    }

    private LevelProgress measure(in LevelVictoryConditions goals, out int met)
    {
        var (present, complete) = (0, 0);
        var progress = new LevelProgress
        {
            Depth = HasDepthCondition(goals) ? Count(RequiredDepthProgress(goals)) : 0,
            Waves = HasHeroWavesCondition(goals) ? Count(RequiredHeroWavesProgress(goals)) : 0,
            Bosses = HasBossesCondition(goals) ? Count(RequiredBossesProgress(goals)) : 0,
            BossID = HasBossIDCountsCondition(goals) ? Count(RequiredBossIDCountsProgress(goals)) : 0,
            Gold = HasGoldCondition(goals) ? Count(RequiredGoldProgress(goals)) : 0,
            Duration = HasDurationCondition(goals) ? Count(RequiredDurationProgress(goals)) : 0,
            HeroElementCount = HasHeroElementCountContidion(goals) ? Count(RequiredHeroElementCountProgress(goals)) : 0,
            NumConditions = present,
        };
        met = complete;
        return progress;

        float Count(float share)
        {
            present++;
            complete += share >= 1 ? 1 : 0;
            return Math.Min(1, share);
        }
    }
}
