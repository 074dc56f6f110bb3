/*
 * Starts a whole game against a loopback server whose translations are useless, checks that the
 * error popup stays, then lets the server answer properly and retries. Reaching the intro screen
 * shows that the start went on after the retry.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Backend;
using KOB;
using KOB.Scenes;
using KOB.Tamrel;
using KOB.Views;
using Newtonsoft.Json;
using static Gloomcellar.Tests.Core.Backend.LoopbackServer;

namespace Gloomcellar.Tests.Presentation.Localisation;

public sealed class LocalizationLoadErrorPopupTests
{
    private const string Versions = """[{ "version": "1.0.0", "last_translation_modification": { "date": "2026-01-01" } }]""";

    [Fact]
    public void ItOutlastsEscapeAndARetryBringsTheServersTexts()
    {
        // The server's lambda captures this variable, so assigning it later changes the answer to
        // the next request. It must be replaced before the click on "Try again".
        var document = "{}";
        using var server = new LoopbackServer(request => Reply.Ok(request.Path.Contains("/all/") ? document : Versions));
        var settings = new GameSettings { TamrelConfig = new TamrelConfig { ApiKey = "key", TranslationUrl = server.Url } };
        using var game = new Driver(new DriverOptions { Settings = settings, Language = "de" }) { AllowsErrors = true };

        Await(() => game.Scene.Find<LocalizationLoadErrorPopup>() is not null, () => game.Step());
        game.PressKey(Key.Escape);
        game.Wait(1);
        Assert.True(game.Sees("Lost for words"));

        // English too, which a player whose language the table lacks reads.
        var german = BundledTexts.Read(game.Platform.ContentFolder);
        // This text differs from the bundled one, so finding it at the end proves that the
        // server's document is in use.
        german["button_ok"] = "Nun gut";
        var english = BundledTexts.Read(game.Platform.ContentFolder);
        document = JsonConvert.SerializeObject(new Localizer.LanguageData { Translations = { ["de"] = german, ["en"] = english } });
        // Errors are tolerated for the failed load alone, not from the retry on.
        game.AllowsErrors = false;
        game.Click("Try again");
        Await(() => game.Scene.Find<IntroScreen>() is not null, () => game.Step());

        Assert.Equal("Nun gut", game.Get<Localizer>().Localize("button_ok"));
    }
}
