namespace Gloomcellar.Engine.Tests;

/// <summary>A sound bank of one file with the given text.</summary>
internal sealed class Recipes : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gloomcellar-sounds-");

    public Recipes(string text)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "test.sounds"), text);
        var log = new Log();
        log.Written += (_, message) => Logged.Add(message);
        Bank = new SoundBank(folder.FullName, log);
    }

    public SoundBank Bank { get; }
    public List<string> Logged { get; } = [];

    /// <summary>The cue "A" of a text that has no mistakes.</summary>
    public static Cue Read(string text)
    {
        using var recipes = new Recipes(text);
        return recipes.Bank.Find("A") ?? throw new InvalidDataException(recipes.Logged[0]);
    }

    public void Dispose() => folder.Delete(recursive: true);
}
