/*
 * Opens the options in a running game and photographs them before and after a click on the music
 * switch.
 */
using KOB.Options;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    private void TourOptions()
    {
        using var game = Driver.Playing(options: options);
        game.Get<Options>().ShowView();
        Shot(game, "options");
        game.Click("Music switch");
        Shot(game, "options-music-off");
    }
}
