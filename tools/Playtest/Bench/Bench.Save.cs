using KOB;

namespace Gloomcellar.Playtest;

public sealed partial class Bench
{
    private void MeasureSave()
    {
        // Under a name of its own, so that a real save in the data folder is left alone.
        var repository = Node(new SaveDataRepository("bench.dat")).With(new JsonSerializer(), new RFCEncryption());
        using var game = new Driver(options with { Build = (scene, _) => scene.Add(repository) });
        repository.Add(WellFilledSave.Create(ConfigData.DEFAULT, game.Scene.Random));

        Report("save_ms", Measure(repository.Save, runs: 40).Milliseconds, "ms");
        Report("save_load_ms", Measure(repository.Load, runs: 40).Milliseconds, "ms");
        Report("save_size_bytes", new FileInfo(repository.FilePath).Length, "bytes");
        File.Delete(repository.FilePath);
    }
}
