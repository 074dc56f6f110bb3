/*
 * Plays the side menu in a running game: opening and closing it, scrolling its list, and which
 * entries it offers. Most tests open it through the HUD's Menu button and wait half a second for
 * the slide before looking. The reset entry depends on the state of the save, and the links depend
 * on translations that a loopback server delivers. One test runs the sliding tween alone on a
 * panel of its own, where its end positions can be worked out.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Backend;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Artifacts;
using KOB.Options;
using KOB.Scenes;
using KOB.Tamrel;
using KOB.Views;
using Newtonsoft.Json;
using static Gloomcellar.Tests.Core.Backend.LoopbackServer;

namespace Gloomcellar.Tests.Presentation.SideMenu;

public sealed class SideMenuTests
{
    [Fact]
    public void TheMenuButtonOpensItAndAnEntryOpensItsScreenInItsPlace()
    {
        using var game = Driver.Playing();
        var menu = game.Get<SideMenuView>();
        var sounds = new List<string>();
        // Attached before the click so that the opening sound is recorded too.
        game.Scene.Sounds.OnPlayed += sounds.Add;
        Assert.False(menu.IsVisible);

        game.Click("Menu");
        game.Wait(0.5);
        Assert.True(menu.IsVisible && game.Hub.IsSideMenuOpen);
        Assert.Contains("OPEN:MENU", sounds);
        var runClock = game.Time.Time;
        game.Wait(1);
        // The game's clock must not move while the menu is open, even though a second of waiting
        // passes.
        Assert.Equal(runClock, game.Time.Time);

        // Only what has a screen behind it is offered; the last entries lie further down the list.
        Assert.True(game.Sees("Spells"));
        game.Hover("Spells");
        game.Wheel(-10);
        game.Wait(0.5);
        Assert.True(game.Sees("Options"));
        Assert.False(game.Sees("New Game+") || game.Sees("Terms"));

        game.Click("Options");
        game.Wait(0.5);
        Assert.False(menu.IsVisible);
        Assert.NotNull(game.Scene.Find<OptionsView>());
        Assert.Contains("CLOSE:MENU", sounds);
    }

    /// <summary>
    /// Both ways of closing are tried after Escape has been shown to do nothing.
    /// </summary>
    [Theory]
    [InlineData("Close menu")]
    [InlineData("the backdrop")]
    public void EscapeLeavesItOpenWhileItsCloseButtonAndItsBackdropCloseIt(string closer)
    {
        using var game = Driver.Playing();
        var menu = game.Get<SideMenuView>();
        game.Click("Menu");
        game.Wait(0.5);
        game.PressKey(Key.Escape);
        game.Wait(0.5);
        Assert.True(menu.IsVisible);

        // The backdrop is clicked by position, at a point that the panel does not cover; the
        // button is found by name.
        game.Click(closer == "the backdrop" ? new Vector2(1000, 900) : game.Locate(closer));
        game.Wait(0.5);
        Assert.False(menu.IsVisible);
    }

    [Fact]
    public void ItOpensAtTheTopOfItsListEveryTime()
    {
        using var game = Driver.Playing();
        var menu = game.Get<SideMenuView>();
        // Twelve fillers of 130 add 1560 to the list's height, so there is enough to scroll
        // whatever the real entries take up.
        for (var i = 0; i < 12; i++)
        {
            menu.scrollRect.Content.AddChild(Group($"Filler {i}").Tall(130));
        }

        game.Click("Menu");
        game.Wait(0.5);
        game.Hover("Spells");
        game.Wheel(-40);
        game.Wait(0.5);
        // The position is 1 at the top and falls towards 0 at the bottom, so below 0.5 the list is
        // well scrolled before the menu is closed.
        Assert.True(menu.scrollRect.NormalizedPosition < 0.5f);
        game.Click("Close menu");
        game.Wait(0.5);
        game.Click("Menu");
        game.Wait(0.5);
        Assert.Equal(1, menu.scrollRect.NormalizedPosition, 3);
    }

    [Fact]
    public void TheResetEntryAppearsAsSoonAsANewGamePlusCanBegin()
    {
        using var game = Driver.Playing(save => save.ResetHintShown = true);
        var menu = game.Get<SideMenuView>();
        var resets = 0;
        menu.OnShowReset += () => resets++;
        game.Click("Menu");
        game.Wait(0.5);
        Assert.False(menu.resetButton.Object.IsActiveInScene || menu.resetSpacer.IsActiveInScene);

        // The index now lies one past the last level, meaning all are finished. This is the first
        // of three conditions added one by one while the menu stays open, and the entry may appear
        // only with the last.
        game.Save.LevelsData.CurrentLevelIndex = game.Levels.TotalLevelCount;
        game.Step();
        Assert.False(menu.resetButton.Object.IsActiveInScene);

        // Choosing the reset artifact is not enough: it must have been activated by its mission.
        game.Save.ArtifactsData.ActivatedArtifactId = ArtifactIds.Reset;
        game.Step();
        Assert.False(menu.resetButton.Object.IsActiveInScene);

        // The save may have no record of this artifact yet, so one is added to the list; the flag
        // must be set on the instance that the list holds.
        var reset = game.Save.ArtifactsData.Artifacts.Find(artifact => artifact.ConfigID == ArtifactIds.Reset);
        if (reset is null)
        {
            game.Save.ArtifactsData.Artifacts.Add(reset = new ArtifactData(ArtifactIds.Reset));
        }

        reset.Activated = true;
        game.Step();
        Assert.True(menu.resetButton.Object.IsActiveInScene && menu.resetSpacer.IsActiveInScene);

        // It comes last, below every feature's entry, where the list is scrolled to as a player would.
        game.Click("New Game+");
        Assert.Equal(1, resets);
    }

    [Fact]
    public void TheTweenSlidesThePanelInByItsWidthAndBrightensTheBackdropToItsOwnAlpha()
    {
        using var game = Driver.Playing();
        var backdrop = new Box(Color.Black) { Alpha = 0.6f };
        // The panel rests at x = 100 and is 700 wide, so hidden it stands at 100 - 700 = -600. The
        // backdrop's 0.6 is likewise the value that Show must return to, not 1.
        var panel = Group("Panel").Sized(700, 1920).At(100, 0);
        var tween = new SideMenuTween(backdrop, panel);
        game.Scene.Add(Node(new ScreenCanvas()).With(backdrop, tween).Holding(panel));
        game.Step();

        var done = 0;
        tween.Hide(0.2f, () => done++);
        game.Wait(0.3);
        Assert.Equal((1, 0f, -600f), (done, backdrop.Alpha, panel.Position.X));

        tween.Show(0.2f, () => done++);
        game.Step();
        // On the way in, the panel stands between the two ends and on a whole number, so positions
        // are rounded during the slide.
        Assert.True(panel.Position.X > -600 && panel.Position.X < 100 && panel.Position.X == MathF.Round(panel.Position.X));
        game.Wait(0.3);
        Assert.Equal((2, 0.6f, 100f), (done, backdrop.Alpha, panel.Position.X));
    }

    [Fact]
    public void OnlyWebAddressesAmongTheTranslationsBecomeLinks()
    {
        const string versions = """[{ "version": "1.0.0", "last_translation_modification": { "date": "2026-01-01" } }]""";
        var english = BundledTexts.Read(Path.Combine(AppContext.BaseDirectory, "content"));
        // One web address and one file address: only the first may become an entry. The other
        // texts stay as bundled, so the menu's labels still resolve.
        english[SideMenuView.URL_TERMS_KEY] = "https://example.org/terms";
        english[SideMenuView.URL_IMPRINT_KEY] = "file:///etc/passwd";
        var document = JsonConvert.SerializeObject(new Localizer.LanguageData { Translations = { ["en"] = english } });
        // The server answers two kinds of request: paths with /all/ get the translations, all
        // others the list of versions.
        using var server = new LoopbackServer(request => Reply.Ok(request.Path.Contains("/all/") ? document : versions));
        var settings = new GameSettings { TamrelConfig = new TamrelConfig { ApiKey = "key", TranslationUrl = server.Url } };
        using var game = Driver.Playing(options: new DriverOptions { Settings = settings });

        var menu = game.Get<SideMenuView>();
        game.Click("Menu");
        game.Wait(0.5);
        Assert.True(game.Sees("Terms"));
        Assert.False(game.Sees("Imprint") || game.Sees("Privacy"));

        game.Click("Terms");
        // These entries are hidden, so their methods are called directly; they must open nothing,
        // leaving the terms as the only link.
        menu.ShowImprint();
        menu.ShowPrivacy();
        Assert.Equal([new Uri("https://example.org/terms")], game.Platform.OpenedLinks);
    }
}
