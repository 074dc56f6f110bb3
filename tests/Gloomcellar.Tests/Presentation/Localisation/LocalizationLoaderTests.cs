using Gloomcellar.Tests.Core.Backend;
using KOB;
using KOB.Tamrel;
using static Gloomcellar.Tests.Core.Backend.LoopbackServer;
using static KOB.Tamrel.TamrelBackend.Error;

namespace Gloomcellar.Tests.Presentation.Localisation;

public sealed class LocalizationLoaderTests : IDisposable
{
    private const string Document = """{ "content": { "en": { "word": "Gold" }, "de": { "word": "Göld" } }, "other": 1 }""";
    private const string OldFile = "the translations of an earlier run";

    private readonly TestScene test = new(language: "de");
    private readonly LoopbackServer server = new();

    public static TheoryData<string?, string?> UselessAnswers => new()
    {
        { "[]", null },
        { "[null]", null },
        { "<html>s3cret</html>", null },
        { $"[{Version("1.2.3")}, {Version("s3cret")}]", null },
        { $"[{Version("1.2.3", date: "s3cret")}]", null },
        { """[{ "version": "1.2.3" }]""", null },
        { null, "" },
        { null, "[]" },
        { null, """{ "error": "s3cret" }""" },
        { null, """{ "content": null }""" },
        { null, """{ "content": { "en": {}, "de": null } }""" },
        { null, """{ "content": { "en": "s3cret" } }""" },
        { null, Document[..40] },
    };

    public void Dispose()
    {
        test.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData("1970-01-01 03:00:00.250000", "3600.25")]
    [InlineData("1970-01-01T03:00:00+01:00", "7200")]
    public void TheNewestVersionIsStoredWholeWhateverItsFlag(string date, string seconds)
    {
        test.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(2), "", ""));
        var list = $"[{Version("1.2.9")}, {Version("01.10.0", date, active: false)}, {Version("1.10.0")}, {Version("1.9.3")}]";
        Serve(Reply.Ok(list), Reply.Ok(Document));
        var localizer = test.Scene.Add(Localizer.Create(hasContentServer: true));

        Assert.Equal(Document, Outcome(Loader()));
        localizer.Load();

        Assert.Equal($"/api/project/all/s3cret/1.10.0${seconds}", server.Requests[^1].Path);
        Assert.Equal("Göld", localizer.Localize("word"));
        Assert.Equal(["en", "de"], localizer.AvailableLanguages);
    }

    [Theory]
    [MemberData(nameof(UselessAnswers))]
    public void AUselessAnswerIsAnErrorAndLeavesTheFileAlone(string? list, string? document)
    {
        Serve(list is null ? null : Reply.Ok(list), Reply.Ok(document ?? Document));

        AssertFails(MaintenanceError, Loader());
    }

    [Theory]
    [InlineData("refusal", HTTPError)]
    [InlineData("garbage", NetworkError)]
    [InlineData("silence", NetworkError)]
    public void EitherRequestPassesItsFailureOn(string failure, TamrelBackend.Error expected)
    {
        var reply = failure switch { "refusal" => Reply.Status(503, Document), "garbage" => Reply.Garbage, _ => Reply.Silence };
        var loader = Loader(timeOut: failure == "silence" ? 1 : 20);

        Serve(reply, Reply.Ok(Document));
        AssertFails(expected, loader);
        Serve(list: null, reply);
        AssertFails(expected, loader);
    }

    [Fact]
    public void AFileThatCannotBeWrittenIsAnError()
    {
        Serve(list: null, Reply.Ok(Document));
        var loader = Loader();
        Directory.CreateDirectory(loader.Repository.FilePath);

        Assert.Equal(MaintenanceError, Outcome(loader));
    }

    [Fact]
    public void TheStandInDeliversTheBundledTexts()
    {
        var loader = test.Scene.Add(LocalizationLoader.Create(new TamrelConfig()));

        Assert.IsType<string>(Outcome(loader));

        Assert.Equal(BundledTexts.Read(test.Platform.ContentFolder), loader.Repository.First(_ => true)!["en"]);
    }

    private static string Version(string version, string date = "2026-01-01 00:00:00", bool active = true) => $$"""
        { "version": "{{version}}", "active": {{(active ? "true" : "false")}},
          "last_translation_modification": { "date": "{{date}}", "timezone": "Mars/Olympus", "timezone_type": 3 } }
        """;

    /// <param name="list">None is a sound one.</param>
    private void Serve(Reply? list, Reply document) => server.Answer = request =>
        request.Path.EndsWith("/versions", StringComparison.Ordinal) ? list ?? Reply.Ok($"[{Version("1.0.0")}]") : document;

    private LocalizationLoader Loader(double timeOut = 20)
    {
        var both = new ContentServer(server.Url, new KOB.Http.WebTransport());
        var backend = new TamrelBackend(new TamrelConfig { ApiKey = "s3cret" }, both, both) { TimeOut = timeOut };
        return test.Scene.Add(Node(new LocalizationLoader())
            .With(backend, new LocalizationDataRepository(), new JsonSerializer(), new RFCEncryption()));
    }

    private void AssertFails(TamrelBackend.Error expected, LocalizationLoader loader)
    {
        File.WriteAllText(loader.Repository.FilePath, OldFile);

        Assert.Equal(expected, Outcome(loader));

        Assert.Equal(OldFile, File.ReadAllText(loader.Repository.FilePath));
        Assert.DoesNotContain(test.Logged, line => line.Message.Contains("s3cret"));
    }

    private object Outcome(LocalizationLoader loader)
    {
        var outcomes = new List<object>();
        loader.Load(outcomes.Add, error => outcomes.Add(error));
        Await(() => outcomes.Count > 0, () => test.RunFrames());
        return Assert.Single(outcomes);
    }
}
