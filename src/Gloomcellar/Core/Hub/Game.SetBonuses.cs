using KOB.Minions;

namespace KOB;

// The collection's bonuses follow the deck.
public sealed partial class Game
{
    private void onMinionsGainedForSetBonuses(IReadOnlyList<(MinionConfig Config, int Amount)> gained) =>
        setBonuses.UpdateCollectionBonuses();
}
