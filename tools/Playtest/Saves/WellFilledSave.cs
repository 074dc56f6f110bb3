using KOB;
using KOB.Artifacts;
using KOB.Chests;
using KOB.Diary;
using KOB.Minions;
using KOB.Resources;
using KOB.SetBonuses;
using KOB.Stats;

namespace Gloomcellar.Playtest;

/// <summary>The save of a veteran in the middle of a crowded fight, with something in every part.</summary>
/// <remarks>
/// It is for measuring and testing the file, and it is made by the game (see <see cref="MadeSave"/>): the wallet and the
/// cards are granted, the mission is the one that the restart builds, the rooms are dug and their minions placed, and the
/// heroes, the drops and the boss come by play. Records of a past that would take months to play (the diary, the counters,
/// the quests' progress, the chests in their slots) are written on the game's own record, within what the rules allow.
/// </remarks>
public sealed partial class WellFilledSave
{
    private const int Mission = 25;
    private const int DiaryDays = 180;

    // Long enough for waves to come and be fought, and the longest wait for a wave or a boss.
    private const double FightSeconds = 120;

    private readonly ConfigData config;
    private readonly Driver game;
    private readonly RandomSource random;
    private readonly SaveData save;

    private WellFilledSave(ConfigData config, Driver game)
    {
        this.config = config;
        this.game = game;
        random = game.Scene.Random;
        save = game.Get<GameData>().SaveData;
    }

    private double Now => save.TimeData.GlobalTime;

    private double RunTime => save.TimeData.Time;

    public static SaveData Create(ConfigData config, RandomSource random) =>
        MadeSave.Make(nameof(WellFilledSave), random, game => new WellFilledSave(config, game).Play());

    private void Play()
    {
        FillPossessions();
        game.RestartAt(Mission);
        FillArtifacts();
        FillDungeon();
        FillProgress();
        FillQuests();
        Fight();
        FillChoices();
        FillChests();
    }

    private void FillPossessions()
    {
        game.GrantUpTo(new ResourceData(gold: 1_234_567, tear: 890, soul: 345, diamond: 678, monsterSoul: 90));
        game.Get<Dungeon>().GrantKeys(12);
        foreach (var kind in config.MinionConfigs)
        {
            var levels = new MinionLevels { Level = 9, Experience = random.Range(1, 500), HPLevel = 7, AttackLevel = 9 };
            game.GrantCards(kind, random.Range(1, 20), levels, refinements: random.Range(0, 3));
        }

        // The bonuses that a deck of every kind meets, as the deck's own check finds them.
        game.Get<SetBonuses>().UpdateCollectionBonuses();
        foreach (var spell in save.SpellDatas)
        {
            spell.Level = 6;
        }
    }

    private void FillArtifacts()
    {
        // The restart gave the artifacts the parts of the missions before; the first one is complete and won.
        var first = config.ArtifactsConfig.Artifacts[0].ID;
        var artifacts = game.Get<Artifacts>();
        artifacts.ActivateArtifact(first);
        artifacts.SetActiveArtifact(first);
    }

    private void FillProgress()
    {
        save.VIPData.Points = 750;
        save.HelpData.UnlockedIDs.AddRange(config.HelpConfig.DefaultIds.Except(save.HelpData.UnlockedIDs));
        save.HelpData.ViewedIDs.AddRange(config.HelpConfig.DefaultIds.Except(save.HelpData.ViewedIDs));
        save.RiggingData.HasClaimedPremiumTime = true;
        save.RiggingData.SetNumAcidPotionsForChestRarity(rarity: 1, value: 2);
        var tracker = game.Get<KOBStatTracker>();
        foreach (var id in config.AchievementConfigs.Select(level => level.ID).Distinct())
        {
            tracker.Track(id, 999);
        }

        save.DiaryData.IsThereNewInfo = false;
        for (var day = 1; day <= DiaryDays; day++)
        {
            save.DiaryData.Entries.Add(new DiaryEntryData
            {
                TimeStamp = Now - ConfigData.Days(DiaryDays - day),
                Run = day,
                HeroesKilled = 1000 * day,
                Boss = new(config.BossesConfig.Configs.Random(random).Name, level: day / 10),
                EntryTypes = { DiaryEntryType.RUNS_STARTED, DiaryEntryType.HEROES_KILLED, DiaryEntryType.BOSS_DEFEATED },
            });
        }
    }

    private void FillQuests()
    {
        // The day's own quests, half done, and two of the rewards taken.
        foreach (var quest in save.DailyQuestsData.ActiveQuestData)
        {
            quest.Progress = quest.Goal / 2;
        }

        if (save.DailyQuestsData.RewardsTaken is { Count: > 1 } taken)
        {
            taken[0] = taken[^1] = true;
        }

        save.WeeklyQuestData.AmountCollected = 240;
        save.WeeklyQuestData.RewardsCollected.AddRange([0, 1]);
    }

    private void FillChoices()
    {
        save.IdleTimeData.ResourcesGained = new ResourceData(gold: 5000, soul: 3);
        save.ResourceBonusTimeData.Expires = Now + 100;
        save.MinionRecoveryBonusTimeData.Expires = Now + 200;
        save.MinionXPBonusTimeData.Expires = Now + 300;
        save.SpellBonusTimeData.Expires = Now + 400;
        save.ChestBonusTimeData.Expires = Now + 500;
        save.PremiumTimeData.Expiration = Now + ConfigData.Days(3);
        save.AdsData.IsActivated = true;
        save.ShopData.IsStarterPackPurchased = true;
        save.RatingData.IsNever = true;
        save.SpecialOffersData.ActiveOffer = config.RiggingConfig.InitialSpecialOfferID;
        save.OptionsData.Music = new(isUserChanged: true, value: false);
        save.ViewData.MinionDeckSortOrder = SortOrder.Up;
        save.ViewData.BestiaryFilterOptions = new() { IsTrap = true, HasEffectMidas = true };
        save.ViewData.SelectedSpell = KOB.Spells.SpellData.SPELL_FIRE_ID;
    }

    private void FillChests()
    {
        foreach (var kind in config.ChestConfigs)
        {
            save.ChestDatas.Add(new(kind.ID) { IsPickedUp = true, UnlockTime = Now + 3600 });
        }

        save.ChestDatas.Add(new(ChestIDs.GOLD_CHEST_ID) { Position = new(19, 0), DisappearTime = RunTime + 30 });
        save.ChestsData.ChestsQueued.Add(new(ChestIDs.SILVER_CHEST_ID));
        save.ChestsData.ClearQueueTime = RunTime + 600;
    }
}
