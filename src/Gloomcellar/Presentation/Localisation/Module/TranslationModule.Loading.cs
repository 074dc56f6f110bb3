/*
 * Fills the shared translations from disk or from the service. CheckVersion asks for the service's
 * version list and takes the local document unless it is missing, unreadable or older; otherwise
 * DownloadAll fetches one, and HandleDownload puts it in place and saves it. Failed requests and
 * unreadable documents are logged and passed on as null, so each step must allow for having no
 * data.
 */
using System.Globalization;
using KOB;
using KOB.Http;
using Newtonsoft.Json;

namespace Tamrel.Modules.Translation;

// Where the translations come from: the data folder, the installation, or the service when those are older than its own.
public sealed partial class TranslationModule
{
    /// <summary>
    /// Stays at MinValue when the list cannot be had or has no active entry for this version. Any
    /// readable local document then counts as new enough.
    /// </summary>
    private DateTime serverLastModified = DateTime.MinValue;
    private bool loadingData;

    /// <summary>Whether a download of all translations has completed.</summary>
    public bool Done { get; private set; }

    private string FilePath => Path.Combine(Scene.Platform.DataFolder, "translationData.txt");
    private string ResourcePath => Path.Combine(Scene.Platform.ContentFolder, "LanguageData", "translationData.txt");

    /// <summary>0 for as long as the service has not told.</summary>
    private int serverLastModifiedUnixTime =>
        (int)Math.Clamp((serverLastModified - DateTime.UnixEpoch).TotalSeconds, 0, int.MaxValue);

    /// <summary>
    /// A missing or unreadable date becomes MinValue, and so counts as the oldest.
    /// </summary>
    private static DateTime DateOf(LastMod? change) => DateTime.TryParse(
        change?.Date, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date) ? date : DateTime.MinValue;

    private IEnumerator<Wait> CheckVersion() => Get($"/api/project/{Uri.EscapeDataString(apiKey)}/versions", answer =>
    {
        var versions = answer is null ? null : Read<List<TranslationVersion?>>(answer);
        // When several active entries carry this version, the last in the list wins.
        if (versions?.FindLast(entry => entry?.Version == version && entry.Active) is { } ours)
        {
            serverLastModified = DateOf(ours.LastTranslationModification);
        }

        if (LoadLocal() is { } local && DateOf(local.LastModified) >= serverLastModified)
        {
            Shared.AllData = local;
            InitialiseTranslations();
        }
        else
        {
            coroutineBase.StartRoutine(DownloadAll());
        }
    });

    private AllLanguageData? LoadLocal()
    {
        // A file in the data folder hides the installed one even if it proves unreadable; the
        // result is then null, which leads to a download.
        var (path, kind) = File.Exists(FilePath) ? (FilePath, "local") : (ResourcePath, "resource");
        if (!File.Exists(path))
        {
            return null;
        }

        Scene.Log.Info($"Loading {kind} language data");
        try
        {
            return ReadTranslations(File.ReadAllText(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Scene.Log.Error($"The language data could not be opened. {error.Message}");
            return null;
        }
    }

    private IEnumerator<Wait> DownloadAll()
    {
        // Downloads of one module take turns. A waiting routine looks again each second and then
        // sends its own request.
        while (loadingData)
        {
            yield return Wait.Seconds(1);
        }

        loadingData = true;
        try
        {
            var path = $"/api/project/all/{Uri.EscapeDataString(apiKey)}/{Uri.EscapeDataString(version)}";
            // The dollar sign before the time is sent as it stands, so the path ends in "$0" while
            // the service's time is unknown.
            yield return Wait.For(Get(FormattableString.Invariant($"{path}${serverLastModifiedUnixTime}"), HandleDownload));
        }
        finally
        {
            loadingData = false;
        }
    }

    private void HandleDownload(string? answer)
    {
        // "[]" is an array and would not read as a document, so it is caught first and keeps the
        // texts in memory.
        var data = answer switch
        {
            null => null,
            "[]" => Shared.AllData,
            _ => ReadTranslations(answer),
        };
        if (data is null)
        {
            LoadCurrentLanguage();
            return;
        }

        Shared.AllData = data;
        // Only a document with the fallback language reaches the file. Initialising comes first
        // because it sets LastLanguageCode, which is saved too.
        if (InitialiseTranslations())
        {
            Save();
            Done = true;
        }
    }

    private void Save()
    {
        try
        {
            AtomicFile.WriteAllText(FilePath, JsonConvert.SerializeObject(Shared.AllData));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Scene.Log.Error($"The language data could not be stored. {error.Message}");
        }
    }

    /// <param name="onAnswer">Gets none after a failure, which has been logged.</param>
    private IEnumerator<Wait> Get(string path, Action<string?> onAnswer) =>
        server.Transport.Send(HttpRequest.Get(server.Address + path), answer =>
        {
            if (answer.Error is { } error)
            {
                Scene.Log.Error(error);
            }

            onAnswer(answer.IsSuccess ? answer.Text : null);
        });

    /// <summary>None for a document without languages, or with a hole where a language or a text should be.</summary>
    private AllLanguageData? ReadTranslations(string json) => Read<AllLanguageData>(
        json, data => data.Content.Count > 0 && data.Content.Values.All(texts => texts?.ContainsValue(null!) == false));

    private T? Read<T>(string json, Predicate<T>? isWhole = null) where T : class
    {
        // A null in the JSON leaves a property's initial value, so null content becomes an empty
        // dictionary, which ReadTranslations then refuses.
        var settings = new JsonSerializerSettings
        {
            DateParseHandling = DateParseHandling.None,
            NullValueHandling = NullValueHandling.Ignore,
        };
        try
        {
            if (JsonConvert.DeserializeObject<T>(json, settings) is { } record && isWhole?.Invoke(record) != false)
            {
                return record;
            }
        }
        catch (JsonException)
        {
            // Its message quotes the text, in which a server may have echoed the key.
        }

        Scene.Log.Error($"Language data of {json.Length} characters could not be read.");
        return null;
    }
}
