using KOB.Levels;

namespace KOB.Heroes;

public sealed partial class Heroes
{
    private static readonly WaveRewardConfig NoWaveReward = new();

    // One hero enters in a step, and the long steps of a replay bring more than one. Without a limit, a week away would
    // leave hundreds of thousands waiting, every one of them in the save.
    private const int LongestQueue = 500;

    // By wave number, the heroes that are in the dungeon or still in the queue. A wave with none left has no entry.
    private readonly Dictionary<int, int> waveCountDict = [];

    private Timer waveTimer = null!;
    private Timer queueTimer = null!;
    private RandomWaveGenerator? randomWaves;

    /// <inheritdoc cref="HeroesData.IsSpawning"/>
    public bool IsSpawning => HeroesData.IsSpawning;

    /// <inheritdoc cref="HeroesData.SpawnCount"/>
    public int SpawnCount => HeroesData.SpawnCount;

    /// <inheritdoc cref="HeroesData.SpawnStrength"/>
    public float SpawnStrength => HeroesData.SpawnStrength;

    /// <inheritdoc cref="HeroesData.DropStrength"/>
    public float DropStrength => HeroesData.DropStrength;

    public int WavesKilledCount { get => HeroesData.WavesKilledCount; set => HeroesData.WavesKilledCount = value; }

    /// <summary>The waves that still have a hero in the dungeon or in the queue.</summary>
    public int WaveCount => waveCountDict.Count;

    public LevelDifficultyParameters LevelDifficulty => gameData.LevelsData.CurrentLevel.DifficultyParameters;
    public int LevelStartWaveLevel => LevelDifficulty.StartWaveLevel;

    // The formulas at the present strength.
    public double Size => HeroesConfig.WaveSize.Evaluate(SpawnStrength);
    public int SizeFloored => (int)Math.Floor(Size);
    public double Level => HeroesConfig.WaveLevel.Evaluate(SpawnStrength);
    public double SpawnInterval => HeroesConfig.SpawnTime.Evaluate(SpawnStrength);
    public double QueueInterval => HeroesConfig.QueueTime.Evaluate(SpawnStrength);
    public float Multiplier => (float)HeroesConfig.StatMultiplier.Evaluate(SpawnStrength + LevelStartWaveLevel);

    public float IdleFactor => HeroesConfig.IdleFactor;
    public IReadOnlyList<MathParserExpression> HeroLevelChances => HeroesConfig.HeroLevelChances;
    public IReadOnlyList<WaveRangeStatsOverride> WaveRangeStatsOverrides => HeroesConfig.WaveRangeStatsOverrides;
    public IReadOnlyList<WaveRangeDropsOverride> WaveRangeDropsOverrides => HeroesConfig.WaveRangeDropsOverrides;

    /// <summary>What one wave adds to the strengths.</summary>
    public float SpawnStrengthIncrease => IsReplaying ? 1 / IdleFactor : 1;

    private float BaseStatMultiplier => GetWaveRangeStatsOverrideForWave(SpawnCount + LevelStartWaveLevel).BaseStatsMultiplier;

    public WaveRangeStatsOverride GetWaveRangeStatsOverrideForWave(int wave) =>
        HeroesConfig.GetWaveRangeStatsOverrideForWave(wave);

    public WaveRangeDropsOverride GetWaveRangeDropsOverrideForWave(int wave) =>
        HeroesConfig.GetWaveRangeDropsOverrideForWave(wave);

    /// <summary>What the hero's wave drops once it is defeated. A tag with no table of its own drops nothing.</summary>
    public WaveRewardConfig WaveReward(Hero hero) => HeroesConfig.WaveRewards.GetValueOrDefault(hero.WaveTag) ?? NoWaveReward;

    public void StartSpawning() => HeroesData.IsSpawning = true;

    /// <summary>Those who are in the queue still enter.</summary>
    public void StopSpawning() => HeroesData.IsSpawning = false;

    /// <summary>Sends the next random wave to the queue.</summary>
    public void Enqueue() => Enqueue(randomWaves ??= new RandomWaveGenerator(this));

    /// <summary>Sends a wave to the queue.</summary>
    public void Enqueue(WaveGenerator generator) => spawn(generator, enqueue: true);

    /// <summary>Puts a whole wave into the dungeon at once.</summary>
    public void Spawn(WaveGenerator generator) => spawn(generator, enqueue: false);

    public void Enqueue(HeroData heroData)
    {
        HeroesData.SpawnQueue.Enqueue(heroData);
        CountInWave(heroData.WaveNumber, 1);
    }

    /// <summary>A boss counts as a wave for the heroes' strength, and puts off the next one.</summary>
    internal void MakeWayForBoss()
    {
        HeroesData.SpawnTime = gameTime.Time + SpawnInterval;
        HeroesData.SpawnStrength += SpawnStrengthIncrease;
    }

    protected override void onLoad(IReadOnlyList<Hero> models)
    {
        base.onLoad(models);
        waveCountDict.Clear();
        foreach (var data in datas.Concat(HeroesData.SpawnQueue))
        {
            CountInWave(data.WaveNumber, 1);
        }
    }

    protected override void onUnload(IReadOnlyList<Hero> models)
    {
        base.onUnload(models);
        waveCountDict.Clear();
    }

    private void MakeTimers()
    {
        waveTimer = new(
            gameTime, () => HeroesData.SpawnTime, due => HeroesData.SpawnTime = due, () => LevelDifficulty.HeroSpawnRate);
        queueTimer = new(gameTime, () => HeroesData.QueueTime, due => HeroesData.QueueTime = due, () => QueueInterval);
    }

    private void UpdateWaves()
    {
        if (IsSpawning && (waveTimer.IsDone || WaveCount == 0) && HeroesData.SpawnQueue.Count < LongestQueue)
        {
            Enqueue();
        }

        if (queueTimer.IsDone && HeroesData.SpawnQueue.TryDequeue(out var next))
        {
            queueTimer.Reset();
            CountInWave(next.WaveNumber, -1);
            Add(next);
        }
    }

    private void spawn(WaveGenerator generator, bool enqueue)
    {
        generator.Generate(enqueue);
        waveTimer.Reset();
        HeroesData.SpawnCount++;
        HeroesData.SpawnStrength += SpawnStrengthIncrease;

        // Keeping a boss waiting must not make the drops any richer.
        if (!bosses.AreThereEnoughWavesForCall)
        {
            HeroesData.DropStrength += SpawnStrengthIncrease;
        }
    }

    private void CountInWave(int wave, int change)
    {
        var left = waveCountDict.GetValueOrDefault(wave) + change;
        if (left > 0)
        {
            waveCountDict[wave] = left;
        }
        else
        {
            waveCountDict.Remove(wave);
        }
    }
}
