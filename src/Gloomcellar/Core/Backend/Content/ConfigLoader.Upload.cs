namespace KOB.Tamrel;

// What only the configuration tool does.
public sealed partial class ConfigLoader
{
    /// <summary>The version of the stored configuration; none while there is no file.</summary>
    /// <inheritdoc cref="FileRepository{T}.Load" path="/exception"/>
    public GameVersion? CurrentConfigVersion => Repository.IsAvailable ? Stored().Version : null;

    /// <summary>Uploads the stored configuration. With none that can be read, it reports an error and sends nothing.</summary>
    /// <param name="version">What it is called on the service; by default, its own version.</param>
    public void Save(GameVersion? version, Action? onSaveFinished, Action<TamrelBackend.Error> onSaveError)
    {
        Attempt(Stored, Upload, onSaveError);

        void Upload(ConfigData config)
        {
            config.ChangeVersion(version ?? config.Version);
            Backend.SetConfig(config.Version.ToString(), Serializer.Serialize(config), _ => onSaveFinished?.Invoke(), onSaveError);
        }
    }

    /// <summary>Replaces the stored configuration with the built-in one.</summary>
    public void CreateDefault() => Store(ConfigData.DEFAULT);

    private ConfigData Stored()
    {
        if (!Repository.HasData)
        {
            Repository.Load();
        }

        return Repository.First(_ => true)!;
    }
}
