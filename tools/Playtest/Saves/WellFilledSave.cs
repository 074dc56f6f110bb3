using KOB;
using KOB.Chests;
using KOB.DailyQuests;
using KOB.Diary;
using KOB.Items;
using KOB.Minions;
using KOB.Resources;
using KOB.Spells;
using KOB.Stats;

namespace Gloomcellar.Playtest;

/// <summary>The save of a veteran in the middle of a crowded fight, with something in every part.</summary>
/// <remarks>It is for measuring and testing the file: its ids are real, but no game would be in quite this state.</remarks>
public sealed partial class WellFilledSave
{
    private const double RunTime = 5432.1;
    private const double GlobalTime = 1_790_000_000.25;
    private const int Mission = 25;
    private const int DiaryDays = 180;

    private readonly ConfigData config;
    private readonly RandomSource random;
    private readonly SaveData save;

    private WellFilledSave(ConfigData config, RandomSource random)
    {
        this.config = config;
        this.random = random;
        save = SaveData.Default(random);
    }

    public static SaveData Create(ConfigData config, RandomSource random)
    {
        var builder = new WellFilledSave(config, random);
        builder.FillDungeon();
        builder.FillPossessions();
        builder.FillArtifactsAndBonuses();
        builder.FillProgress();
        builder.FillQuests();
        builder.FillClocksAndChoices();
        return builder.save;
    }

    private void FillPossessions()
    {
        save.DungeonData.Resources.Set(new ResourceData(gold: 1_234_567, tear: 890, soul: 345, diamond: 678, monsterSoul: 90));
        save.DungeonData.Keys.Add(12);
        foreach (var kind in config.MinionConfigs)
        {
            var levels = new MinionLevels { Level = 9, Experience = random.Range(1, 500), HPLevel = 7, AttackLevel = 9 };
            save.MinionClassDatas[kind.ID] = new(count: random.Range(1, 20), levels, refinements: random.Range(0, 3));
        }

        foreach (var kind in config.ChestConfigs)
        {
            save.ChestDatas.Add(new(kind.ID) { IsPickedUp = true, UnlockTime = GlobalTime + 3600 });
        }

        save.ChestDatas.Add(new(ChestIDs.GOLD_CHEST_ID) { Position = new(19, 0), DisappearTime = RunTime + 30 });
        save.ChestsData.ChestsQueued.Add(new(ChestIDs.SILVER_CHEST_ID));
        save.ChestsData.ClearQueueTime = RunTime + 600;
        save.ItemsData.ActivePotions.Add(new(ItemIDs.ID_ACID_POTION, GlobalTime + 45) { RemainingTime = 45 });
        foreach (var spell in save.SpellDatas)
        {
            spell.Level = 6;
            spell.CoolDownTime = RunTime + 12.5;
        }
    }

    private void FillArtifactsAndBonuses()
    {
        var setBonuses = config.SetBonusesConfig.CollectionSetBonuses;
        save.SetBonusesData.CollectionBonusIDs.AddRange(setBonuses.Select(bonus => bonus.ID));
        save.SetBonusesData.CollectionBonus = setBonuses[0].SetBonus;
        foreach (var kind in config.ArtifactsConfig.Artifacts)
        {
            save.ArtifactsData.Artifacts.Add(new(kind.ID, kind.NumParts, activated: true)
            {
                Level = 2,
                Effect = new(setBonuses[1].SetBonus.ElementModifiers, Probability: 0.33f, Interval: 55),
            });
        }

        save.ArtifactsData.ActivatedArtifactId = config.ArtifactsConfig.Artifacts[0].ID;
        save.ArtifactsData.BallLightnings.Add(new(new DungeonPosition(40, 0)) { MoveDirectionFactor = -1 });
        save.MinionDamageMatrix.Add(Element.LIGHT, Element.DEATH, 0.1f);
        save.HeroDamageMatrix.Add(Element.ORDER, Element.CHAOS, -0.15f);
    }

    private void FillProgress()
    {
        save.LevelsData.Initialized = true;
        save.LevelsData.CurrentLevelIndex = Mission;
        save.LevelsData.CurrentLevel = config.LevelsConfig.PredefinedLevels.Last(level => level.Key <= Mission).Value;
        save.LevelsData.CurrentLevelHeroElementCount = [12, 0, 31, 7, 4];
        save.LevelsData.Progress = new() { NumConditions = 2, Depth = 1, Waves = 0.4f };
        save.TutorialData.Step = 31;
        save.VIPData.Points = 750;
        save.WatchedIntro = true;
        save.HelpData.UnlockedIDs.AddRange(config.HelpConfig.DefaultIds);
        save.HelpData.ViewedIDs.AddRange(config.HelpConfig.DefaultIds);
        save.RiggingData.HasClaimedPremiumTime = true;
        save.RiggingData.SetNumAcidPotionsForChestRarity(rarity: 1, value: 2);
        save.Stats.Stats.AddRange(
            config.AchievementConfigs.DistinctBy(level => level.ID).Select(level => new StatData(level.ID, 999)));
        save.AchievementsData.Achievements.AddRange(
            config.AchievementConfigs.Select(level => new AchievementData(level.UniqueID) { Gained = 999, IsClaimed = true }));

        save.DiaryData.IsThereNewInfo = false;
        for (var day = 1; day <= DiaryDays; day++)
        {
            save.DiaryData.Entries.Add(new DiaryEntryData
            {
                TimeStamp = GlobalTime - ConfigData.Days(DiaryDays - day),
                Run = day,
                HeroesKilled = 1000 * day,
                Boss = new(config.BossesConfig.Configs.Random(random).Name, level: day / 10),
                EntryTypes = { DiaryEntryType.RUNS_STARTED, DiaryEntryType.HEROES_KILLED, DiaryEntryType.BOSS_DEFEATED },
            });
        }
    }

    private void FillQuests()
    {
        var daily = save.DailyQuestsData;
        daily.CurrentDayEndTime = GlobalTime + ConfigData.Hours(7);
        daily.ActiveQuestRewardConfig = config.DailyQuestsConfig.RewardConfigs[0];
        daily.RewardsTaken = [true, false, false, true, false];
        daily.ActiveQuestData.AddRange(config.DailyQuestsConfig.DailyQuestPool.Take(5).Select(quest => new DailyQuestData
        {
            DailyQuestType = quest.QuestType,
            Goal = quest.Goal,
            Progress = quest.Goal / 2,
            AdditionalParameters = quest.AdditionalParamsPools?.Select(pool => pool[0]).ToArray(),
        }));

        save.WeeklyQuestData.LastEventActive = GlobalTime;
        save.WeeklyQuestData.AmountCollected = 240;
        save.WeeklyQuestData.RewardsCollected.AddRange([0, 1]);
    }

    private void FillClocksAndChoices()
    {
        save.TimeData.Time = RunTime;
        save.TimeData.LastTimeDelta = FrameClock.Step;
        save.TimeData.GlobalTime = GlobalTime;
        save.TimeData.RunStartGlobalTime = GlobalTime - RunTime;
        save.IdleTimeData.ResourcesGained = new ResourceData(gold: 5000, soul: 3);
        save.ResourceBonusTimeData.Expires = GlobalTime + 100;
        save.MinionRecoveryBonusTimeData.Expires = GlobalTime + 200;
        save.MinionXPBonusTimeData.Expires = GlobalTime + 300;
        save.SpellBonusTimeData.Expires = GlobalTime + 400;
        save.ChestBonusTimeData.Expires = GlobalTime + 500;
        save.PremiumTimeData.Expiration = GlobalTime + ConfigData.Days(3);
        save.AdsData.IsActivated = true;
        save.ShopData.IsStarterPackPurchased = true;
        save.RatingData.IsNever = true;
        save.SpecialOffersData.ActiveOffer = config.RiggingConfig.InitialSpecialOfferID;
        save.OptionsData.Music = new(isUserChanged: true, value: false);
        save.ViewData.MinionDeckSortOrder = SortOrder.Up;
        save.ViewData.BestiaryFilterOptions = new() { IsTrap = true, HasEffectMidas = true };
        save.ViewData.SelectedSpell = SpellData.SPELL_FIRE_ID;
    }
}
