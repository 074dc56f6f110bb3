/*
 * Photographs the popup for translations that failed to load, in a scene given just a Localizer
 * and a Views.
 */
using KOB;
using KOB.Views;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    private void TourLocalisation()
    {
        using var game = Launch(usual => usual with { Build = (scene, _) => scene.Add(Localizer.Create()) });
        game.Scene.Add(Views.Create()).ShowPopup(LocalizationLoadErrorPopup.Create);
        Shot(game, "translation-error");
    }
}
