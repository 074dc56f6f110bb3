using Gloomcellar.Playtest;
using KOB;

namespace Gloomcellar.Tests.Core.Persistence;

/// <summary>A scene with the save and configuration stores, nothing loaded, on a data folder of its own.</summary>
internal sealed class StoreScene : IDisposable
{
    public StoreScene(bool useEncryption = true)
    {
        Config = Test.Scene.Add(Node(new GameConfig())
            .With(new ConfigDataRepository(useEncryption: useEncryption), new JsonSerializer(), new RFCEncryption()));
        Data = Test.Scene.Add(Node(new KOB.GameData())
            .With(new SaveDataRepository(useEncryption: useEncryption), new JsonSerializer(), new RFCEncryption()));
    }

    public TestScene Test { get; } = new();
    public GameConfig Config { get; }
    public KOB.GameData Data { get; }

    public string SaveText
    {
        get => File.ReadAllText(Data.Repository.FilePath);
        set => File.WriteAllText(Data.Repository.FilePath, value);
    }

    public static SaveData WellFilled() => WellFilledSave.Create(ConfigData.DEFAULT, new RandomSource(1));

    /// <summary>Writes the save to the file and loads it from there.</summary>
    public SaveData Reload(SaveData save)
    {
        Data.Repository.Clear();
        Data.Repository.Add(save);
        Data.Save();
        Data.Load();
        return Data.SaveData;
    }

    public void Dispose() => Test.Dispose();
}
