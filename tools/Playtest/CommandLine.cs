/*
 * Turns the arguments of the tool into a run in two stages. Parse sorts them into plain words and
 * a DriverOptions; Run then matches the words by pattern to a command and returns its one-line
 * result. Among the gallery patterns the exact ones, such as "weekly" or "help", stand before the
 * one that takes any tour names, because the first match wins. Bad input of either stage ends in a
 * PlaytestException, while commands that play a game build their own Driver from Options and
 * dispose of it when done.
 */
using System.Globalization;
using KOB;

namespace Gloomcellar.Playtest;

/// <summary>A command with its operands, and the options that all commands share.</summary>
public sealed record CommandLine(IReadOnlyList<string> Words, DriverOptions Options)
{
    /// <summary>
    /// Part of the message for an unknown option and the whole message for words that fit no
    /// command.
    /// </summary>
    private const string Usage =
        "use: script FILE | gallery DIR [TOUR ...] | figures GROUP DIR | sounds DIR | bench | boot | save NAME | autoplay --missions N | monkey --actions N, "
        + "each with [--data DIR] [--seed N] [--cheats] [--save NAME] [--frames N]";

    // The prepared saves that a command can start from, by name.
    private static readonly Dictionary<string, Func<RandomSource, SaveData>> Saves = new()
    {
        ["starter"] = StarterSave.Create,
        ["loot"] = LootSave.Create,
        ["bestiary"] = BestiarySave.Create,
        ["artifactready"] = ArtifactReadySave.Create,
        ["storydone"] = StoryDoneSave.Create,
        ["artifacts"] = ArtifactSave.Create,
        ["ending"] = EndingSave.Ending,
        ["lost"] = EndingSave.Lost,
        ["lostpremium"] = EndingSave.LostWithPremium,
        ["outoftime"] = EndingSave.OutOfTime,
        ["wellfilled"] = random => WellFilledSave.Create(ConfigData.DEFAULT, random),
    };

    /// <summary>
    /// Options may stand before, between or after the words, for only the words keep their order.
    /// Thus "gallery --seed 7 out" gives the words "gallery" and "out" and a Seed of 7.
    /// </summary>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var words = new List<string>();
        var options = new DriverOptions();
        // A case that needs a value takes it from the queue in its own guard, so the loop goes on
        // behind that value.
        while (rest.TryDequeue(out var word))
        {
            switch (word)
            {
                case "--cheats":
                    options = options with { Settings = options.Settings with { Cheats = true } };
                    break;
                case "--coupons":
                    // A coupon server of our own on this machine, for the rest of the run.
                    options = options with { Settings = new LoopbackCouponServer().Configure(options.Settings) };
                    break;
                // At the end of the arguments there is nothing to dequeue, the guard fails, and
                // the word falls through to the bad-option case.
                case "--data" when rest.TryDequeue(out var folder):
                    options = options with { DataFolder = folder };
                    break;
                // The name is looked up here, so an unknown save fails before a command starts;
                // the save itself is not made yet.
                case "--save" when rest.TryDequeue(out var name):
                    options = options with { Save = PreparedSave(name) };
                    break;
                // The option goes back among the words with its count, because Run matches on it:
                // "autoplay --missions 3" becomes three words. The count is checked by Autoplay.
                case "--missions" when rest.TryDequeue(out var count):
                    words.AddRange([word, count]);
                    break;
                case "--actions" when rest.TryDequeue(out var count):
                    words.AddRange([word, count]);
                    break;
                // With "--seed abc" the guard takes "abc" and then fails to read it, so the switch
                // moves on and reports --seed as bad.
                case "--seed" when rest.TryDequeue(out var text)
                    && int.TryParse(text, CultureInfo.InvariantCulture, out var seed):
                    options = options with { Seed = seed };
                    break;
                // Zero and negative counts fail the guard and are reported as a bad option too.
                case "--frames" when rest.TryDequeue(out var text)
                    && int.TryParse(text, CultureInfo.InvariantCulture, out var frames) && frames > 0:
                    options = options with { ShotFrames = frames };
                    break;
                // Catches unknown options and also the known ones whose guards failed, so it must
                // come after them.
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
        ["gallery", var folder, "weekly"] => $"ok: {Gallery.ShootWeeklyQuests(folder, Options, output)} pictures in {folder}",
        ["gallery", var folder, "help"] => $"ok: {Gallery.ShootHelp(folder, Options, output)} pictures in {folder}",
        ["gallery", var folder, "daily"] => $"ok: {Gallery.ShootDailyQuests(folder, Options, output)} pictures in {folder}",
        ["gallery", var folder, "tutorial"] => $"ok: {Gallery.ShootTutorial(folder, Options, output)} pictures in {folder}",
        ["gallery", var folder, "rich"] => $"ok: {Gallery.ShootRich(folder, Options, output)} pictures in {folder}",
        ["gallery", var folder, ..] => $"ok: {Gallery.Shoot(folder, Options, output, Words.Skip(2).ToArray())} pictures in {folder}",
        ["sounds", var folder] => $"ok: {SoundExport.Write(folder, Options, output)} sounds in {folder}",
        ["figures", var group, var folder] => $"ok: {Gallery.ShootFigures(group, folder, Options, output)} pictures in {folder}",
        ["bench"] => $"ok: {Bench.Run(Options, output)} figures",
        ["bench", var subject] => $"ok: {Bench.Run(Options, output, subject)} figures",
        ["boot"] => Bench.BootAndDraw(Options),
        ["save", var name] => WriteSave(name),
        ["autoplay", "--missions", var count] => Autoplay(count, output),
        ["monkey", "--actions", var count] => Monkey(count, output),
        _ => throw new PlaytestException(Usage),
    };

    /// <summary>The names of the prepared saves, for <c>save NAME</c> and <c>--save NAME</c>.</summary>
    public static IReadOnlyCollection<string> SaveNames => Saves.Keys;

    /// <summary>
    /// Hands back the maker of the save, not a save: the caller supplies the random source when it
    /// calls it.
    /// </summary>
    public static Func<RandomSource, SaveData> PreparedSave(string name) => Saves.TryGetValue(name, out var save)
        ? save
        : throw new PlaytestException($"there is no save {name}; there are {string.Join(", ", Saves.Keys)}");

    /// <summary>Leaves a prepared save in the data folder, for the game itself to start from.</summary>
    private string WriteSave(string name)
    {
        // Checked first, so that no game is started without a folder to write to.
        var folder = Options.DataFolder ?? throw new PlaytestException("save needs --data DIR");
        using var game = new Driver(Options);
        var file = game.Get<SaveDataRepository>();
        // The maker draws on the running game's random source, which is why the driver must exist
        // before the save does.
        file.Add(PreparedSave(name)(game.Scene.Random));
        file.Save();
        return $"ok: the save {name} in {folder}";
    }

    private string Autoplay(string count, TextWriter output)
    {
        // "0", "-3" and "many" are all refused, before a game is started.
        var missions = int.TryParse(count, CultureInfo.InvariantCulture, out var number) && number > 0
            ? number
            : throw new PlaytestException($"{count} is no number of missions");
        using var game = new Driver(Options);
        return new Autoplayer(game, output, Options.Seed).Play(missions);
    }

    /// <summary>
    /// The starting save is found by comparing delegates: Parse stored the very delegate that the
    /// dictionary holds, so Equals finds its name. Without --save nothing matches, the default pair
    /// has a null key, and the report says "a new game".
    /// </summary>
    private string Monkey(string count, TextWriter output)
    {
        var actions = int.TryParse(count, CultureInfo.InvariantCulture, out var number) && number > 0
            ? number
            : throw new PlaytestException($"{count} is no number of actions");
        // The save is named in the report, so that a failure can be started again from it.
        var start = Saves.FirstOrDefault(save => save.Value.Equals(Options.Save)).Key is { } name ? $"the save {name}" : "a new game";
        // The seed reaches both the game, through Options, and the Monkey, so a repeat of the run
        // needs the same one.
        using var game = new Driver(Options);
        return new Monkey(game, output, Options.Seed, start).Play(actions);
    }

    private string RunScript(string file, TextWriter output)
    {
        // The script is read whole before the game starts, so a wrong path fails at once.
        var text = File.Exists(file) ? File.ReadAllText(file) : throw new PlaytestException($"there is no script {file}");
        using var game = new Driver(Options);
        // The first step must not run until loading is over.
        game.WaitWhileLoading();
        return $"ok: {new Script(game, output).Run(text)} steps";
    }
}
