/*
 * Ids matched against ChestConfig.ID when waves and bosses drop chests; BOSS_CHEST_ID also limits
 * repeated reward kinds in PickRewards.
 */
namespace KOB.Chests;

public static class ChestIDs
{
    public const string SILVER_CHEST_ID = "0";
    public const string GOLD_CHEST_ID = "1";
    public const string ROYAL_CHEST_ID = "2";
    public const string BOSS_CHEST_ID = "3";
    public const string TUTORIAL_CHEST_ID = "tutorial";
    public const string RIGGED_CHEST_ID = "rigged";
    public const string FAST_ROYAL_CHEST_ID = "fast_royal";
}
