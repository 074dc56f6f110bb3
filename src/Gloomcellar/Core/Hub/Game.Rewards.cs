using KOB.Shop;

namespace KOB;

public sealed partial class Game
{
#pragma warning disable CA1822, IDE0051 // Its callers come with the loot.
    /// <summary>Grants a bonus package: resources uncounted, potions, minions, keys.</summary>
    private void grantBonuses(BonusItems? bonusItems)
    {
    }
#pragma warning restore CA1822, IDE0051
}
