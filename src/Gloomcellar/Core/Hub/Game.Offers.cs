using KOB.Specials;

namespace KOB;

// The special offers and the scripted first rewards: when the hub brings them up.
public sealed partial class Game
{
    private SpecialOffers specialOffers = null!;
    private Rigging rigging = null!;

    /// <summary>
    /// After a won mission: on the mission that introduces them, the hint that leads to the artifacts; otherwise the standing
    /// offer, on the first mission and every second one after it.
    /// </summary>
    private void showOfferAfterVictory()
    {
        if (levels.CurrentLevelIndex == gameConfig.RiggingConfig.ArtifactsHintMissionIndex)
        {
            var hint = views.ShowArtifactsHintPopup();
            hint.OnOK -= showArtifactsAfterHint;
            hint.OnOK += showArtifactsAfterHint;
        }
        else if ((levels.CurrentLevelIndex == 0 || levels.CurrentLevelIndex % 2 == 1) && specialOffers.IsOfferAvailable)
        {
            specialOffers.ShowAvailableOffer();
        }
    }

    private void showArtifactsAfterHint(Views.Popup hint) => artifacts.ShowView();

}
