using KOB;
using KOB.Tamrel;
using Newtonsoft.Json;
using static Gloomcellar.Tests.Core.Backend.LoopbackServer;

namespace Gloomcellar.Tests.Core.Backend;

/// <summary>A whole content service on a real socket, which works until a test breaks one of its routes.</summary>
internal sealed class LoopbackContentService : IDisposable
{
    private readonly LoopbackServer server;

    public LoopbackContentService() => server = new LoopbackServer(Answer);

    public TamrelConfig Settings => new() { ApiKey = "key", ConfigUrl = server.Url + "/c", TranslationUrl = server.Url + "/t" };
    public IReadOnlyList<Request> Requests => server.Requests;

    /// <summary>The configuration versions, divided by spaces. One in parentheses is inactive.</summary>
    public string Versions { get; set; } = GameVersion.FromApplication().ToString();

    /// <summary>What is sent instead for each path that contains the route.</summary>
    public (string Route, Reply Reply)? Fault { get; set; }

    public void Dispose() => server.Dispose();

    private Reply Answer(Request request) => request.Path switch
    {
        var path when Fault is var (route, reply) && path.Contains(route) => reply,
        "/c/api/project/key/versions" => Json(Versions.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(version => new { version = version.Trim('(', ')'), active = version[0] != '(' })),
        ['/', 'c', ..] => Reply.Ok(ContentStandIn.BuiltInConfig),
        "/t/api/project/key/versions" =>
            Reply.Ok("""[{ "version": "1.0.0", "last_translation_modification": { "date": "2026-05-01 10:00:00" } }]"""),
        _ => Json(Localizer.LanguageData.Bundled(Path.Combine(AppContext.BaseDirectory, "content"))),
    };

    private static Reply Json(object value) => Reply.Ok(JsonConvert.SerializeObject(value));
}
