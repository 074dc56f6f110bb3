using System.Globalization;
using System.Text;
using KOB.Tracking;

namespace Gloomcellar.Desktop;

/// <summary>
/// The crash reports of a desktop without the service: an unhandled error is written to a file in the data folder, and the
/// player is told where it is. Nothing leaves the machine, and no setting's secret value is written.
/// </summary>
/// <param name="tell">Shows the player the message that names the file; it answers whether anybody could see it.</param>
internal sealed class CrashReports(
    string dataFolder, TimeProvider clock, Log log, IEnumerable<string> secrets, Func<string, bool> tell) : Component, ICrashReporter, IDisposable
{
    public const string FilePrefix = "crash-";

    private const string Hidden = "[hidden]";

    // Shorter values also stand in line numbers and ordinary words, and hiding those would spoil the stack.
    private const int ShortestSecret = 6;

    private readonly string[] secrets = [.. secrets.Where(secret => secret.Length >= ShortestSecret).Distinct().OrderByDescending(secret => secret.Length)];
    private int reports;
    private bool isListening;

    /// <summary>How the game started the reports; none until it has.</summary>
    public CrashReporterSettings? Settings { get; private set; }

    /// <summary>How the game started the reports, and the errors that no thread catches are reported from then on.</summary>
    public void Start(CrashReporterSettings settings)
    {
        Settings = settings;
        if (settings.AutoNotify)
        {
            Listen();
        }

        log.Info($"Crash reports are written to {dataFolder}.");
    }

    /// <summary>
    /// From now on, an error that no thread catches is reported before the runtime ends the process, and one that a task met
    /// and nobody looked at is logged as an error.
    /// </summary>
    /// <remarks>The desktop listens before the game has loaded: a report stays on this machine, so nothing waits for leave.</remarks>
    public void Listen()
    {
        if (!isListening)
        {
            isListening = true;
            AppDomain.CurrentDomain.UnhandledException += HandleUnhandledException;
            TaskScheduler.UnobservedTaskException += HandleUnobservedTaskException;
        }
    }

    /// <summary>Writes the error's file and tells the player. Only the first error of a run is reported.</summary>
    /// <returns>Where the file is, or none if another error was reported first or it could not be written.</returns>
    public string? Report(Exception error)
    {
        if (Interlocked.Increment(ref reports) > 1)
        {
            return null;
        }

        var path = Write(error);
        var message = path is null
            ? $"{App.Name} has crashed, and could not write down why. The last save is as it was."
            : $"{App.Name} has crashed. What happened is written in\n{path}\n\nThe last save is as it was.";
        if (!tell(message))
        {
            log.Info(message);
        }

        return path;
    }

    /// <summary>The text with every secret value of the settings covered.</summary>
    public string Redact(string text)
    {
        foreach (var secret in secrets)
        {
            text = text.Replace(secret, Hidden, StringComparison.Ordinal);
        }

        return text;
    }

    public void Dispose()
    {
        if (isListening)
        {
            isListening = false;
            AppDomain.CurrentDomain.UnhandledException -= HandleUnhandledException;
            TaskScheduler.UnobservedTaskException -= HandleUnobservedTaskException;
        }
    }

    private string? Write(Exception error)
    {
        var time = clock.GetLocalNow();
        var name = FilePrefix + time.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        try
        {
            for (var copy = 1; ; copy++)
            {
                var path = Path.Combine(dataFolder, copy == 1 ? $"{name}.txt" : $"{name}-{copy}.txt");
                if (!File.Exists(path))
                {
                    using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
                    file.Write(Encoding.UTF8.GetBytes(Describe(error, time)));
                    file.Flush(flushToDisk: true);
                    return path;
                }
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The crash report could not be written. {failure.Message}");
            return null;
        }
    }

    private string Describe(Exception error, DateTimeOffset time)
    {
        var text = new StringBuilder()
            .AppendLine(CultureInfo.InvariantCulture, $"{App.NameAndVersion} crashed at {time:yyyy-MM-dd HH:mm:ss zzz}.")
            .AppendLine(CultureInfo.InvariantCulture, $"System: {Environment.OSVersion}, {Environment.Version}.");
        if (Settings is { } settings)
        {
            text.AppendLine(CultureInfo.InvariantCulture, $"Release stage: {settings.ReleaseStage}.")
                .AppendLine(CultureInfo.InvariantCulture,
                    $"Build: {settings.ScriptingBackend}; {settings.DotnetScriptingRuntime}; {settings.DotnetApiCompatibility}.");
        }

        return text.AppendLine().AppendLine(Redact(error.ToString())).ToString();
    }

    // The game goes on: the task's work is lost, but nothing that it would have done is half done on the game's thread.
    private void HandleUnobservedTaskException(object? sender, UnobservedTaskExceptionEventArgs args)
    {
        log.Error($"A task failed, and nothing looked at its error. {Redact(args.Exception.ToString())}");
        args.SetObserved();
    }

    private void HandleUnhandledException(object sender, UnhandledExceptionEventArgs args)
    {
        if (args.ExceptionObject is Exception error)
        {
            log.Error($"The game crashed. {Redact(error.ToString())}");
            Report(error);
        }
    }
}
