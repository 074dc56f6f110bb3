/*
 * Supplies the keys by which KOBStatTracker finds a counter: Track adds to the one named, TrackMax
 * keeps the larger value. An id that the save does not hold yet gets a new record at 0, so a
 * changed text would start a second counter and leave the old total unread.
 */
namespace KOB.Stats;

/// <summary>The ids of the lifetime counters. Saves and achievements hold these texts, so their spelling stays.</summary>
public static class KOBStats
{
    public const string HeroesKilled = "heroes_killed";
    public const string BossesKilled = "bosses_killed";
    public const string MoneyGained = "money_gained";
    public const string SoulsGained = "souls_gained";
    public const string MonsterSoulsGained = "monster_souls_gained";
    public const string TearsGained = "tears_gained";
    public const string DiamondsGained = "diamonds_gained";
    public const string TreasuresGained = "treasures_gained";
    public const string ChestsGained = "chests_gained";
    public const string ChestsOpened = "chests_opened";
    public const string WavesKilled = "waves_killed";
    public const string MaxWavesKilled = "max_waves_killed";
    public const string MinionsSacrificed = "minions_sacrificed";
    public const string MinionsCollected = "minions_collected";
    public const string DepthReached = "depth_reached";
    /// <summary>
    /// The text ends in "build", unlike the name; lookups go by the text, so respelling it would
    /// restart the count at 0.
    /// </summary>
    public const string RoomsBuilt = "rooms_build";
    public const string TapKills = "tap_kills";
    public const string SpellsUsed = "spells_used";
    public const string SpellsLevel = "spells_leveled";
    public const string KillComboReached = "kill_combo_reached";
    public const string MoneySpent = "money_spent";
    public const string SoulsSpent = "souls_spent";
    public const string TearsSpent = "tears_spent";
    public const string DiamondsPurchased = "diamonds_purchased";
    public const string KeysGained = "keys_gained";
    public const string Restarts = "restarts";
    public const string MissionsCompleted = "missions_completed";

    // One counter takes all three: diamonds paid, hundredths of a store price, and 1 for each shop purchase.
    public const string DiamondsSpent = "diamonds_spent";
    /// <summary>
    /// Being the same constant text, the three names cannot be told apart by a listener or be
    /// separate cases of one switch: 50 tracked here and 1 under ShopItemsPurchased read as 51
    /// under each.
    /// </summary>
    public const string RealMoneySpent = DiamondsSpent;
    public const string ShopItemsPurchased = DiamondsSpent;
}
