using System.Globalization;

namespace Gloomcellar.Playtest;

/// <summary>A command with its operands, and the options that all commands share.</summary>
public sealed record CommandLine(IReadOnlyList<string> Words, DriverOptions Options)
{
    private const string Usage =
        "use: script FILE | gallery DIR | figures GROUP DIR | sounds DIR | bench | boot, each with [--data DIR] [--seed N] [--cheats]";

    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var words = new List<string>();
        var options = new DriverOptions();
        while (rest.TryDequeue(out var word))
        {
            switch (word)
            {
                case "--cheats":
                    options = options with { Settings = options.Settings with { Cheats = true } };
                    break;
                case "--data" when rest.TryDequeue(out var folder):
                    options = options with { DataFolder = folder };
                    break;
                case "--seed" when rest.TryDequeue(out var text)
                    && int.TryParse(text, CultureInfo.InvariantCulture, out var seed):
                    options = options with { Seed = seed };
                    break;
                case ['-', '-', ..]:
                    throw new PlaytestException($"bad option {word}; {Usage}");
                default:
                    words.Add(word);
                    break;
            }
        }

        return new CommandLine(words, options);
    }

    /// <returns>The result, in one line.</returns>
    public string Run(TextWriter output) => Words switch
    {
        ["script", var file] => RunScript(file, output),
        ["gallery", var folder] => $"ok: {Gallery.Shoot(folder, Options, output)} pictures in {folder}",
        ["sounds", var folder] => $"ok: {SoundExport.Write(folder, Options, output)} sounds in {folder}",
        ["figures", var group, var folder] => $"ok: {Gallery.ShootFigures(group, folder, Options, output)} pictures in {folder}",
        ["bench"] => $"ok: {Bench.Run(Options, output)} figures",
        ["boot"] => Bench.BootAndDraw(Options),
        _ => throw new PlaytestException(Usage),
    };

    private string RunScript(string file, TextWriter output)
    {
        var text = File.Exists(file) ? File.ReadAllText(file) : throw new PlaytestException($"there is no script {file}");
        using var game = new Driver(Options);
        game.WaitWhileLoading();
        return $"ok: {new Script(game, output).Run(text)} steps";
    }
}
