/*
 * Cross-checks the built-in achievement, daily quest, prestige, weekly event and help tables. Each
 * test calls the Default* factories it needs and compares IDs, counts or object references between
 * the results, so a row that loses its counterpart in another table fails here. The daily quest
 * configuration is the one shared value; xUnit creates a new instance of the class for every test,
 * so the tests can run in any order.
 */
using System.Globalization;
using KOB;
using KOB.DailyQuests;
using KOB.Defaults;
using KOB.Help;
using KOB.Rewards;

namespace Gloomcellar.Tests.GameData;

public class DefaultProgressionTests
{
    /// <summary>
    /// The starter list must hold exactly this many quests, while guaranteed quests and the pool
    /// must together reach it.
    /// </summary>
    private const int QuestsPerDay = 5;

    private readonly DailyQuestsConfig daily = DefaultDailyQuests.Create();

    [Fact]
    public void EveryAchievementRisesThroughThreeLevelsThatEachHaveOneSharedReward()
    {
        var configs = DefaultAchievements.CreateConfigs();
        // ToDictionary throws on a repeated key, so a second reward for the same ID and level
        // fails the test here.
        var rewards = DefaultAchievements.CreateRewards().ToDictionary(reward => (reward.ID, reward.Level));

        Assert.Equal("heroes_killed_1", configs[0].UniqueID);
        Assert.All(configs.GroupBy(config => config.ID), levels =>
        {
            // Sorting by requirement and then reading the levels shows that a higher level also
            // asks for more: requirements of 10, 50 and 20 for levels 1, 2 and 3 would read 1, 3,
            // 2.
            Assert.Equal([1, 2, 3], levels.OrderBy(level => level.Required).Select(level => level.Level));
            Assert.Same(ConfigData.ACHIEVEMENT_1_REWARD, rewards[(levels.Key, 1)].Resources);
            Assert.Same(ConfigData.ACHIEVEMENT_2_REWARD, rewards[(levels.Key, 2)].Resources);
            Assert.Same(ConfigData.ACHIEVEMENT_3_REWARD, rewards[(levels.Key, 3)].Resources);
        });
    }

    [Fact]
    public void EveryDayCanBeFilledWithQuestsThatHaveTheirParameters()
    {
        DailyQuestConfig[] templates = [.. daily.StarterDailyQuests, .. daily.GuaranteedDailyQuests, .. daily.DailyQuestPool];

        Assert.Equal(QuestsPerDay, daily.StarterDailyQuests.Count);
        // The pool fills the places that guaranteed quests leave open. With 2 guaranteed quests,
        // for example, it must offer at least 3.
        Assert.InRange(QuestsPerDay - daily.GuaranteedDailyQuests.Count, 0, daily.DailyQuestPool.Count);
        Assert.All(templates, quest => Assert.Equal(ParametersOf(quest.QuestType), quest.AdditionalParamsPools?.Length ?? 0));

        // Each capital Y or Z in the enum name stands for one parameter, so a type with both needs
        // two pools. Renaming an enum member can therefore change the result.
        static int ParametersOf(DailyQuestType type) => type.ToString().Count(letter => letter is 'Y' or 'Z');
    }

    [Fact]
    public void RewardSetsStartWithPrestigeLevelsAndPayEachPlaceARecordOfItsOwn()
    {
        var prestige = DefaultPrestige.Create().Levels;
        var firstMissions = daily.RewardConfigs.Select(set => prestige[set.PrestigeIndexRequirement].Points);

        Assert.Equal([0, 10, 60, 150, 210, 300], firstMissions);
        Assert.All(daily.RewardConfigs, set =>
        {
            // Compares by reference, because records with equal values would otherwise merge; one
            // instance used for two places counts once and fails.
            Assert.Equal(QuestsPerDay, set.QuestRewards.Distinct(ReferenceEqualityComparer.Instance).Count());
            Assert.Equal(5, set.CompletionRewards.Count);
        });
    }

    [Fact]
    public void WeeklyEventsAreOfDifferentKindsAndEndWithAKnownMinion()
    {
        var events = DefaultWeeklyQuests.Create().WeeklyQuestConfigs;
        var minions = DefaultMinions.Create().Select(minion => minion.ID);

        Assert.Distinct(events.Select(weekly => weekly.Type));
        Assert.All(events.Select(weekly => weekly.Phases[^1].RewardData), prize =>
        {
            Assert.Equal(RewardType.MINION_REFINED3.Str(), prize.RewardId);
            // The prize's amount doubles as the ID of the minion, hence the culture-independent
            // conversion to text.
            Assert.Contains(prize.Amount.ToString(CultureInfo.InvariantCulture), minions);
        });
    }

    [Fact]
    public void HelpThatIsOpenFromTheStartIsAnArticleOrDescribesAConfiguredThing()
    {
        string[] entries =
        [
            .. typeof(HelpIDs).GetFields().Select(article => (string)article.GetValue(null)!),
            .. DefaultChests.Create().ChestConfigs.Select(chest => HelpIDs.GetChestEntryID(chest.ID)),
            .. DefaultSpells.Create().Select(spell => HelpIDs.GetSpellsEntryID(spell.ID)),
            .. DefaultVIP.Create().Levels.Select((_, index) => HelpIDs.GetVipEntryID(index)),
            .. DefaultSetBonuses.Create().AssemblySetBonuses.Select(bonus => HelpIDs.GetSetBonusID(bonus.ID)),
            .. DefaultItems.CreateItems().Items.Select(item => HelpIDs.GetItemEntryID(item.ID)),
            .. Enum.GetValues<Element>().Select(HelpIDs.GetHeroEntryID),
        ];

        // The check runs one way: an entry may be closed at the start, but an open one must be in
        // the list.
        Assert.Empty(DefaultHelp.Create().DefaultIds.Except(entries));
    }
}
