/*
 * Holds one full set of balancing values as a record that Newtonsoft maps to and from JSON by the
 * keys given here. Code builds it through the public constructor and an initializer, Newtonsoft
 * through the private constructor. The sections cannot be reassigned afterwards, so a new
 * configuration comes as a whole new record, which GameConfig swaps in for the old one.
 * ConfigCheck reads the sections of a record to decide whether it can be played on, and names them
 * by the same keys in its reasons.
 */
using JsonWorkaround;
using KOB.Achievements;
using KOB.Ads;
using KOB.Artifacts;
using KOB.Booster;
using KOB.Bosses;
using KOB.Chests;
using KOB.DailyQuests;
using KOB.Diary;
using KOB.Drops;
using KOB.Effects;
using KOB.Help;
using KOB.Heroes;
using KOB.Items;
using KOB.KillCombo;
using KOB.Levels;
using KOB.Minions;
using KOB.Options;
using KOB.Prestige;
using KOB.Rating;
using KOB.SetBonuses;
using KOB.Shop;
using KOB.Specials;
using KOB.Spells;
using KOB.Time;
using KOB.VIP;
using Newtonsoft.Json;

namespace KOB;

/// <summary>All balancing data of the game, section by section. A file must hold every one of them.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class ConfigData
{
    /// <summary>
    /// Sets only the version; the required members make the compiler demand every section in the
    /// caller's object initializer.
    /// </summary>
    public ConfigData(GameVersion version) => Version = version;

    /// <summary>
    /// Newtonsoft creates the object through reflection, where the compiler's demand for required
    /// members does not apply. A section absent from the JSON therefore stays null instead of
    /// failing here.
    /// </summary>
    [JsonConstructor]
    private ConfigData()
    {
    }

    /// <summary>
    /// The attribute lets Newtonsoft write through the private setter.
    /// </summary>
    [JsonProperty("version")] public GameVersion Version { get; private set; } = null!;
    [JsonProperty("duc")] public required DungeonConfig DungeonConfig { get; init; }
    [JsonProperty("rc")] public required RoomsConfig Rooms { get; init; }
    /// <summary>
    /// The list of single minions, looked up by id, whereas MinionsConfig below holds values common
    /// to them. The two must agree: a minion of rarity 3 needs at least four entries in
    /// MinTrapDamage, because the rarity is the index.
    /// </summary>
    [JsonProperty("mc")] public required IReadOnlyList<MinionConfig> MinionConfigs { get; init; }
    [JsonProperty("heroes")] public required HeroesConfig HeroesConfig { get; init; }
    [JsonProperty("bosses")] public required BossesConfig BossesConfig { get; init; }
    [JsonProperty("effects")] public required EffectsConfig EffectsConfig { get; init; }
    [JsonProperty("drc")] public required IReadOnlyList<DropConfig> DropConfigs { get; init; }
    [JsonProperty("chests")] public required ChestsConfig ChestsConfig { get; init; }
    [JsonProperty("acc")] public required IReadOnlyList<AchievementConfig> AchievementConfigs { get; init; }
    [JsonProperty("acr")] public required IReadOnlyList<KOBAchievementReward> AchievementRewards { get; init; }
    [JsonProperty("bst")] public required IReadOnlyList<BoosterConfig> BoosterConfigs { get; init; }
    [JsonProperty("scs")] public required IReadOnlyList<SpellConfig> SpellConfigs { get; init; }
    [JsonProperty("items")] public required ItemsConfig ItemsConfig { get; init; }
    [JsonProperty("itemPacks")] public required IReadOnlyList<ItemPackConfig> ItemPackConfigs { get; init; }
    [JsonProperty("dm")] public required DamageMatrix DamageMatrix { get; init; }
    [JsonProperty("kcc")] public required IReadOnlyList<KillComboConfig> KillComboConfigs { get; init; }
    [JsonProperty("shop")] public required ShopConfig ShopConfig { get; init; }
    [JsonProperty("vip")] public required VIPConfig VIPConfig { get; init; }
    [JsonProperty("prestige")] public required PrestigeConfig Prestige { get; init; }
    [JsonProperty("minionsConfig")] public required MinionsConfig MinionsConfig { get; init; }
    [JsonProperty("resourceBonusTime")] public required BonusTimeConfig ResourceBonusTimeConfig { get; init; }
    [JsonProperty("minionRecoveryBonusTime")] public required BonusTimeConfig MinionRecoveryBonusTimeConfig { get; init; }
    [JsonProperty("minionXPBonusTime")] public required BonusTimeConfig MinionXPBonusTimeConfig { get; init; }
    [JsonProperty("spellBonusTime")] public required BonusTimeConfig SpellBonusTimeConfig { get; init; }
    [JsonProperty("chestBonusTime")] public required BonusTimeConfig ChestBonusTimeConfig { get; init; }
    [JsonProperty("resourcesConfig")] public required ResourcesConfig ResourcesConfig { get; init; }
    /// <summary>
    /// The interval and each simulation step must be above zero, or ConfigCheck refuses the record.
    /// </summary>
    [JsonProperty("idleTimeConfig")] public required IdleTimeConfig IdleTimeConfig { get; init; }
    [JsonProperty("optionsConfig")] public required OptionsConfig OptionsConfig { get; init; }
    [JsonProperty("ratingConfig")] public required RatingConfig RatingConfig { get; init; }
    [JsonProperty("riggingConfig")] public required RiggingConfig RiggingConfig { get; init; }
    [JsonProperty("adsConfig")] public required AdsConfig AdsConfig { get; init; }
    [JsonProperty("diaryConfig")] public required DiaryConfig DiaryConfig { get; init; }
    [JsonProperty("specialOffersConfig")] public required SpecialOffersConfig SpecialOffersConfig { get; init; }
    [JsonProperty("artifacts")] public required ArtifactsConfig ArtifactsConfig { get; init; }
    [JsonProperty("setBonuses")] public required SetBonusesConfig SetBonusesConfig { get; init; }
    [JsonProperty("levels")] public required LevelsConfig LevelsConfig { get; init; }
    [JsonProperty("help")] public required HelpConfig HelpConfig { get; init; }
    [JsonProperty("dailyQuests")] public required DailyQuestsConfig DailyQuestsConfig { get; init; }
    [JsonProperty("weekly")] public required WeeklyQuestsConfig WeeklyQuestsConfig { get; init; }

    /// <summary>
    /// A shortcut into the chests section that is not written to JSON, since opt-in serialization
    /// skips members without an attribute. It needs ChestsConfig to be present.
    /// </summary>
    public IReadOnlyList<ChestConfig> ChestConfigs => ChestsConfig.ChestConfigs;

    /// <summary>
    /// Changes this record in place, so everything that holds it, GameConfig.Version included, sees
    /// the new version at once.
    /// </summary>
    public void ChangeVersion(GameVersion version) => Version = version;
}
