using KOB.Bosses;
using KOB.Heroes;
using KOB.Minions;

namespace KOB;

// Whoever comes into the dungeon while a potion runs gets its effect too.
public sealed partial class Game
{
    private Items.Items items = null!;

    private void onMinionPlaced(Minion minion) => items.HandleMinionPlaced(minion);

    private void onHeroEnteredDungeon(Hero hero) => items.HandleHeroEntered(hero);

    private void onBossEnteredDungeon(Boss boss) => items.HandleBossEntered(boss);
}
