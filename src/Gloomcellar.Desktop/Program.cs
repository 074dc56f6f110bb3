/*
 * Starts the process: parses the arguments, answers a wish for help or the version at once, and
 * otherwise claims the data folder, sets up settings, log and crash reports, and runs the game
 * until it quits. A StartupException ends in Main as one line on the error stream and exit code 1.
 * Other errors of the running game are caught in Play, where the log and the reports still exist.
 */
using System.Globalization;
using KOB;

namespace Gloomcellar.Desktop;

internal static class Program
{
    private const int Success = 0;
    private const int Failure = 1;

    private static int Main(string[] arguments)
    {
        // Covers threads that set no culture of their own, so numbers and dates are formatted
        // alike whatever the system's language.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        try
        {
            var commandLine = CommandLine.Parse(arguments);
            if (commandLine.WantsHelp || commandLine.WantsVersion)
            {
                Console.WriteLine(commandLine.WantsHelp ? CommandLine.Help : App.NameAndVersion);
                return Success;
            }

            return Play(commandLine);
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine($"{App.Executable}: {error.Message.ReplaceLineEndings(" ")}");

            // Started from a desktop, the player has no terminal to read the line in.
            if (error.Notice is { } notice)
            {
                MessageBox.ShowError(notice);
            }

            return Failure;
        }
    }

    private static int Play(CommandLine commandLine)
    {
        var path = commandLine.DataFolder ?? DataFolder.DefaultPath
            ?? throw new StartupException("This account has no folder for saved games. Name one with --data DIR.");
        NativeHeap.KeepTrimming();
        WarmUp.Begin();
        // Disposal runs backwards: the reports stop listening, then the log file closes, and the
        // folder goes last.
        using var folder = DataFolder.Claim(path);
        var settings = SettingsFile.Load(folder.PathOf(SettingsFile.FileName));
        // The command line can only switch cheats on; without it the settings decide.
        settings = settings with { Cheats = settings.Cheats || commandLine.Cheats };

        using var logFile = new LogFile(folder.PathOf(LogFile.FileName), TimeProvider.System);
        var log = new Log();
        log.Written += logFile.Write;
        using var crashReports = new CrashReports(
            folder.FullPath, TimeProvider.System, log, settings.TamrelConfig.Secrets, MessageBox.ShowError);
        crashReports.Listen();
        try
        {
            DesktopGame.Run(folder, settings, log, crashReports);
            return Success;
        }
        catch (Exception error) when (error is not StartupException)
        {
            // No quit notice goes out: a game in an unknown state must not overwrite its last good save.
            var text = crashReports.Redact(error.ToString());
            log.Error($"The game crashed. {text}");
            // Without a report file, the player is pointed to the log, which already has the
            // error.
            var report = crashReports.Report(error) ?? folder.PathOf(LogFile.FileName);
            Console.Error.WriteLine($"{App.Executable}: The game crashed. See {report}. {text}");
            return Failure;
        }
    }
}
