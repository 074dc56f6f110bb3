namespace KOB.Tamrel;

/// <summary>The id that stands for this installation: random, so that it says nothing about the machine.</summary>
public static class DeviceIdFile
{
    public const string FileName = "device-id";

    /// <summary>The id kept in the data folder, made first if there is none that can be read.</summary>
    public static string LoadOrCreate(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path) || !Guid.TryParse(File.ReadAllText(path), out var id))
        {
            id = Guid.NewGuid();
            AtomicFile.WriteAllText(path, id.ToString("N"));
        }

        return id.ToString("N");
    }
}
