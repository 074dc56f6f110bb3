using Newtonsoft.Json;

namespace KOB;

/// <summary>
/// A few small texts that outlive a run, kept as a system keeps an app's preferences: by key, in "prefs.json" in the data
/// folder, written whole whenever a value changes. Progress and settings never live here; a file that cannot be read
/// counts as empty.
/// </summary>
public sealed class KeyValueStore(string path)
{
    public const string FileName = "prefs.json";

    private Dictionary<string, string>? values;

    public string FilePath => path;

    /// <summary>The store of the game's data folder, one for each running game.</summary>
    public static KeyValueStore Of(Scene scene) =>
        scene.Shared(static scene => new KeyValueStore(Path.Combine(scene.Platform.DataFolder, FileName)));

    public string? GetString(string key) => Values.GetValueOrDefault(key);

    /// <summary>Keeps the text under the key and writes the file.</summary>
    /// <returns>Whether the file now holds it; a folder that cannot be written keeps it for this run only.</returns>
    public bool SetString(string key, string value)
    {
        if (Values.TryGetValue(key, out var held) && held == value)
        {
            return true;
        }

        Values[key] = value;
        try
        {
            AtomicFile.WriteAllText(path, JsonConvert.SerializeObject(Values, Formatting.Indented));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // No draft is left lying beside a file that was never written.
            try
            {
                File.Delete(path + ".tmp");
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
            }

            return false;
        }
    }

    private Dictionary<string, string> Values => values ??= Read();

    private Dictionary<string, string> Read()
    {
        try
        {
            return File.Exists(path)
                ? JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(path)) ?? []
                : [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            return [];
        }
    }
}
