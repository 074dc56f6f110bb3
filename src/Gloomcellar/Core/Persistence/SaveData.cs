using JsonWorkaround;
using KOB.Achievements;
using KOB.Ads;
using KOB.Artifacts;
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
using KOB.Stats;
using KOB.Time;
using KOB.Tutorial;
using KOB.VIP;
using Newtonsoft.Json;

namespace KOB;

/// <summary>The whole state of a player's game. Its lists are live: what is added to them is in the save.</summary>
/// <remarks>The parts start out as none, so that a file which lacks one is refused instead of quietly losing it.</remarks>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class SaveData
{
    [JsonConstructor]
    private SaveData()
    {
    }

    /// <summary>The version of the game that started this save. It never changes.</summary>
    [JsonProperty("version")] public GameVersion Version { get; private set; } = null!;

    [JsonProperty("dn")] public DungeonData DungeonData { get; private set; } = null!;

    /// <summary>The collection, by the id of the kind of minion.</summary>
    [JsonProperty("ms")] public Dictionary<string, MinionClassData> MinionClassDatas { get; private set; } = null!;

    [JsonProperty("achievements")] public AchievementsData AchievementsData { get; private set; } = null!;
    [JsonProperty("cs")] public ChestsData ChestsData { get; private set; } = null!;
    [JsonProperty("stats")] public StatsData Stats { get; private set; } = null!;
    [JsonProperty("sps")] public List<SpellData> SpellDatas { get; private set; } = null!;
    [JsonProperty("effects")] public EffectsData EffectsData { get; private set; } = null!;
    [JsonProperty("items")] public ItemsData ItemsData { get; private set; } = null!;
    [JsonProperty("rooms")] public RoomsData RoomsData { get; private set; } = null!;

    /// <summary>The minions that stand in the dungeon.</summary>
    [JsonProperty("mds")] public List<MinionData> MinionDatas { get; private set; } = null!;

    [JsonProperty("heroes")] public HeroesData HeroesData { get; private set; } = null!;
    [JsonProperty("bosses")] public BossesData BossesData { get; private set; } = null!;
    [JsonProperty("ds")] public List<DropData> DropDatas { get; private set; } = null!;
    [JsonProperty("kcd")] public List<KillComboData> KillComboDatas { get; private set; } = null!;
    [JsonProperty("vd")] public ViewData ViewData { get; private set; } = null!;
    [JsonProperty("td")] public TimeData TimeData { get; private set; } = null!;
    [JsonProperty("tld")] public TutorialData TutorialData { get; private set; } = null!;
    [JsonProperty("vip")] public VIPData VIPData { get; private set; } = null!;
    [JsonProperty("prestige")] public PrestigeData Prestige { get; private set; } = null!;
    [JsonProperty("idleTime")] public IdleTimeData IdleTimeData { get; private set; } = null!;
    [JsonProperty("resourceBonusTime")] public BonusTimeData ResourceBonusTimeData { get; private set; } = null!;
    [JsonProperty("minionRecoveryBonusTime")] public BonusTimeData MinionRecoveryBonusTimeData { get; private set; } = null!;
    [JsonProperty("minionXPBonusTime")] public BonusTimeData MinionXPBonusTimeData { get; private set; } = null!;
    [JsonProperty("spellBonusTime")] public BonusTimeData SpellBonusTimeData { get; private set; } = null!;
    [JsonProperty("chestBonusTime")] public BonusTimeData ChestBonusTimeData { get; private set; } = null!;
    [JsonProperty("premiumTime")] public PremiumTimeData PremiumTimeData { get; private set; } = null!;
    [JsonProperty("options")] public OptionsData OptionsData { get; private set; } = null!;
    [JsonProperty("ads")] public AdsData AdsData { get; private set; } = null!;
    [JsonProperty("shop")] public ShopData ShopData { get; private set; } = null!;
    [JsonProperty("rating")] public RatingData RatingData { get; private set; } = null!;
    [JsonProperty("rigging")] public RiggingData RiggingData { get; private set; } = null!;
    [JsonProperty("diary")] public DiaryData DiaryData { get; private set; } = null!;
    [JsonProperty("specialOffers")] public SpecialOffersData SpecialOffersData { get; private set; } = null!;
    [JsonProperty("artifacts")] public ArtifactsData ArtifactsData { get; private set; } = null!;
    [JsonProperty("setBonuses")] public SetBonusesData SetBonusesData { get; private set; } = null!;
    [JsonProperty("levels")] public LevelsData LevelsData { get; private set; } = null!;

    /// <summary>Whether the intro was shown to its end.</summary>
    [JsonProperty("watchedIntro")] public bool WatchedIntro { get; set; }

    /// <summary>Whether the bestiary has been unlocked and not opened since.</summary>
    [JsonProperty("bestiaryJustUnlocked")] public bool BestiaryJustUnlocked { get; set; }

    /// <summary>Whether the end of the current mission has been handled.</summary>
    [JsonProperty("missionFinished")] public bool MissionFinished { get; set; }

    /// <summary>Whether the won mission's booster or resources have been given.</summary>
    [JsonProperty("missionRewardsGranted")] public bool MissionRewardsGranted { get; set; }

    /// <summary>The page that the ended mission earned, once its artifact part or activation has been given.</summary>
    [JsonProperty("missionRestartScreen")] public RestartScreenType? MissionRestartScreen { get; set; }

    /// <summary>Whether the hint on the game-complete screen has been shown.</summary>
    [JsonProperty("resetHintShown")] public bool ResetHintShown { get; set; }

    /// <summary>For minions attacking heroes.</summary>
    [JsonProperty("minionDamageMatrix")] public DamageMatrix MinionDamageMatrix { get; set; } = null!;

    /// <summary>For heroes and bosses attacking minions.</summary>
    [JsonProperty("heroDamageMatrix")] public DamageMatrix HeroDamageMatrix { get; set; } = null!;

    // A file may lack these three. They are made when first asked for.
    [JsonProperty("helpData")] private HelpData? SavedHelpData { get; set; }
    [JsonProperty("dailyQuestsData")] private DailyQuestsData? SavedDailyQuestsData { get; set; }
    [JsonProperty("weekly")] private WeeklyQuestData? SavedWeeklyQuestData { get; set; }

    /// <summary>Whether a quest list has changed since the base menu was last opened.</summary>
    [JsonProperty("areThereNewQuests")] public bool AreThereNewQuests { get; set; }

    /// <summary>The weekly event that was last seen.</summary>
    [JsonProperty("lastEventIndex")] public int LastEventIndex { get; set; }

    public HelpData HelpData => SavedHelpData ??= new();
    public DailyQuestsData DailyQuestsData => SavedDailyQuestsData ??= new();
    public WeeklyQuestData WeeklyQuestData => SavedWeeklyQuestData ??= new();
    public List<ChestData> ChestDatas => ChestsData.ChestDatas;
}
