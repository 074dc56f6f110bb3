using KOB.Chests;
using KOB.Specials;

namespace KOB;

// The special offers and the scripted first rewards: when the hub brings them up.
public sealed partial class Game
{
    private SpecialOffers specialOffers = null!;
    private Rigging rigging = null!;

    /// <summary>
    /// After a won mission the standing offer is shown, on the first mission and every second one after it, unless the
    /// artifacts hint has the moment. That hint does not exist yet, so it never does.
    /// </summary>
    private void showOfferAfterVictory()
    {
        if ((levels.CurrentLevelIndex == 0 || levels.CurrentLevelIndex % 2 == 1) && specialOffers.IsOfferAvailable)
        {
            specialOffers.ShowAvailableOffer();
        }
    }

    // A store dialog that was left without an answer is over once the game is back.
    private void onResumeOffers() => specialOffers.StopPending();

    private void onChestPickedUpForRigging(Chest chest) => rigging.HandleChestPickup(chest);
}
