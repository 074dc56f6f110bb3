/*
 * Runs the translation loader against a loopback server and checks what it reports, stores and
 * logs. Serve sets the answers to the two requests, first the version list and then the document,
 * and Loader builds a loader that talks to that server. Outcome runs frames until the loader calls
 * back, and AssertFails adds the checks that hold for a failure. Where a Localizer takes part, its
 * Load comes after the loader has finished, because it reads what the loader stored.
 */
using Gloomcellar.Tests.Core.Backend;
using KOB;
using KOB.Tamrel;
using static Gloomcellar.Tests.Core.Backend.LoopbackServer;
using static KOB.Tamrel.TamrelBackend.Error;

namespace Gloomcellar.Tests.Presentation.Localisation;

public sealed class LocalizationLoaderTests : IDisposable
{
    private static readonly string Document = Translations(german: ("word", "Göld"));
    /// <summary>
    /// Not a valid document; it marks the file so that an overwrite is noticed.
    /// </summary>
    private const string OldFile = "the translations of an earlier run";

    private readonly TestScene test = new(language: "de");
    private readonly LoopbackServer server = new();

    /// <summary>
    /// Pairs of a version list and a document, where null stands for a sound one, so each row
    /// breaks one answer. Several carry the API key's text, which lets AssertFails prove that a bad
    /// answer is not copied into the log.
    /// </summary>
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

    /// <summary>
    /// A date without an offset is read in the local zone, here two hours ahead of UTC: 03:00:00.25
    /// becomes 01:00:00.25 UTC, or 3600.25 seconds. With +01:00 the offset counts instead, giving
    /// 02:00 UTC, or 7200 seconds.
    /// </summary>
    [Theory]
    [InlineData("1970-01-01 03:00:00.250000", "3600.25")]
    [InlineData("1970-01-01T03:00:00+01:00", "7200")]
    public void TheNewestVersionIsStoredWholeWhateverItsFlag(string date, string seconds)
    {
        test.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(2), "", ""));
        // Versions compare by number, so 1.10 beats 1.9.3. "01.10.0" and "1.10.0" are equal and
        // the first one wins, as its date in the request path shows; the path drops its leading
        // zero.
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

    /// <summary>
    /// A fault in English, the fallback, refuses the whole document with MaintenanceError, while a
    /// fault in German just leaves German out. An empty key clears the language's texts, a null
    /// text removes the key, and a null refusal means that the document is accepted.
    /// </summary>
    [Theory]
    [InlineData("en", "", "", "has no texts.")]
    [InlineData("en", "startup_texts_title", null, "lacks 1 of the texts that the game shows, \"startup_texts_title\" first.")]
    [InlineData("en", "bonus_time", "Gold comes in x{3}", "has a text whose placeholders cannot be filled, \"bonus_time\".")]
    [InlineData("en", "bonus_time", "Gold comes in x{0", "has a text whose placeholders cannot be filled")]
    [InlineData("de", "bonus_time", "Gold kommt x{0}} herein", null)]
    [InlineData("de", "startup_texts_title", null, null)]
    public void TextsThatCannotBeShownAreRefusedOrTheirLanguageLeftOut(string language, string key, string? text, string? refusal)
    {
        var broken = language == "en" ? Translations(english: (key, text)) : Translations(german: (key, text));
        Serve(list: null, Reply.Ok(broken));
        var localizer = test.Scene.Add(Localizer.Create(hasContentServer: true));

        if (refusal is not null)
        {
            AssertFails(MaintenanceError, Loader());
            Assert.Contains(test.Logged, line => line.Level == LogLevel.Error && line.Message.Contains(refusal, StringComparison.Ordinal));
            return;
        }

        Assert.IsType<string>(Outcome(Loader()));
        localizer.Load();

        // The German player reads the fallback language, whose texts all fill in.
        Assert.Equal(["en"], localizer.AvailableLanguages);
        Assert.Equal("en", localizer.LanguageCode);
        Assert.Contains(test.Logged, line => line.Level == LogLevel.Warning && line.Message.StartsWith("A translation is left out.", StringComparison.Ordinal));
        Assert.Equal("Gold", localizer.Localize("word"));
    }

    /// <summary>
    /// The 503 reply carries a sound document, so the status alone must decide. Silence gets a
    /// time-out of one second to keep the wait short.
    /// </summary>
    [Theory]
    [InlineData("refusal", HTTPError)]
    [InlineData("garbage", NetworkError)]
    [InlineData("silence", NetworkError)]
    public void EitherRequestPassesItsFailureOn(string failure, TamrelBackend.Error expected)
    {
        var reply = failure switch { "refusal" => Reply.Status(503, Document), "garbage" => Reply.Garbage, _ => Reply.Silence };
        var loader = Loader(timeOut: failure == "silence" ? 1 : 20);

        // The failure hits the version list first; then the list is sound and the document request
        // fails.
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
        // A directory at the file's path makes the write fail.
        Directory.CreateDirectory(loader.Repository.FilePath);

        // AssertFails cannot be used here, because it writes to this same path itself.
        Assert.Equal(MaintenanceError, Outcome(loader));
    }

    [Fact]
    public void TheStandInDeliversTheBundledTexts()
    {
        // With no key or address set in the configuration, the loader still succeeds and stores
        // the bundled texts under "en".
        var loader = test.Scene.Add(LocalizationLoader.Create(new TamrelConfig()));

        Assert.IsType<string>(Outcome(loader));

        Assert.Equal(BundledTexts.Read(test.Platform.ContentFolder), loader.Repository.First(_ => true)!["en"]);
    }

    /// <summary>The bundled texts in English and German, with a word of the test's own; a change to either, where none removes its key.</summary>
    private static string Translations((string Key, string? Text)? english = null, (string Key, string? Text)? german = null)
    {
        var bundled = Localizer.LanguageData.Bundled(Path.Combine(AppContext.BaseDirectory, "content"))[BundledTexts.Language]!;
        Dictionary<string, string> Changed((string Key, string? Text)? change)
        {
            // Works on a copy, so a change to one language leaves the other alone. Both start from
            // the same bundled texts.
            var texts = new Dictionary<string, string>(bundled) { ["word"] = "Gold" };
            if (change is ("", _))
            {
                texts.Clear();
            }
            else if (change is var (key, text))
            {
                // The key goes first and comes back just when there is a text, so null means a
                // missing key and not an empty text.
                texts.Remove(key);
                if (text is not null)
                {
                    texts[key] = text;
                }
            }

            return texts;
        }

        var content = new Dictionary<string, Dictionary<string, string>> { ["en"] = Changed(english), ["de"] = Changed(german) };
        // The extra member "other" must not disturb the reading of the document.
        return Newtonsoft.Json.JsonConvert.SerializeObject(new { content, other = 1 });
    }

    /// <summary>
    /// The zone named here does not exist, so a list is read properly only if the date is taken
    /// without it.
    /// </summary>
    private static string Version(string version, string date = "2026-01-01 00:00:00", bool active = true) => $$"""
        { "version": "{{version}}", "active": {{(active ? "true" : "false")}},
          "last_translation_modification": { "date": "{{date}}", "timezone": "Mars/Olympus", "timezone_type": 3 } }
        """;

    /// <param name="list">None is a sound one.</param>
    private void Serve(Reply? list, Reply document) => server.Answer = request =>
        request.Path.EndsWith("/versions", StringComparison.Ordinal) ? list ?? Reply.Ok($"[{Version("1.0.0")}]") : document;

    /// <summary>
    /// Uses the real backend and web transport, so requests go through HTTP to the loopback server.
    /// The API key ends up in the request path.
    /// </summary>
    private LocalizationLoader Loader(double timeOut = 20)
    {
        var both = new ContentServer(server.Url, new KOB.Http.WebTransport());
        var backend = new TamrelBackend(new TamrelConfig { ApiKey = "s3cret" }, both, both) { TimeOut = timeOut };
        return test.Scene.Add(Node(new LocalizationLoader())
            .With(backend, new LocalizationDataRepository(), new JsonSerializer(), new RFCEncryption()));
    }

    /// <summary>
    /// Plants OldFile before each load, then expects the given error, an untouched file and no
    /// trace of the API key in the log.
    /// </summary>
    private void AssertFails(TamrelBackend.Error expected, LocalizationLoader loader)
    {
        File.WriteAllText(loader.Repository.FilePath, OldFile);

        Assert.Equal(expected, Outcome(loader));

        Assert.Equal(OldFile, File.ReadAllText(loader.Repository.FilePath));
        Assert.DoesNotContain(test.Logged, line => line.Message.Contains("s3cret"));
    }

    /// <summary>
    /// Returns the document's text on success or the boxed error on failure. Both callbacks fill
    /// one list, so a loader that reports twice by the time waiting ends fails at Single.
    /// </summary>
    private object Outcome(LocalizationLoader loader)
    {
        var outcomes = new List<object>();
        loader.Load(outcomes.Add, error => outcomes.Add(error));
        Await(() => outcomes.Count > 0, () => test.RunFrames());
        return Assert.Single(outcomes);
    }
}
