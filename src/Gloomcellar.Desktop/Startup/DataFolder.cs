using KOB.Tamrel;

namespace Gloomcellar.Desktop;

/// <summary>The folder of the save, the log and the settings, held by one copy of the game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockFileName = "instance.lock";

    // The system's lock on the open file counts, not the file: it goes with the process, however that ends.
    private readonly FileStream instanceLock;

    private DataFolder(string fullPath)
    {
        FullPath = fullPath;
        instanceLock = File.Open(PathOf(LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>The game's own place in the platform's per-user folder, if the account has one.</summary>
    public static string? DefaultPath =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify)
            is { Length: > 0 } root ? Path.Combine(root, App.Executable) : null;

    public string FullPath { get; }

    // ERROR_SHARING_VIOLATION on Windows, EWOULDBLOCK elsewhere.
    private static int LockIsHeld =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Makes the folder if need be, and keeps other copies of the game out until it is disposed.</summary>
    /// <exception cref="StartupException">Another copy holds the folder, or nothing could be saved in it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            return new DataFolder(Directory.CreateDirectory(path).FullName);
        }
        catch (IOException error) when (error.HResult == LockIsHeld)
        {
            throw new StartupException($"The game is already running on the data folder {path}.",
                "One warden to a cellar. The game is already running on this data folder, so this copy leaves.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unusable(path, error);
        }
    }

    public string PathOf(string fileName) => Path.Combine(FullPath, fileName);

    /// <exception cref="StartupException">There is no id yet and none can be stored.</exception>
    public string LoadDeviceId()
    {
        try
        {
            return DeviceIdFile.LoadOrCreate(FullPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unusable(FullPath, error);
        }
    }

    public void Dispose() => instanceLock.Dispose();

    private static StartupException Unusable(string path, Exception error) => new($"Cannot keep data in {path}. {error.Message}",
        $"I cannot keep the cellar's records in {path}: {error.Message} Start the game with --data DIR to name a folder that it may write to.");
}
