using KOB.Chests;
using KOB.Drops;
using KOB.Effects;
using KOB.KillCombo;
using KOB.Minions;
using KOB.Spells;

namespace KOB;

/// <summary>Holds the loaded configuration; every other component reads it through here.</summary>
/// <remarks>Needs a <see cref="ConfigDataRepository"/> on its object.</remarks>
public sealed partial class GameConfig : Component
{
    private ConfigData? config;

    public ConfigDataRepository Repository => field ??= Object.Require<ConfigDataRepository>();

    public ConfigData ConfigData => config ?? throw new InvalidOperationException("No configuration has been loaded yet.");

    /// <summary>Whether there is a stored configuration to load.</summary>
    public bool IsAvailable => Repository.IsAvailable;

    /// <summary>None before the first load.</summary>
    public GameVersion? Version => config?.Version;

    /// <summary>Replaces the loaded record with the stored one. Records handed out earlier stay part of the old one.</summary>
    /// <inheritdoc cref="FileRepository{T}.Load" path="/exception"/>
    public void Load()
    {
        Log.Info($"{nameof(GameConfig)} - Load Config");
        ReadFile();
    }

    /// <summary>Stores the built-in configuration and loads it.</summary>
    public void LoadDefault()
    {
        Log.Info($"{nameof(GameConfig)} - Load Default Config");
        Repository.Clear();
        Repository.Add(ConfigData.DEFAULT);
        Repository.Save();
        ReadFile();
    }

    /// <summary>Goes back to a record loaded before, leaving the stored one as it is.</summary>
    public void Restore(ConfigData loadedBefore) => config = loadedBefore;

    public SpellConfig SpellConfig(string id) => Find(SpellConfigs, id);

    public SpellConfig Config(SpellData data) => SpellConfig(data.ConfigID);

    public KillComboConfig Config(KillComboData data) => Find(KillComboConfigs, data.ConfigID);

    /// <summary>There is only one dungeon, whatever id its record names.</summary>
    public DungeonConfig Config(DungeonData data) => DungeonConfig;

    public RoomConfig Config(RoomData data) => Find(Rooms.Configs, data.ConfigID);

    public MinionConfig Config(MinionData data) => Find(MinionConfigs, data.ConfigID);

    public EffectConfig Config(EffectData data) => Find(EffectConfigs, data.ConfigID);

    public DropConfig Config(DropData data) => Find(DropConfigs, data.ConfigID);

    public ChestConfig Config(ChestData data) => Find(ChestConfigs, data.ConfigID);

    /// <summary>Gold for the next dig when this many rooms are dug.</summary>
    public int ExpandCost(int rooms) => (int)DungeonConfig.ExpandCostExpression.Evaluate(rooms);

    /// <summary>Diamonds to resume a lost mission.</summary>
    public int ResumeCost(int depth, int wave) =>
        Round(DungeonConfig.ResumeDepthCostExpression.Evaluate(depth) + DungeonConfig.ResumeWaveCostExpression.Evaluate(wave));

    /// <summary>Gold to resume a lost mission.</summary>
    public int ResumeCostGold(int depth, int wave) => Round(
        DungeonConfig.ResumeDepthGoldCostExpression.Evaluate(depth) + DungeonConfig.ResumeWaveGoldCostExpression.Evaluate(wave));

    private static int Round(double cost) => (int)(cost + 0.5);

    private static TConfig Find<TConfig>(IReadOnlyList<TConfig> configs, string id)
        where TConfig : Config =>
        configs.WithID(id) ?? throw new KeyNotFoundException($"The configuration has no {typeof(TConfig).Name} \"{id}\".");

    // The one place where a configuration becomes the game's, at a start and after a resume that brought a new one, and so
    // the place for whatever must be measured against the new record, such as the ids that the save names.
    private void ReadFile()
    {
        Repository.Load();
        config = Repository.First(_ => true);
        Log.Info($"{nameof(GameConfig)} - Config Version {Version} loaded");
    }
}
