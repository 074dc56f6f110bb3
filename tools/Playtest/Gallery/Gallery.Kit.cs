/*
 * Photographs the interface kit on the page that StyleSheet builds, by hovering, pressing and
 * clicking its widgets in turn, so that views opened by one click are still there for the next.
 */
using KOB.Loading;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    private void TourKit()
    {
        using var game = Launch(usual => usual with { Build = (scene, _) => StyleSheet.Build(scene) });
        game.Hover("Hovered");
        Shot(game, "kit-widgets");
        game.Hover("Hold me");
        // Pressed without a release, so the button stays down for the picture. The release must
        // precede the clicks below.
        game.Scene.Input.Press();
        Shot(game, "kit-button-held");
        game.Scene.Input.Release();

        game.Click("Ledger");
        Shot(game, "kit-full-screen");
        game.Click("Entry 2");
        Shot(game, "kit-popup");
        game.Click("Dismiss");
        Shot(game, "kit-popups-stacked");
        Shot(game, "kit-wide-window", width: 1920, height: 1080);
        game.Get<LoadingOverlay>().Show(game.Scene.Root);
        Shot(game, "kit-loading-overlay");
    }
}
