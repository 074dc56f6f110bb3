namespace KOB;

/// <summary>Holds the loaded save; every other component reaches it through here. It writes the file only when asked.</summary>
public sealed partial class GameData : Component
{
    private SaveData? data;
    private SaveDataRepository? repository;
    private GameConfig? gameConfig;

    public SaveDataRepository Repository => this.FindAndAssignIfNull(ref repository);

    /// <summary>Whether there is a save file to load.</summary>
    public bool IsAvailable => Repository.IsAvailable;

    public SaveData SaveData => data ?? throw new InvalidOperationException("No save has been loaded yet.");

    /// <summary>A full disk does not end a game: saving sets this instead of throwing, and the old file stays whole.</summary>
    public bool HasLastWriteFailed { get; private set; }

    private ConfigData ConfigData => this.FindAndAssignIfNull(ref gameConfig).ConfigData;

    /// <inheritdoc cref="FileRepository{T}.Load" path="/exception"/>
    public void Load()
    {
        Log.Info($"{nameof(GameData)} - Load Data");
        ReadFile();
    }

    /// <summary>Writes the save of a new game, over any that is there, and loads it.</summary>
    public void LoadDefault()
    {
        Log.Info($"{nameof(GameData)} - Load Default Data");
        Repository.Clear();
        Repository.Add(SaveData.Default(Scene.Random));
        Repository.Save();
        ReadFile();
    }

    /// <summary>Holds the loaded save to a configuration: what is out of range is brought into it, what it lacks is set aside.</summary>
    /// <remarks>The file is not written: the next save keeps the mends, and one that cannot be played is set aside as it was.</remarks>
    /// <exception cref="InvalidDataException">The save as a whole cannot be played with it.</exception>
    public void Check(ConfigData config)
    {
        try
        {
            SaveCheck.Run(SaveData, config, Log);
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            throw new InvalidDataException($"The save cannot be checked: {error.Message}", error);
        }
    }

    public void Save()
    {
        Log.Info($"{nameof(GameData)} - Save Data");
        WriteFile();
    }

    /// <summary>Empties the dungeon for the next mission, and saves.</summary>
    public void HardReset()
    {
        Log.Info($"{nameof(GameData)} - Hard Reset Data");
        SaveData.HardReset(ConfigData, Scene.Random);
        WriteFile();
    }

    /// <summary>Lets the mission that ended go on, and saves.</summary>
    public void SoftReset()
    {
        Log.Info($"{nameof(GameData)} - Soft Reset Data");
        SaveData.SoftReset(ConfigData);
        WriteFile();
    }

    /// <summary>Does not save: the restart that follows does.</summary>
    public void StartNewGamePlus(string? keepArtifactID) => SaveData.StartNewGamePlus(ConfigData, keepArtifactID, Scene.Random);

    public float ElementDamageFactorMinions(Element attacker, Element target) => MinionDamageMatrix[attacker, target];

    public float ElementDamageFactorHeroes(Element attacker, Element target) => HeroDamageMatrix[attacker, target];

    private void WriteFile()
    {
        try
        {
            Repository.Save();
            HasLastWriteFailed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save could not be written. {error.Message}");
            HasLastWriteFailed = true;
        }
    }

    private void ReadFile()
    {
        Repository.Load();
        data = Repository.First(_ => true);
        Migrate();
        Time.SavedClocks.Check(SaveData, Log);
    }

    // A save keeps the version that started it, so whatever is done here is done again at every load.
    private void Migrate()
    {
        if (SaveData.Version.CompareTo(new GameVersion(0, 87, 0)) == GameVersion.IsSmaller && TutorialData.Step == 29)
        {
            TutorialData.Step = 31;
        }
    }
}
