using System.Net;
using KOB.Http;
using Newtonsoft.Json;

namespace KOB.Tamrel;

/// <summary>Plays the content service inside the game, with the built-in configuration and the bundled texts.</summary>
/// <remarks>An upload is kept until the game ends.</remarks>
public sealed class ContentStandIn : Component, IHttpTransport
{
    private const string Configs = "configs.stand-in";
    private const string Translations = "translations.stand-in";

    // Held weakly: a start asks for it twice, to rehearse the reading and to download it, and then it is megabytes that
    // nothing needs.
    private static readonly WeakReference<string?> BuiltInText = new(null);
    private static readonly Lock Writing = new();

    private readonly string appVersion = GameVersion.FromApplication().ToString();
    private readonly Dictionary<string, string> uploads = [];

    public ContentServer ConfigServer => new($"local://{Configs}", this);
    public ContentServer TranslationServer => new($"local://{Translations}", this);

    /// <summary>The built-in configuration as a server would send it.</summary>
    internal static string BuiltInConfig
    {
        get
        {
            lock (Writing)
            {
                if (!BuiltInText.TryGetTarget(out var text))
                {
                    text = new RecordJson().Write(ConfigData.DEFAULT);
                    BuiltInText.SetTarget(text);
                }

                return text;
            }
        }
    }

    private IEnumerable<string> ConfigVersions => uploads.Keys.Union([appVersion]);

    public Task<HttpAnswer> SendAsync(HttpRequest request, CancellationToken cancellation) =>
        Task.FromResult(TextFor(request) is { } text ? HttpAnswer.Ok(text) : HttpAnswer.Of(HttpStatusCode.NotFound));

    private static TamrelVersionInfo InfoOn(string version)
    {
        var numbers = GameVersion.FromString(version);
        return new TamrelVersionInfo
        {
            ID = version,
            Version = version,
            IsActive = true,
            MajorVersion = numbers.Major,
            MinorVersion = numbers.Minor,
            PatchVersion = numbers.Increment,
        };
    }

    private string? TextFor(HttpRequest request)
    {
        var address = new Uri(request.Url);
        return (address.Host, address.AbsolutePath.Split('/')) switch
        {
            (Configs, ["", "api", "project", _, "versions"]) => JsonConvert.SerializeObject(ConfigVersions.Select(InfoOn)),
            (Configs, ["", "api", "project", "get", _, "config", var version, "meta"]) when ConfigVersions.Contains(version) =>
                JsonConvert.SerializeObject(InfoOn(version)),
            (Configs, ["", "api", "project", _, "config", "Config", var version]) when ConfigVersions.Contains(version) =>
                uploads.GetValueOrDefault(version) ?? BuiltInConfig,
            (Configs, ["", "api", "project", "config", "import", "json"]) => Keep(request.Form),
            (Translations, ["", "api", "project", _, "versions"]) => TranslationVersions(),
            (Translations, ["", "api", "project", "all", _, _]) =>
                JsonConvert.SerializeObject(Localizer.LanguageData.Bundled(Scene.Platform.ContentFolder)),
            _ => null,
        };
    }

    private string Keep(OrderedDictionary<string, string> upload)
    {
        uploads[upload["versionNumber"]] = upload["data"];
        return "";
    }

    private string TranslationVersions() => $$"""
        [{ "id": "bundled", "version": "{{appVersion}}", "active": true,
           "last_translation_modification": { "date": "2026-01-01 00:00:00.000000", "timezone": "UTC", "timezone_type": 3 } }]
        """;
}
