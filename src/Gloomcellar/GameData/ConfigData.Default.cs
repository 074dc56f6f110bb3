using KOB.Defaults;

namespace KOB;

public sealed partial class ConfigData
{
    /// <summary>The configuration that ships with the game, built anew on every read.</summary>
    public static ConfigData DEFAULT => new(GameVersion.FromApplication())
    {
        DungeonConfig = DefaultDungeon.Create(),
        Rooms = DefaultRooms.Create(),
        MinionsConfig = DefaultMinionSettings.Create(),
        MinionConfigs = DefaultMinions.Create(),
        HeroesConfig = DefaultHeroes.Create(),
        BossesConfig = DefaultBosses.Create(),
        EffectsConfig = DefaultEffects.Create(),
        DropConfigs = DefaultDrops.Create(),
        AchievementConfigs = DefaultAchievements.CreateConfigs(),
        AchievementRewards = DefaultAchievements.CreateRewards(),
        BoosterConfigs = DefaultBoosters.Create(),
        ChestsConfig = DefaultChests.Create(),
        DamageMatrix = DamageMatrix.DEFAULT,
        KillComboConfigs = DefaultKillCombos.Create(),
        SpellConfigs = DefaultSpells.Create(),
        ItemsConfig = DefaultItems.CreateItems(),
        ItemPackConfigs = DefaultItems.CreateItemPacks(),
        VIPConfig = DefaultVIP.Create(),
        Prestige = DefaultPrestige.Create(),
        ShopConfig = DefaultShop.Create(),
        ResourceBonusTimeConfig = DefaultBonusTimes.CreateResource(),
        MinionRecoveryBonusTimeConfig = DefaultBonusTimes.CreateMinionRecovery(),
        MinionXPBonusTimeConfig = DefaultBonusTimes.CreateMinionXP(),
        SpellBonusTimeConfig = DefaultBonusTimes.CreateSpell(),
        ChestBonusTimeConfig = DefaultBonusTimes.CreateChest(),
        ResourcesConfig = DefaultResources.Create(),
        IdleTimeConfig = DefaultIdleTime.Create(),
        OptionsConfig = DefaultOptions.Create(),
        RatingConfig = DefaultRating.Create(),
        RiggingConfig = DefaultRigging.Create(),
        AdsConfig = DefaultAds.Create(),
        DiaryConfig = DefaultDiary.Create(),
        SpecialOffersConfig = DefaultSpecialOffers.Create(),
        ArtifactsConfig = DefaultArtifacts.Create(),
        SetBonusesConfig = DefaultSetBonuses.Create(),
        LevelsConfig = DefaultLevels.Create(),
        HelpConfig = DefaultHelp.Create(),
        DailyQuestsConfig = DefaultDailyQuests.Create(),
        WeeklyQuestsConfig = DefaultWeeklyQuests.Create(),
    };
}
