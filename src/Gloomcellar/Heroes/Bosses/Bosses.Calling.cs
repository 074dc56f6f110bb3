using KOB.Levels;

namespace KOB.Bosses;

// A boss comes only when the player calls it: for free after enough waves, or sooner for diamonds.
public sealed partial class Bosses
{
    /// <inheritdoc cref="BossesData.IsBossInDungeon"/>
    public bool IsBossInDungeon => BossesData.IsBossInDungeon;

    /// <inheritdoc cref="BossesData.WasBossCalled"/>
    public bool WasBossCalled => BossesData.WasBossCalled;

    public LevelDifficultyParameters LevelDifficulty => gameData.LevelsData.CurrentLevel.DifficultyParameters;

    public int NumDefeatedBossesThisMission => gameData.LevelsData.CurrentLevelBossCount;

    /// <inheritdoc cref="BossesConfig.BossLevelOverrides"/>
    public IReadOnlyList<BossLevelOverride> BossLevelOverrides => BossesConfig.BossLevelOverrides;

    /// <summary>The waves that earn the next free call.</summary>
    public int CurrentCallInterval => NextBossParams?.Interval ?? CurrentBossLevel.RequiredWaves;

    /// <summary>0 or less once the call is free.</summary>
    public int WavesUntilNextBoss => CurrentCallInterval + BossesData.LastWaveCalled - heroes.SpawnCount;

    public bool AreThereEnoughWavesForCall => WavesUntilNextBoss <= 0;

    public bool IsBossCallable => !IsBossInDungeon && AreThereEnoughWavesForCall;

    /// <summary>The price of calling now. It falls with every wave.</summary>
    public int CallDiamondsCost => WavesUntilNextBoss is var left and > 0
        ? (int)(0.5f + (float)left / CurrentCallInterval * BossesConfig.CallDiamondsCost)
        : 0;

    /// <summary>On the global clock; negative once due. Never more than the whole countdown.</summary>
    public double SecondsUntilSpawn => Math.Min(BossesData.TimeToSpawnBoss - gameTime.GlobalTime, SpawnCountdown);

    /// <summary>What the mission says of the next boss's hit points. The fight does not apply it.</summary>
    public float LevelMultiplier => NextBossParams?.HpMultiplier ?? 1;

    public float SpawnStrength => heroes.SpawnStrength;
    public float SpawnStrengthIncrease => heroes.SpawnStrengthIncrease;
    public double SpawnInterval => heroes.SpawnInterval;
    public float IdleFactor => heroes.IdleFactor;
    public float Multiplier => (float)gameConfig.HeroesConfig.StatMultiplier.Evaluate(SpawnStrength);

    private double SpawnCountdown => BossesConfig.SpawnTime.Evaluate(DefeatedCount + LevelDifficulty.StartBossLevel);

    private BossLevelParams? NextBossParams =>
        HasBossIndexSpecialLevelParams(NumDefeatedBossesThisMission, out var entry) ? entry : null;

    /// <summary>The scaling of the boss that is in the dungeon, or else of the next.</summary>
    private BossLevelOverride CurrentBossLevel
    {
        get
        {
            GetBossLevelForLevel(LevelDifficulty.StartBossLevel + NumDefeatedBossesThisMission, out var row);
            return row;
        }
    }

    /// <inheritdoc cref="BossesConfig.GetBossLevelForLevel"/>
    public bool GetBossLevelForLevel(int level, out BossLevelOverride row) => BossesConfig.GetBossLevelForLevel(level, out row);

    /// <summary>Whether the mission picks its boss of this number by hand.</summary>
    public bool HasBossIndexSpecialLevelParams(int index, out BossLevelParams entry)
    {
        var entries = LevelDifficulty.BossParams;
        entry = index < entries?.Count ? entries[index] : default;
        return index < entries?.Count;
    }

    public bool HasBossSpecialLevelParams(Boss boss, out BossLevelParams entry) =>
        HasBossIndexSpecialLevelParams(boss.Data.LevelBossIndex, out entry);

    /// <summary>Starts the countdown to the next boss. The caller checks that none is there, and takes any diamonds.</summary>
    public void Call()
    {
        BossesData.WasBossCalled = true;
        Announce();
        ReadAheadTheNextBoss();
    }

    /// <summary>The cheats' way to a particular boss, with no countdown.</summary>
    public void Debug_Spawn(string configID)
    {
        var config = RequireConfig(configID);
        Announce();
        Spawn(config, CurrentBossLevel.ChestID);
    }

    protected override void onUpdate()
    {
        if (!IsLoaded || !WasBossCalled)
        {
            return;
        }

        // With the system clock set back, the boss would otherwise stay away for that long, and the waves with it.
        BossesData.TimeToSpawnBoss = Math.Min(BossesData.TimeToSpawnBoss, gameTime.GlobalTime + SpawnCountdown);
        if (BossesData.TimeToSpawnBoss <= gameTime.GlobalTime)
        {
            BossesData.WasBossCalled = false;
            var entry = NextBossParams;
            Spawn(Configs.WithID(entry?.BossID) ?? Configs.Random(Scene.Random), entry?.ChestID ?? CurrentBossLevel.ChestID);
        }
    }

    protected override void onLoad(IReadOnlyList<Boss> models)
    {
        base.onLoad(models);
        if (WasBossCalled)
        {
            ReadAheadTheNextBoss();
        }
    }

    private void Announce()
    {
        BossesData.TimeToSpawnBoss = gameTime.GlobalTime + SpawnCountdown;
        BossesData.IsBossInDungeon = true;
        heroes.StopSpawning();
    }

    // Its figure is read on a worker while the countdown runs, so that the frame it comes in does not wait for the file;
    // every boss's, where the mission leaves the next to chance when it comes.
    private void ReadAheadTheNextBoss()
    {
        var next = Configs.WithID(NextBossParams?.BossID);
        foreach (var config in next is null ? Configs : [next])
        {
            if (BossPrefabs.FigureOf(config.PrefabID) is { } figure)
            {
                Scene.Assets.ReadAhead(figure);
            }
        }
    }

    private void Spawn(BossConfig config, string chestID)
    {
        var (index, level) = (NumDefeatedBossesThisMission, CurrentBossLevel);
        Add(new BossData(config.ID, index, position: default, level.HpFactor, level.DamageFactor, chestID));
        heroes.MakeWayForBoss();
    }
}
