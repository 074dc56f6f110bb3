namespace KOB;

/// <summary>The file of the configuration that was last downloaded.</summary>
public sealed class ConfigDataRepository(string fileName = "config.dat", bool useEncryption = true)
    : FileRepository<ConfigData>(fileName, useEncryption)
{
    /// <summary>The version of the record in memory, or none.</summary>
    public GameVersion? Version => First(_ => true)?.Version;

    protected override bool needsRecord => true;
}
