namespace KOB.Ads;

/// <summary>The places in the game that show a rewarded ad, in the order in which their ads are loaded.</summary>
public static class AdPlacementIDs
{
    public const string PLACEMENT_RESOURCES_GAINED = "placement_resources_gained";
    public const string PLACEMENT_RESOURCE_BONUS = "placement_resource_bonus";
    public const string PLACEMENT_MINION_RECOVERY_BONUS = "placement_minion_bonus";
    public const string PLACEMENT_MINION_XP_BONUS = "placement_xp_bonus";
    public const string PLACEMENT_SPELL_BONUS = "placement_spell_bonus";
    public const string PLACEMENT_CHEST_BONUS = "placement_chest_bonus";
    public const string PLACEMENT_REROLL_BOOSTER = "placement_reroll_booster";
    public const string PLACEMENT_REROLL_CHEST = "placement_reroll_chest";
    public const string PLACEMENT_PURCHASE_AD_USE = "placement_purchase_ad_use";
    public const string PLACEMENT_RESUME_DUNGEON_VIA_AD = "placement_resume_dungeon_via_ad";
}
