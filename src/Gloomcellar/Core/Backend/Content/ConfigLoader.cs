namespace KOB.Tamrel;

/// <summary>Brings the newest configuration that fits this game from the content service into the stored file.</summary>
/// <remarks>Needs a backend, a serializer and a <see cref="ConfigDataRepository"/> on its object.</remarks>
public sealed partial class ConfigLoader : Component
{
    private static readonly GameVersion.Comparer ByAge = new();

    /// <summary>Whether to ask for nothing and leave the stored configuration as it is.</summary>
    public bool UseLocalConfig { get; init; }

    public GameVersion CurrentGameVersion { get; init; } = GameVersion.FromApplication();

    public ConfigDataRepository Repository => field ??= Object.Require<ConfigDataRepository>();
    public TamrelBackend Backend => field ??= Object.Require<TamrelBackend>();
    public Serializer Serializer => field ??= Object.Require<Serializer>();

    /// <summary>The third number never matters.</summary>
    public static bool NeedsGameUpdate(GameVersion gameVersion, GameVersion configVersion) =>
        (configVersion.Major, configVersion.Minor).CompareTo((gameVersion.Major, gameVersion.Minor)) > 0;

    /// <summary>The newest version, active or not, that needs no newer game; none if there is none.</summary>
    public static GameVersion? GetNewestViableGameVersionFromVersionList(
        IEnumerable<TamrelVersionInfo> versions, GameVersion currentGameVersion) => versions
        .Select(info => GameVersion.FromString(info.Version))
        .Where(version => !NeedsGameUpdate(currentGameVersion, version))
        .Max(ByAge);

    /// <summary>Ends in exactly one of the callbacks. After an error the stored file is as it was.</summary>
    /// <param name="onLoadFinishedAndGameReloadNeeded">Stands in for the first when the version is not the current one.</param>
    public void Load(
        Action? onLoadFinished,
        Action<TamrelBackend.Error> onLoadError,
        Action? onUpdateNeeded,
        GameVersion? current = null,
        Action? onLoadFinishedAndGameReloadNeeded = null)
    {
        if (UseLocalConfig)
        {
            Log.Info("Using Local Config");
            onLoadFinished?.Invoke();
            return;
        }

        Backend.GetVersionInfoList(list => Attempt(() => ActiveVersionsIn(list), Choose, onLoadError), onLoadError);

        void Choose(List<GameVersion> actives)
        {
            var viables = Logged("Viables", actives.Where(FitsGame).OrderDescending(ByAge));
            var newer = Logged("New", actives.Where(IsAheadOfGame).OrderDescending(ByAge));
            if (viables is [var newest, ..])
            {
                Log.Info($"Selected Viable {newest}");
                var isChange = current is not null && !current.Equals(newest);
                Load(newest, (isChange ? onLoadFinishedAndGameReloadNeeded : null) ?? onLoadFinished, onLoadError);
            }
            else if (newer.Count > 0)
            {
                Log.Info("Game needs upgrade, open store!");
                onUpdateNeeded?.Invoke();
            }
            else
            {
                onLoadError(TamrelBackend.Error.MaintenanceError);
            }
        }
    }

    /// <summary>Downloads and stores this very version, whether it fits the game or not.</summary>
    public void Load(GameVersion version, Action? onLoadFinished, Action<TamrelBackend.Error> onLoadError) => Backend.GetConfig(
        version.ToString(),
        text => Attempt(() => Store(Serializer.Deserialize<ConfigData>(text)), _ => onLoadFinished?.Invoke(), onLoadError),
        onLoadError);

    public void OpenMarket() => Backend.OpenMarket();

    private bool FitsGame(GameVersion version) =>
        (version.Major, version.Minor) == (CurrentGameVersion.Major, CurrentGameVersion.Minor);

    private bool IsAheadOfGame(GameVersion version) => NeedsGameUpdate(CurrentGameVersion, version);

    private List<GameVersion> ActiveVersionsIn(string list)
    {
        var infos = Serializer.Deserialize<List<TamrelVersionInfo?>>(list).OfType<TamrelVersionInfo>().ToList();
        Logged("VersionInfo", infos.Select(info => info.Version));
        return Logged("Actives", infos.Where(info => info.IsActive).Select(info => GameVersion.FromString(info.Version)));
    }

    private List<T> Logged<T>(string heading, IEnumerable<T> versions)
    {
        var list = versions.ToList();
        Log.Info($"{heading} {string.Join(", ", list)}");
        return list;
    }

    // Checked before the file is touched, so that a refused download leaves the last good one in place. The record stays
    // as it was read rather than read back from the file: the game's own load of the file follows at once.
    private ConfigData Store(ConfigData config)
    {
        ConfigCheck.Require(config, Log);
        Repository.Clear();
        Repository.Add(config);
        Repository.Save();
        return config;
    }

    // What follows a step runs outside the try, so that its own faults are not blamed on the service.
    private void Attempt<T>(Func<T> step, Action<T> next, Action<TamrelBackend.Error> onError)
    {
        T outcome;
        try
        {
            outcome = step();
        }
        catch (Exception error)
            when (error is ConfigCheck.RefusedException
                or InvalidDataException or FormatException or IOException or UnauthorizedAccessException)
        {
            // The other messages quote the answer, in which a server may have echoed the key.
            var reason = error switch
            {
                ConfigCheck.RefusedException => error.Message,
                InvalidDataException or FormatException => "It cannot be read.",
                _ => error.Message,
            };
            Log.Error($"The configuration is of no use. {reason}");
            onError(TamrelBackend.Error.MaintenanceError);
            return;
        }

        next(outcome);
    }
}
