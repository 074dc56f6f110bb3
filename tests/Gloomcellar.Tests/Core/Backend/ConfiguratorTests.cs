/*
 * Drives the configuration tool through the game's own screen, by clicks, keys and typed text.
 * Open reaches the tool through the Cheats button, which needs the cheats setting, and Command
 * enters a version, presses a button and returns the resulting status. The tests cover loading,
 * saving and making a configuration, and closing the tool with Escape.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Scenes;

namespace Gloomcellar.Tests.Core.Backend;

public sealed class ConfiguratorTests
{
    [Fact]
    public void OnlyTheCheatsShowTheWayIn()
    {
        using var game = Driver.Playing();

        Assert.Throws<PlaytestException>(() => game.Click("Cheats"));
    }

    [Fact]
    public void EachCommandAddsItsOutcomeAndAnUploadIsOfferedOnTheNextResume()
    {
        using var game = Driver.Playing(options: new() { Settings = new GameSettings { Cheats = true } });
        // Must come before the commands that are meant to fail and log errors.
        game.AllowsErrors = true;
        Open(game);

        Assert.Equal(Configurator.Failed, Command(game, "Load", "1.0"));
        // 1.0 fails because it lacks a third number. 1.0.7 is well formed, but its load ends in
        // HTTPError until the next command has saved it.
        Assert.Equal(Configurator.Failed, Command(game, "Load", "1.0.7"));
        Assert.Equal(Configurator.Succeeded, Command(game, "Save", "1.0.7"));
        Assert.Equal(Configurator.Succeeded, Command(game, "Load", ""));
        Assert.True(game.Sees("three numbers.\n Load Error HTTPError\n Save Finished\n Load Finished"));
        Assert.Equal(new GameVersion(1, 0, 7), game.Get<ConfigDataRepository>().Version);

        // A pause and its end make the game look for a newer configuration, and it now finds the
        // uploaded one.
        game.Scene.SetPaused(true);
        game.Scene.SetPaused(false);
        game.WaitUntil(() => game.Sees(game.Get<Localizer>().Localize("updating_config")));
    }

    [Fact]
    public void AGameOnTheLocalConfigurationStartsOnceTheToolHasStoredOne()
    {
        using var game = new Driver(new() { Settings = new GameSettings { Cheats = true, UseLocalConfig = true } });
        game.AllowsErrors = true;
        game.WaitWhileLoading();
        Assert.Equal(["ConfigLoadErrorPopup"], game.OpenViews());

        Open(game);
        // Nothing is stored yet, so there is nothing to save until New has made a configuration.
        Assert.Equal(Configurator.Failed, Command(game, "Save", ""));
        Assert.Equal(Configurator.Succeeded, Command(game, "New", ""));
        game.PressKey(Key.Escape);
        game.Wait(0.5);
        game.Click("Try again");
        game.WaitWhileLoading();

        Assert.True(game.Get<IntroScreen>().IsVisible);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("configs.stand-in"));
    }

    [Fact]
    public void EscapeClosesTheToolAlsoOverANewGameWhoseTutorialHoldsEscape()
    {
        using var game = new Driver(new() { Settings = new GameSettings { Cheats = true } });
        game.WaitWhileLoading();
        // Makes sure that the tutorial really is running, as the Escape below would otherwise
        // prove nothing.
        Assert.True(game.Get<KOB.Tutorial.Tutorial>().IsRunning);

        Open(game);
        Assert.Contains(nameof(Configurator), game.OpenViews());
        game.PressKey(Key.Escape);
        game.Wait(0.5);
        Assert.DoesNotContain(nameof(Configurator), game.OpenViews());
    }

    private static void Open(Driver game)
    {
        game.Click("Cheats");
        game.Wait(0.5);
    }

    private static Brush Command(Driver game, string button, string version)
    {
        game.Click("Version");
        // The field keeps the text of the last command, so it is emptied before typing. An empty
        // version leaves it empty.
        game.PressKey(Key.SelectAll);
        game.PressKey(Key.Backspace);
        game.Type(version);
        Assert.Equal(version, game.Get<TextField>().Text);
        game.Click(button);
        // The wait relies on the click having set Busy; otherwise the status of the previous
        // command would be returned.
        game.WaitUntil(() => game.Get<Configurator>().Status != Configurator.Busy);
        return game.Get<Configurator>().Status;
    }
}
