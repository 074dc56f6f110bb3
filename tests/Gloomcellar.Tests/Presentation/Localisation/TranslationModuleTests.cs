/*
 * Runs the translation module against a loopback server and checks when it downloads, when its
 * stored file serves, and what it returns for missing texts. Serve sets the two answers, Register
 * puts a new module in place of the old one, and Loaded also waits until its texts are there.
 * Registering again within a test acts as the next start of the game, with the data folder as the
 * link between the two.
 */
using Gloomcellar.Tests.Core.Backend;
using KOB;
using KOB.Http;
using KOB.Kit;
using KOB.Tamrel;
using Tamrel.Modules.Core;
using Tamrel.Modules.Translation;
using static Gloomcellar.Tests.Core.Backend.LoopbackServer;

namespace Gloomcellar.Tests.Presentation.Localisation;

public sealed class TranslationModuleTests : IDisposable
{
    /// <summary>
    /// The text "404" marks a missing translation: German "gold" falls back to English "Gold",
    /// while "lost" has no English text and stays "404".
    /// </summary>
    private const string Fresh = """
        { "content": { "en": { "gold": "Gold", "door": "Door" }, "de": { "gold": "404", "door": "Tür", "lost": "404" } },
          "last_modified": { "date": "1970-01-02 00:00:00" } }
        """;

    /// <summary>
    /// Dated one day before Fresh and before version 1.0 on the server, so the stored file counts
    /// as outdated.
    /// </summary>
    private const string Stale = """{ "content": { "en": { "door": "Old door" } }, "last_modified": { "date": "1970-01-01" } }""";

    private readonly TestScene test = new(language: "de");
    private readonly LoopbackServer server = new();

    /// <summary>
    /// The tests plant and inspect the module's stored file here.
    /// </summary>
    private string FilePath => Path.Combine(test.Platform.DataFolder, "translationData.txt");

    public void Dispose()
    {
        test.Dispose();
        server.Dispose();
    }

    [Fact]
    public void ADownloadReachesTheLabelsAndServesTheNextStart()
    {
        Serve(Reply.Ok(Versions(active: true)), Reply.Ok(Fresh));
        var label = test.Show(Widgets.Label(Theme.Body, "waiting").With(new TranslationText(" door ")));
        Assert.Equal("waiting", label.Text);

        var module = Loaded();

        // The path carries the module's own version and the date of its last change; 1970-01-02 is
        // 86,400 seconds after the epoch.
        Assert.Equal("/api/project/all/s3cret/1.0$86400", server.Requests[^1].Path);
        Assert.Equal(("Tür", "Gold", "404"), (label.Text, module.GetTranslation("gold"), module.GetTranslation("lost")));
        Assert.Equal("translation not found for wall", module.GetTranslation("wall"));
        module.ChangeLanguage("en");
        // French is not offered, so a label made after this switch reads English.
        module.ChangeLanguage("fr");
        Assert.Equal("Door", test.Show(Widgets.Label(Theme.Body).With(new TranslationText("door"))).Text);

        var next = Loaded();
        // Done is true for the module that downloaded and false for the one that the stored file
        // served.
        Assert.Equal((true, false, "Tür"), (module.Done, next.Done, next.GetTranslation("door")));
        Assert.Equal("Tür", label.Text);
    }

    /// <summary>
    /// An older file is replaced just when the server lists the version as active. With an inactive
    /// version or an unusable list the old text stays, but a damaged file leads to a download even
    /// then.
    /// </summary>
    [Theory]
    [InlineData(Stale, "active", "Tür")]
    [InlineData(Stale, "inactive", "Old door")]
    [InlineData(Stale, "garbage", "Old door")]
    [InlineData(Stale, "refusal", "Old door")]
    [InlineData("mildew", "inactive", "Tür")]
    public void TheStoredFileServesUnlessItIsOlderOrDamaged(string stored, string versions, string expected)
    {
        File.WriteAllText(FilePath, stored);
        var list = versions switch
        {
            "garbage" => Reply.Ok("<html>s3cret</html>"),
            "refusal" => Reply.Status(500),
            _ => Reply.Ok(Versions(active: versions == "active")),
        };
        Serve(list, Reply.Ok(Fresh));

        Assert.Equal(expected, Loaded().GetTranslation("door"));
        Assert.DoesNotContain(test.Logged, line => line.Message.Contains("s3cret"));
    }

    [Theory]
    [InlineData(200, "[]")]
    [InlineData(200, "<html>s3cret</html>")]
    [InlineData(200, """{ "content": { "en": null } }""")]
    [InlineData(200, "{}")]
    [InlineData(500, Fresh)]
    public void ADownloadWithoutTextsKeepsThoseHeld(int status, string body)
    {
        File.WriteAllText(FilePath, Stale);
        // With the version inactive the first start serves the stored file. The second has an
        // active version and so tries the download, whose bad answer must replace neither the
        // texts nor the file. The 500 reply has a sound body, so its status alone rejects it.
        Serve(Reply.Ok(Versions(active: false)), Reply.Status(status, body));
        Loaded();
        Serve(Reply.Ok(Versions(active: true)), Reply.Status(status, body));

        Assert.Equal("Old door", Loaded().GetTranslation("door"));
        Assert.Contains("Old door", File.ReadAllText(FilePath));
    }

    [Fact]
    public void TranslationsWithoutTheFallbackLanguageAreNeitherLoadedNorStored()
    {
        Serve(Reply.Ok("[]"), Reply.Ok("""{ "content": { "de": { "door": "Tür" } } }"""));

        // Loaded would wait for an event that does not come here, so the test waits for the log
        // line instead.
        var module = Register();
        Await(() => test.Logged.Count > 0, () => test.RunFrames());

        Assert.Equal((LogLevel.Error, "The fallbackLanguage is not set on the server!"), Assert.Single(test.Logged));
        Assert.False(module.IsTranslationLoaded() || File.Exists(FilePath));
    }

    /// <summary>
    /// Version 2.0 is newer and active in each list, so a module that looked past its own version
    /// 1.0 would fail the tests with an inactive one.
    /// </summary>
    private static string Versions(bool active) => $$"""
        [{ "version": "1.0", "active": {{(active ? "true" : "false")}},
           "last_translation_modification": { "date": "1970-01-02" } },
         { "version": "2.0", "active": true, "last_translation_modification": { "date": "2030-01-01" } }]
        """;

    private void Serve(Reply versions, Reply all) =>
        server.Answer = request => request.Path.EndsWith("/versions", StringComparison.Ordinal) ? versions : all;

    private TranslationModule Register()
    {
        var modules = ModuleManager.Of(test.Scene);
        // Clears the earlier module first, so that a second call within a test starts afresh.
        modules.UnregisterAllModules();
        var service = new ContentServer(server.Url, new WebTransport());
        return modules.RegisterModule(new TranslationModule("s3cret", "1.0", test.Add(new CoroutineHelper()), "en", service));
    }

    private TranslationModule Loaded()
    {
        var module = Register();
        var isLoaded = false;
        // The subscription comes after registration, so this works only because the texts arrive
        // in a later frame.
        module.OnLanguageLoaded += () => isLoaded = true;
        Await(() => isLoaded, () => test.RunFrames());
        return module;
    }
}
