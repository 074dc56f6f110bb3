/*
 * Checks what a new quest day is made of: its quests, its reward set and the reminders that follow
 * it. The draw is tested through games started with different seeds after a saved day has ended,
 * and the reward set through games whose save stands at a chosen mission. The question whether a
 * spell's quest may be drawn is put directly to quest objects built by hand, and the reminders are
 * computed without a game.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.DailyQuests;
using KOB.Spells;
using static Gloomcellar.Tests.Progression.DailyQuests.QuestDays;

namespace Gloomcellar.Tests.Progression.DailyQuests;

public sealed class DailyQuestDrawTests
{
    private static readonly DailyQuestsConfig Config = ConfigData.DEFAULT.DailyQuestsConfig;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ANewDayHasTheGuaranteedQuestFirstAndDrawsOnlyWhatCanBeDone(int seed)
    {
        using var game = Driver.Playing(
            save => Prepare(save, Local(3, 2, 2), With(Quest(DailyQuestType.CollectXGold, 300))),
            At(Local(3, 2, 12)) with { Seed = seed });

        var quests = game.Daily.ActiveQuests!;
        Assert.Equal(5, quests.Count);
        Assert.Equal(Config.GuaranteedDailyQuests[0].QuestType, quests[0].DailyQuestType);
        // The first quest is guaranteed and not subject to this check, so it is skipped.
        Assert.All(quests.Skip(1), quest => Assert.True(quest.CanBeSelected, quest.DailyQuestType.ToString()));

        // On the first mission: no bosses, souls or upgrades yet, and without the help no room bonuses.
        DailyQuestType[] notYet =
            [DailyQuestType.KillXBosses, DailyQuestType.CollectXSouls, DailyQuestType.LevelUpMinionsXTimes, DailyQuestType.ActivateXRoomBonuses];
        Assert.DoesNotContain(quests, quest => notYet.Contains(quest.DailyQuestType));
        Assert.Equal(4, quests.Skip(1).Select(quest => quest.DailyQuestData).Distinct().Count());
    }

    [Fact]
    public void TheQuestsOfASpellAskTheSaveWhetherItIsBoughtForADayIsDrawnBeforeTheSpellsAreLoaded()
    {
        using var game = Driver.Playing(save =>
        {
            // Entries that the save already has for the two spells are removed first, so that each
            // has a single level: 1 for bought, 0 for not bought.
            save.SpellDatas.RemoveAll(spell => spell.ConfigID is SpellData.SPELL_FREEZE_ID or SpellData.SPELL_HEAL_ID);
            save.SpellDatas.AddRange([new(SpellData.SPELL_FREEZE_ID, level: 1), new(SpellData.SPELL_HEAL_ID, level: 0)]);
        });
        var (time, spells) = (game.Get<KOB.Time.GameTime>(), game.Get<KOB.Spells.Spells>());

        // As at the start, before the hub loads them, and between two missions.
        spells.Unload();

        Assert.True(new UseFreezeSpellXTimes(Quest(DailyQuestType.UseFreezeSpellXTimes, 1), time, spells).CanBeSelected);
        Assert.False(new UseHealSpellXTimes(Quest(DailyQuestType.UseHealSpellXTimes, 1), time, spells).CanBeSelected);
    }

    /// <summary>
    /// One mission short of title 5 still gives set 1, and reaching it gives set 2. The last row
    /// stays on mission 0 but turns New Game Plus on, which gives set 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 0, 1)]
    [InlineData(5, -1, 1)]
    [InlineData(5, 0, 2)]
    [InlineData(0, 1, 5)]
    public void TheRewardSetIsTheLastWhoseTitleTheMissionHasReached(int prestigeIndex, int missionsPast, int expected)
    {
        // The mission is derived from the points of the title plus the distance past it, so the
        // rows hold if the titles' points change.
        var mission = ConfigData.DEFAULT.Prestige.Levels[prestigeIndex].Points + missionsPast;
        using var game = Driver.Playing(
            save =>
            {
                save.LevelsData.CurrentLevelIndex = Math.Max(0, prestigeIndex == 0 ? 0 : mission);
                save.LevelsData.NewGamePlus = prestigeIndex == 0 && missionsPast == 1 ? 1 : 0;
            },
            At(Local(3, 2, 12)));

        Assert.Equal(Config.RewardConfigs[expected].PrestigeIndexRequirement, game.DailyData.ActiveQuestRewardConfig?.PrestigeIndexRequirement);
    }

    [Fact]
    public void FiveRemindersFollowTheEndOfTheDayByTheOffsetAndThenADayApart()
    {
        // The offset of 36,000 seconds is 10 hours. With the 3 hours left the first reminder falls
        // at 13 hours, and the others follow 24 hours apart, up to 109.
        var reminders = new DailyQuestsNotifications().Schedule(offset: 36_000, secondsLeft: 3 * 3600, new RandomSource(1));

        Assert.Equal([13 * 3600.0, 37 * 3600, 61 * 3600, 85 * 3600, 109 * 3600], reminders.Select(reminder => reminder.Time));
        Assert.All(reminders, reminder => Assert.Equal(
            (0, "notification_daily_quests_title", "notification_daily_quests_body", "ic_stat_notification_base"),
            (reminder.ChannelID, reminder.Title, reminder.Body, reminder.SmallIcon)));
        Assert.Equal(7200, DailyQuestsNotifications.HoursToSeconds(2));
    }
}
