using System.IO.Compression;
using System.Net;
using System.Text;
using KOB.Http;
using Newtonsoft.Json;

namespace KOB.Tamrel;

/// <summary>Plays the content service inside the game, with the built-in configuration and the bundled texts.</summary>
/// <remarks>An upload is kept until the game ends.</remarks>
public sealed class ContentStandIn : Component, IHttpTransport
{
    private const string Configs = "configs.stand-in";
    private const string Translations = "translations.stand-in";

    // Written once a process, and kept compressed: a start asks for it twice, to rehearse the reading and to download it,
    // and every game of the process after the first asks again, yet between those it would be megabytes that nothing
    // needs. Writing it out took a tenth of a warm start; unpacking it takes a few milliseconds.
    private static readonly Lazy<byte[]> BuiltInPacked = new(() => Pack(new RecordJson().Write(ConfigData.DEFAULT)));

    private readonly string appVersion = GameVersion.FromApplication().ToString();
    private readonly Dictionary<string, string> uploads = [];

    public ContentServer ConfigServer => new($"local://{Configs}", this);
    public ContentServer TranslationServer => new($"local://{Translations}", this);

    /// <summary>The built-in configuration as a server would send it.</summary>
    internal static string BuiltInConfig
    {
        get
        {
            using var unpacking = new ZLibStream(new MemoryStream(BuiltInPacked.Value), CompressionMode.Decompress);
            using var reader = new StreamReader(unpacking, Encoding.UTF8);
            return reader.ReadToEnd();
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

    private static byte[] Pack(string text)
    {
        var packed = new MemoryStream();
        using (var packing = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            packing.Write(Encoding.UTF8.GetBytes(text));
        }

        return packed.ToArray();
    }

    private string TranslationVersions() => $$"""
        [{ "id": "bundled", "version": "{{appVersion}}", "active": true,
           "last_translation_modification": { "date": "2026-01-01 00:00:00.000000", "timezone": "UTC", "timezone_type": 3 } }]
        """;
}
