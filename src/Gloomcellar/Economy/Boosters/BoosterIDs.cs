/*
 * Gathers the text ids of booster packs as constants, so that code can name a pack without
 * retyping its string; being constants, their values are compiled into whatever code uses them.
 */
namespace KOB.Booster;

public static class BoosterIDs
{
    public const string BASIC_MINI = "basic_mini_booster";
    public const string BASIC = "basic_booster";
    public const string SILVER_SMALL = "silver_small_booster";
    public const string SILVER = "silver_booster";
    public const string GOLD_SMALL = "gold_small_booster";
    public const string GOLD_MEDIUM = "gold_medium_booster";
    public const string GOLD = "gold_booster";
    public const string MASTER = "master_booster";
    public const string RANGED = "ranged_booster";
    public const string TRAPS = "trap_booster";
    public const string CEILING = "ceiling_booster";
    public const string TUTORIAL = "tutorial_booster";
}
