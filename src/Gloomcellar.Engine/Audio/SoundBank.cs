/*
 * Loads sounds lazily in two stages. The first use of Book splits the files into definitions, and
 * the first Find of a name has a CueReader turn its definition into a cue. Both results are kept,
 * a failure as null, so later edits to the files go unnoticed.
 */
namespace Gloomcellar.Engine;

/// <summary>The cues of a folder of recipe files. A missing or broken one is logged once and stays silent.</summary>
public sealed class SoundBank(string folder, Log log)
{
    private readonly Dictionary<string, Cue?> cues = [];

    public IReadOnlyCollection<string> Names => Book.Cues.Keys;

    private RecipeBook Book => field ??= ReadFiles();

    public Cue? Find(string name)
    {
        if (!cues.TryGetValue(name, out var cue))
        {
            cues[name] = cue = Read(name);
        }

        return cue;
    }

    private RecipeBook ReadFiles()
    {
        var book = new RecipeBook();
        // Sorted because the first definition of a name wins and a second one is a fault.
        foreach (var path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.sounds").Order().ToArray() : [])
        {
            // A fault ends only its own file, and the definitions added before it stay in the
            // book.
            try
            {
                book.Add(Path.GetFileName(path), File.ReadLines(path));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                log.Error($"A file of sounds could not be read. {error.Message}");
            }
        }

        return book;
    }

    private Cue? Read(string name)
    {
        if (!Book.Cues.TryGetValue(name, out var recipe))
        {
            log.Error($"There is no sound \"{name}\".");
            return null;
        }

        try
        {
            return new CueReader(Book, recipe).Read();
        }
        catch (InvalidDataException error)
        {
            log.Error($"The sound \"{name}\" could not be read. {error.Message}");
            return null;
        }
    }
}
