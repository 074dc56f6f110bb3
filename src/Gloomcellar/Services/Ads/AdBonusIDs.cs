namespace KOB.Ads;

/// <summary>The ids of the five ad bonuses. Each is also the text key of that bonus's description.</summary>
public static class AdBonusIDs
{
    public const string AD_BONUS_RESOURCES_ID = "bonus_time";
    public const string AD_BONUS_MINION_RECOVERY_ID = "minion_recovery";
    public const string AD_BONUS_SPELL_RECOVERY_ID = "spell_recovery";
    public const string AD_BONUS_MINION_XP_ID = "minion_xp";
    public const string AD_BONUS_CHEST_DROP_ID = "chest_drop";
}
