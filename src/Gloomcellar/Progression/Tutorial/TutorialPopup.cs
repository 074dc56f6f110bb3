using KOB.Views;

namespace KOB.Tutorial;

/// <summary>The steward's word to a new player: a picture, a sentence or two and OK.</summary>
public sealed class TutorialPopup : Popup
{
    /// <summary>A template of its own for each popup, so that the view manager never mistakes one for another.</summary>
    public static Template<TutorialPopup> Of(string titleKey, string bodyKey, Sprite? art = null) =>
        throw new NotImplementedException();
}
