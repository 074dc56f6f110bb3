/*
 * Turns the arguments into an immutable record, or a StartupException that points to --help. Parse
 * takes them in order and replaces the record at each, so a repeated --data keeps its last folder.
 * Wishes for help or version are only recorded, and a bad argument after them still throws.
 */
namespace Gloomcellar.Desktop;

internal sealed record CommandLine
{
    private const string DataPrefix = "--data=";

    /// <summary>
    /// The type DataFolder needs its qualifier, because here the bare name means the record's own
    /// property.
    /// </summary>
    public static string Help => $"""
        {App.Name}: an idle dungeon game.

        Usage: {App.Executable} [--data DIR] [--cheats]

          --data DIR   keep the save, the log and {SettingsFile.FileName} in DIR, not in your user folder
          --cheats     turn on the cheats menu
          --version    print the version and leave
          --help       print this text and leave

        Your user folder: {Desktop.DataFolder.DefaultPath ?? "none"}
        """;

    public string? DataFolder { get; init; }
    public bool Cheats { get; init; }
    public bool WantsHelp { get; init; }
    public bool WantsVersion { get; init; }

    /// <exception cref="StartupException">An argument is unknown or lacks its value.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var parsed = new CommandLine();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            // The "--data" arm takes its folder off the queue itself, so "--data saves --cheats"
            // is two rounds, not three.
            parsed = argument switch
            {
                "--help" or "-h" => parsed with { WantsHelp = true },
                "--version" => parsed with { WantsVersion = true },
                "--cheats" => parsed with { Cheats = true },
                "--data" => parsed.WithFolder(rest.TryDequeue(out var folder) ? folder : ""),
                _ when argument.StartsWith(DataPrefix, StringComparison.Ordinal) =>
                    parsed.WithFolder(argument[DataPrefix.Length..]),
                _ => throw new StartupException($"Unknown argument \"{argument}\". Try --help."),
            };
        }

        return parsed;
    }

    /// <summary>
    /// Refusing a leading "--" catches a forgotten value: "--data --cheats" throws instead of
    /// naming a folder "--cheats".
    /// </summary>
    private CommandLine WithFolder(string folder) =>
        string.IsNullOrWhiteSpace(folder) || folder.StartsWith("--", StringComparison.Ordinal)
            ? throw new StartupException("--data needs a folder. Try --help.")
            : this with { DataFolder = folder };
}
