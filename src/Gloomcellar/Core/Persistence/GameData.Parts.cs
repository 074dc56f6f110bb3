/*
 * Gives the rest of the game short paths into the loaded save, so that callers need not know how
 * SaveData nests its parts. Each property goes through GameData.SaveData, which throws
 * InvalidOperationException until Load or LoadDefault has read a file. Those two also swap in a
 * newly read SaveData, so a part fetched before them belongs to the old save. Changes made through
 * these properties stay in memory until Save, HardReset or SoftReset writes the file.
 */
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
using KOB.Resources;
using KOB.SetBonuses;
using KOB.Shop;
using KOB.Specials;
using KOB.Spells;
using KOB.Stats;
using KOB.Time;
using KOB.Tutorial;
using KOB.VIP;

namespace KOB;

// Each of these reads the save at the moment of the call. A reset replaces some parts, so do not keep them across one.
public sealed partial class GameData
{
    public DungeonData DungeonData => SaveData.DungeonData;
    /// <summary>
    /// Reaches through DungeonData, so it follows whichever dungeon the save holds now. The
    /// resources gained while away sit in a separate wallet in IdleTimeData.
    /// </summary>
    public ResourceData ResourceData => DungeonData.Resources;
    public Dictionary<string, MinionClassData> MinionClassDatas => SaveData.MinionClassDatas;
    public AchievementsData AchievementsData => SaveData.AchievementsData;
    public ChestsData ChestsData => SaveData.ChestsData;
    public List<ChestData> ChestDatas => SaveData.ChestDatas;
    public StatsData Stats => SaveData.Stats;
    /// <summary>
    /// The save's own list, not a copy: Check removes unknown and repeated spells from it in place,
    /// so it must not be enumerated while Check runs.
    /// </summary>
    public List<SpellData> SpellDatas => SaveData.SpellDatas;
    public EffectsData EffectsData => SaveData.EffectsData;
    public ItemsData ItemsData => SaveData.ItemsData;
    /// <summary>
    /// Same list as ItemsData.Items. Active potions are kept apart, in ItemsData.ActivePotions.
    /// </summary>
    public List<ItemData> ItemDatas => ItemsData.Items;
    public RoomsData RoomsData => SaveData.RoomsData;
    public List<MinionData> MinionDatas => SaveData.MinionDatas;
    public HeroesData HeroesData => SaveData.HeroesData;
    public BossesData BossesData => SaveData.BossesData;
    public List<DropData> DropDatas => SaveData.DropDatas;
    public List<KillComboData> KillComboDatas => SaveData.KillComboDatas;
    public ViewData ViewData => SaveData.ViewData;
    public TimeData TimeData => SaveData.TimeData;
    /// <summary>
    /// Migrate uses this during every load, right after the new save is assigned: a Step of 29 in a
    /// save started before version 0.87.0 becomes 31.
    /// </summary>
    public TutorialData TutorialData => SaveData.TutorialData;
    public VIPData VIPData => SaveData.VIPData;
    public PrestigeData Prestige => SaveData.Prestige;
    public IdleTimeData IdleTimeData => SaveData.IdleTimeData;
    public BonusTimeData ResourceBonusTimeData => SaveData.ResourceBonusTimeData;
    public BonusTimeData MinionRecoveryBonusTimeData => SaveData.MinionRecoveryBonusTimeData;
    public BonusTimeData MinionXPBonusTimeData => SaveData.MinionXPBonusTimeData;
    public BonusTimeData SpellBonusTimeData => SaveData.SpellBonusTimeData;
    public BonusTimeData ChestBonusTimeData => SaveData.ChestBonusTimeData;
    public PremiumTimeData PremiumTimeData => SaveData.PremiumTimeData;
    public OptionsData OptionsData => SaveData.OptionsData;
    public AdsData AdsData => SaveData.AdsData;
    public ShopData ShopData => SaveData.ShopData;
    public RatingData RatingData => SaveData.RatingData;
    public RiggingData RiggingData => SaveData.RiggingData;
    public DiaryData DiaryData => SaveData.DiaryData;
    public SpecialOffersData SpecialOffersData => SaveData.SpecialOffersData;
    public ArtifactsData ArtifactsData => SaveData.ArtifactsData;
    public SetBonusesData SetBonusesData => SaveData.SetBonusesData;
    public LevelsData LevelsData => SaveData.LevelsData;
    public HelpData HelpData => SaveData.HelpData;
    /// <summary>
    /// Check may put a new, empty list into ActiveQuestData when a quest is unusable, so fetch that
    /// list again after a check instead of holding on to it.
    /// </summary>
    public DailyQuestsData DailyQuestsData => SaveData.DailyQuestsData;
    public WeeklyQuestData WeeklyQuestData => SaveData.WeeklyQuestData;

    /// <summary>
    /// From here on the values sit directly on SaveData and need a setter, as changing a bool or
    /// int that was read would not reach the save. When a later write fails with an I/O error, the
    /// value stays in memory and HasLastWriteFailed is set.
    /// </summary>
    public bool WatchedIntro { get => SaveData.WatchedIntro; set => SaveData.WatchedIntro = value; }
    public bool BesitaryJustUnlocked { get => SaveData.BestiaryJustUnlocked; set => SaveData.BestiaryJustUnlocked = value; }
    public bool MissionFinished { get => SaveData.MissionFinished; set => SaveData.MissionFinished = value; }
    public bool MissionRewardsGranted { get => SaveData.MissionRewardsGranted; set => SaveData.MissionRewardsGranted = value; }
    public RestartScreenType? MissionRestartScreen { get => SaveData.MissionRestartScreen; set => SaveData.MissionRestartScreen = value; }
    public bool ResetHintShown { get => SaveData.ResetHintShown; set => SaveData.ResetHintShown = value; }
    /// <summary>
    /// ElementDamageFactorMinions looks this up on each call, by attacker first and target second,
    /// so a newly assigned matrix counts from the next call.
    /// </summary>
    public DamageMatrix MinionDamageMatrix { get => SaveData.MinionDamageMatrix; set => SaveData.MinionDamageMatrix = value; }
    public DamageMatrix HeroDamageMatrix { get => SaveData.HeroDamageMatrix; set => SaveData.HeroDamageMatrix = value; }
    public bool AreThereNewQuests { get => SaveData.AreThereNewQuests; set => SaveData.AreThereNewQuests = value; }
    /// <summary>
    /// Separate from WeeklyQuestData.LastEventIndex: SaveCheck raises each to at least 0 on its
    /// own, and setting one leaves the other alone.
    /// </summary>
    public int LastEventIndex { get => SaveData.LastEventIndex; set => SaveData.LastEventIndex = value; }
}
