/*
 * Takes the configuration tool from a playing game with cheats on, then the error popups from a
 * second game launched bare. Both games stay open until the method ends. The popups are put up
 * directly, one at a time, by a local function that shares the bare game.
 */
using KOB;
using KOB.Views;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    private void TourStartup()
    {
        using var game = Driver.Playing(options: options with { Settings = options.Settings with { Cheats = true } });
        game.Click("Cheats");
        game.Wait(SettlingTime);
        game.Click("Load");
        game.Click("Version");
        game.Type("1.0.1");
        game.Click("Save");
        Shot(game, "startup-configuration-tool");

        // Each trouble is met for real in the tests; here only the looks count.
        using var bare = Launch();
        bare.Get<Initializer>().Enabled = false;
        Show("config", ConfigLoadErrorPopup.Create);
        Show("texts", LocalizationLoadErrorPopup.Create);
        Show("time", TimeSyncErrorPopup.Create);
        Show("update", GameUpdateNeededErrorPopup.Create, popup => popup.OnOpenStore = () => { });
        Show("save-unreadable", SaveLoadErrorPopup.Create);
        Show("save-not-created", SaveCreateErrorPopup.Create);
        Show("save-failed", SaveFailedPopup.Create);

        void Show<T>(string name, Template<T> template, Action<T>? setUp = null) where T : Popup
        {
            // The set-up acts on the popup once shown but before its picture, and closing it
            // leaves the view free for the next.
            var popup = bare.Get<Views>().ShowPopup(template);
            setUp?.Invoke(popup);
            Shot(bare, $"startup-{name}");
            popup.Close();
        }
    }
}
