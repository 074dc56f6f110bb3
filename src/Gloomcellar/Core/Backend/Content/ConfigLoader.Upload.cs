namespace KOB.Tamrel;

// What only the configuration tool does.
public sealed partial class ConfigLoader
{
    /// <summary>The version of the stored configuration; none while there is no file.</summary>
    /// <inheritdoc cref="FileRepository{T}.Load" path="/exception"/>
    public GameVersion? CurrentConfigVersion
    {
        get
        {
            if (Repository is { IsAvailable: true, HasData: false })
            {
                Repository.Load();
            }

            return Repository.IsAvailable ? Repository.Version : null;
        }
    }

    /// <summary>Uploads the stored configuration. With none that can be read, it reports an error and sends nothing.</summary>
    /// <param name="version">What it is called on the service; by default, <see cref="CurrentConfigVersion"/>.</param>
    public void Save(GameVersion? version, Action? onSaveFinished, Action<TamrelBackend.Error> onSaveError) => Attempt(
        () => StoredAs(version ?? CurrentConfigVersion),
        data => Backend.SetConfig($"{data.Version}", Serializer.Serialize(data), _ => onSaveFinished?.Invoke(), onSaveError),
        onSaveError);

    /// <summary>Replaces the stored configuration with the built-in one.</summary>
    public void CreateDefault()
    {
        Store(ConfigData.DEFAULT);

        // The built-in record is every game's in the process: the repository keeps a copy of it, read back from the file.
        Repository.Load();
    }

    // Read anew, because the record in memory may be the one that the game is being played on.
    private ConfigData StoredAs(GameVersion? version)
    {
        Repository.Load();
        var config = Repository.First(_ => true)!;
        config.ChangeVersion(version ?? config.Version);
        return config;
    }
}
