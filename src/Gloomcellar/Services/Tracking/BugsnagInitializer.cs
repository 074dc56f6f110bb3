using KOB.Tamrel;

namespace KOB.Tracking;

/// <summary>
/// Starts the scene's <see cref="ICrashReporter"/> as it wakes, so that unhandled errors, hangs and sessions are reported.
/// The host brings the reporter; a scene without one reports nothing, and its errors go wherever the host lets them.
/// </summary>
public sealed class BugsnagInitializer : Component
{
    private const string ReleaseStage = "production";
    private const string ScriptingBackend = "CoreCLR, compiled just in time";
    private const string DotnetScriptingRuntime = ".NET 10";
    private const string DotnetApiCompatibility = "net10.0";

    public TamrelConfig Config { get; init; } = new();

    /// <summary>What the game's code runs on.</summary>
    public static string GetScriptingBackend() => ScriptingBackend;

    public static string GetDotnetScriptingRuntime() => DotnetScriptingRuntime;

    public static string GetDotnetApiCompatibility() => DotnetApiCompatibility;

    protected override void Awake()
    {
        if (Scene.Find<ICrashReporter>() is not { } reporter)
        {
            Log.Info("No crash reporter in this game.");
            return;
        }

        reporter.Start(new CrashReporterSettings(Config.BugsnagApiKey)
        {
            AutoNotify = true,
            AutoTrackSessions = true,
            DetectNotResponding = true,
            ReleaseStage = ReleaseStage,
            NotifyLevel = CrashLogLevel.Exception,
            BreadcrumbLevel = CrashLogLevel.Error,
            UniqueLogsTimePeriod = TimeSpan.FromSeconds(5),
            MaximumBreadcrumbs = 25,
            ScriptingBackend = ScriptingBackend,
            DotnetScriptingRuntime = DotnetScriptingRuntime,
            DotnetApiCompatibility = DotnetApiCompatibility,
        });
    }
}
