using KOB.Minions;
using KOB.Stats;

namespace KOB;

// The bestiary: opening it from the menu, and what a sacrifice changes elsewhere.
public sealed partial class Game
{
    private void onShowBeastiaryView() => beastiary.ShowView();

    /// <summary>Counts the copies; the collection may have lost a bonus, and the matrices follow it.</summary>
    private void onMinionsSacrificed(IReadOnlyList<MinionConfig> kinds, int count)
    {
        statTracker.Track(KOBStats.MinionsSacrificed, count);
        setBonuses.UpdateCollectionBonuses();
        UpdateDamageMatrices();
    }
}
