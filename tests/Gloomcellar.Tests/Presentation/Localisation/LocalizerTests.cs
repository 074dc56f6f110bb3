/*
 * Checks how the Localizer picks a language, looks texts up, fills placeholders and refreshes
 * labels, on a system set to Austrian German. Most tests prepare a translation file through Stored
 * and then call Load, which must read it from disk. Until a load succeeds the Localizer serves the
 * bundled English texts, so seeing BundledOk means that no stored text was used. The last test
 * reads bundled files directly with BundledTexts.
 */
using KOB;
using KOB.Kit;
using KOB.Views;

namespace Gloomcellar.Tests.Presentation.Localisation;

public sealed class LocalizerTests : IDisposable
{
    private const string BundledOk = "Very well";

    private readonly TestScene test = new(language: "de-AT");

    public void Dispose() => test.Dispose();

    [Fact]
    public void ALabelHasItsTextFromItsWakeEvenBeforeTheLocalizers()
    {
        // The spaces around the key must be trimmed. The second label has no separate key, so its
        // own text serves as one.
        var keyed = Widgets.Text(" button_ok ");
        var selfKeyed = Widgets.Label(Theme.Body, "button_ok").With(new LocalizedText());

        // The Localizer is last in the group, so both labels must find their texts without relying
        // on it having woken first.
        test.Show(Group("All", keyed, selfKeyed, Localizer.Create()));

        Assert.Equal((BundledOk, BundledOk), (keyed.Text, selfKeyed.Text));
        Assert.Empty(test.Logged);
    }

    /// <summary>
    /// The system's de-AT matches "de", but "DE" does not, as language codes are compared by case.
    /// </summary>
    [Theory]
    [InlineData("de", "Wort")]
    [InlineData("DE", "Word")]
    [InlineData("fr", "Word")]
    public void TheSystemsLanguageIsChosenOrElseEnglish(string offered, string expected)
    {
        var localizer = Stored(new() { [offered] = new() { ["word"] = "Wort" }, ["en"] = new() { ["word"] = "Word" } });

        localizer.Load();

        Assert.Equal(expected, localizer.Localize("word"));
    }

    [Fact]
    public void AMissIsLoggedAndNoOtherLanguageStandsIn()
    {
        var localizer = Stored(new() { ["de"] = [], ["fr"] = new() { ["button_ok"] = "Soit" } });
        localizer.Load();

        // German is present but empty, so the key is reported missing although French has it.
        // French answers when it is asked for by name.
        Assert.Equal("key_not_found", localizer.Localize("button_ok"));
        Assert.Equal("Soit", localizer.Localize(languageCode: "fr", "button_ok"));
        // Italian is not stored, so the choice falls to English, which is missing as well; that is
        // why the logged error names "en".
        localizer.ChangeLanguage("it");
        Assert.Equal("language_not_found", localizer.Localize("button_ok"));
        Assert.Equal(
            ["Key Not Found: button_ok", "Language Not Found: en"],
            test.Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message));
    }

    [Fact]
    public void PlaceholdersAreFilledAndABadOneShowsRaw()
    {
        var localizer = Stored(new() { ["de"] = new() { ["pay"] = "{0} zahlt {1}", ["greet"] = "Hallo {0}", ["bad"] = "{0" } });
        localizer.Load();

        // The number keeps its decimal point although the language is German. A broken placeholder
        // returns the raw text and does not throw.
        Assert.Equal("Igor zahlt 1.5", localizer.Localize("pay", "Igor", 1.5));
        Assert.Equal("Hallo Igor", localizer.Localize("greet", "Igor"));
        Assert.Equal("{0", localizer.Localize("bad", "Igor"));
        Assert.Equal("Hallo Igor", test.Show(Widgets.Label(Theme.Body).With(new LocalizedTextParameters("greet", "Igor"))).Text);
    }

    [Fact]
    public void ANewLanguageReachesLivingLabelsButNotWhatAViewHasWritten()
    {
        var localizer = Stored(new() { ["de"] = new() { ["button_ok"] = "Nun gut", ["button_cancel"] = "Lieber nicht" } });
        var dialog = test.Show(DialogPopup.Create());
        // Init writes "Question" and "Keep" itself, so the load must leave them alone. The other
        // button keeps its key and changes to "Nun gut".
        dialog.Init("Question", buttonLeftText: "Keep");
        var gone = test.Show(Widgets.Text("button_ok"));
        // Frames run before the load so that the destroyed label is gone by then and keeps its old
        // text.
        gone.Object.Destroy();
        test.RunFrames(2);

        localizer.Load();

        Assert.Equal(["Question", "Keep", "Nun gut"], dialog.Object.FindAll<Label>().Select(label => label.Text).Take(3));
        Assert.Equal(BundledOk, gone.Text);
    }

    [Fact]
    public void WithoutAServerAnOlderBuildsFileHidesNothing()
    {
        // Without a content server the stored file is not used, even though it holds a text for
        // the same key.
        var localizer = Stored(new() { ["en"] = new() { ["button_ok"] = "Stale" } }, hasContentServer: false);

        localizer.Load();

        Assert.Equal((BundledOk, "Never mind"), (localizer.Localize("button_ok"), localizer.Localize("button_cancel")));
    }

    [Fact]
    public void AMissingOrDamagedFileChangesNothing()
    {
        var localizer = test.Scene.Add(Localizer.Create(hasContentServer: true));
        // The first load finds no file and the second finds one that is not JSON. Neither may
        // announce a language.
        localizer.OnLanguageLoaded += (_, _) => Assert.Fail("No language was loaded.");

        localizer.Load();
        File.WriteAllText(localizer.Repository.FilePath, "mildew");
        localizer.Load();

        Assert.Equal(BundledOk, localizer.Localize("button_ok"));
    }

    /// <summary>
    /// The key "a" is already in first.json, so repeats are caught across files as well as within
    /// one. The error must begin with the name of the file at fault.
    /// </summary>
    [Theory]
    [InlineData("""{ "a": "1" }""", "repeats the text key \"a\"")]
    [InlineData("""{ "b": "1", "b": "2" }""", "repeats the text key \"b\"")]
    [InlineData("""{ "b": { "c": "1" } }""", "is not a map")]
    [InlineData("""{ "b": null }""", "is not a map")]
    [InlineData("""{ "b": """, "is not a map")]
    public void ABadBundledFileIsRefusedByName(string second, string complaint)
    {
        var texts = Directory.CreateDirectory(Path.Combine(test.Platform.DataFolder, "texts")).FullName;
        File.WriteAllText(Path.Combine(texts, "first.json"), """{ "a": "1" }""");
        File.WriteAllText(Path.Combine(texts, "second.json"), second);

        var error = Assert.Throws<InvalidDataException>(() => BundledTexts.Read(test.Platform.DataFolder));

        Assert.StartsWith($"second.json {complaint}", error.Message);
    }

    /// <summary>
    /// Saves the translations and then clears the repository's memory, so that a later Load can get
    /// them from the file alone.
    /// </summary>
    private Localizer Stored(Dictionary<string, Dictionary<string, string>> translations, bool hasContentServer = true)
    {
        var localizer = test.Scene.Add(Localizer.Create(hasContentServer));
        localizer.Repository.Add(new Localizer.LanguageData { Translations = translations });
        localizer.Repository.Save();
        localizer.Repository.Clear();
        return localizer;
    }
}
