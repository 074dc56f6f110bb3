namespace KOB;

/// <summary>Copies one installed text file into the data folder when it wakes, over whatever is there.</summary>
public sealed class CopyFromAssets(string fileName) : Component
{
    protected override void Awake()
    {
        var source = Path.Combine(Scene.Platform.ContentFolder, fileName);
        var target = Path.Combine(Scene.Platform.DataFolder, fileName);
        Log.Info($"Trying to copy {fileName} from {source} to {target}");
        try
        {
            AtomicFile.WriteAllText(target, File.ReadAllText(source));
            Log.Info($"Copied {fileName} from {source} to {target}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[{GetType().Name}] Copy - {error.Message} {error.StackTrace}");
        }
    }
}
