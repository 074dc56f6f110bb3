namespace KOB.Tracking;

/// <summary>
/// The crash-reporting client, as the game sets it up. Once started it reports unhandled errors on its own; the game sends
/// no reports of its own.
/// </summary>
public interface ICrashReporter
{
    void Start(CrashReporterSettings settings);
}

/// <summary>The lowest level of a log message that the client takes up.</summary>
public enum CrashLogLevel
{
    Log,
    Warning,
    Assert,
    Error,
    Exception,
}

/// <summary>How the crash-reporting client is started. The key is a setting, and never logged.</summary>
public sealed record CrashReporterSettings(string ApiKey)
{
    public bool AutoNotify { get; init; } = true;
    public bool AutoTrackSessions { get; init; }
    public bool DetectNotResponding { get; init; }
    public string ReleaseStage { get; init; } = "";
    public CrashLogLevel NotifyLevel { get; init; } = CrashLogLevel.Exception;
    public CrashLogLevel BreadcrumbLevel { get; init; } = CrashLogLevel.Log;

    /// <summary>Identical log messages within this time are reported once.</summary>
    public TimeSpan UniqueLogsTimePeriod { get; init; }

    public int MaximumBreadcrumbs { get; init; }
    public string ScriptingBackend { get; init; } = "";
    public string DotnetScriptingRuntime { get; init; } = "";
    public string DotnetApiCompatibility { get; init; } = "";

    /// <summary>Names no setting, so that the key cannot end up in a log.</summary>
    public override string ToString() => nameof(CrashReporterSettings);
}
