/*
 * Repairs the player's belongings and progress in place, raising negative numbers to zero and
 * dropping records whose ids the configuration lacks. SaveCheck.Run calls CheckPossessions, then
 * CheckProgress, and ForgetSetAside last, once the set of discarded ids is complete. Collections
 * lose unknown ids first, then duplicates where these are checked, and only then have their
 * numbers clamped, so each step works on what the one before left.
 */
using KOB.Resources;

namespace KOB;

// What the player owns and has reached: wallet, spells, potions, artifacts, bonuses, missions and quests.
public sealed partial class SaveCheck
{
    private void CheckPossessions()
    {
        CheckWallet(save.DungeonData.Resources, "the wallet's");
        CheckWallet(save.IdleTimeData.ResourcesGained, "the time away's");
        // Keys is corrected by a difference. With a count of -3, InRange reports it and returns 0,
        // and 0 - (-3) adds 3. The guard matters because the range 0 to 0 would bring a positive
        // count down to 0 as well.
        if (save.DungeonData.Keys.Count < 0)
        {
            save.DungeonData.Keys.Add(InRange(save.DungeonData.Keys.Count, 0, 0, "the keys") - save.DungeonData.Keys.Count);
        }

        save.DungeonData.KeyCounter = InRange(save.DungeonData.KeyCounter, 0, int.MaxValue, "the key counter");
        save.IdleTimeData.KeysGained = InRange(save.IdleTimeData.KeysGained, 0, int.MaxValue, "the keys gained away");

        KeepKnown(save.SpellDatas, spell => spell.ConfigID, Ids(config.SpellConfigs), "a spell");
        // List order decides which duplicate survives, not the level: of two records at levels 2
        // and 5, in that order, the one at 2 stays.
        KeepFirstOfEach(save.SpellDatas, spell => spell.ConfigID, "a spell");
        save.SpellDatas.ForEach(spell => spell.Level = InRange(spell.Level, 0, int.MaxValue, "a spell's level"));

        var potions = Ids(config.ItemsConfig.Items);
        KeepKnown(save.ItemsData.Items, item => item.ConfigID, potions, "a potion");
        KeepFirstOfEach(save.ItemsData.Items, item => item.ConfigID, "a potion");
        save.ItemsData.Items.ForEach(item => item.Count = InRange(item.Count, 0, int.MaxValue, "a potion's count"));
        KeepKnown(save.ItemsData.ActivePotions, potion => potion.PotionID, potions, "an active potion");

        var artifacts = save.ArtifactsData;
        KeepKnown(artifacts.Artifacts, artifact => artifact.ConfigID, Ids(config.ArtifactsConfig.Artifacts), "an artifact");
        KeepFirstOfEach(artifacts.Artifacts, artifact => artifact.ConfigID, "an artifact");
        foreach (var artifact in artifacts.Artifacts)
        {
            artifact.NumCollectedParts = InRange(artifact.NumCollectedParts, 0, int.MaxValue, "an artifact's parts");
            artifact.Level = InRange(artifact.Level, 0, int.MaxValue, "an artifact's level");
        }

        // Has to follow the filtering above, so that an active artifact whose record was just set
        // aside is cleared too. A null id means that none is active and is skipped.
        if (artifacts.ActivatedArtifactId is { } active && artifacts.Artifacts.All(artifact => artifact.ConfigID != active))
        {
            artifacts.ActivatedArtifactId = null;
            Mended("the active artifact", $"the active artifact \"{active}\" is none of the player's; none is active");
        }

        // These ids are plain strings, not Data, so SetAside counts and reports them but adds
        // nothing to setAside.
        KeepKnown(save.SetBonusesData.CollectionBonusIDs, Ids(config.SetBonusesConfig.CollectionSetBonuses), "a collection bonus");
        // An achievement that the configuration lacks keeps its record, as a kind keeps its deck entry.
        save.AchievementsData.Achievements.ForEach(achievement =>
            achievement.Gained = InRange(achievement.Gained, 0, int.MaxValue, "an achievement's progress"));

        save.VIPData.Points = InRange(save.VIPData.Points, 0, int.MaxValue, "the VIP points");
    }

    /// <summary>
    /// Owner and resource together name the value, so each pairing gets its own warning. Amounts of
    /// zero or more are not written back.
    /// </summary>
    private void CheckWallet(ResourceData wallet, string whose)
    {
        foreach (var type in Enum.GetValues<ResourceType>())
        {
            if (wallet.Get(type) < 0)
            {
                wallet.Set(type, InRange(wallet.Get(type), 0, int.MaxValue, $"{whose} {type}"));
            }
        }
    }

    private void CheckProgress()
    {
        var levels = save.LevelsData;
        levels.CurrentLevelIndex = InRange(levels.CurrentLevelIndex, 0, int.MaxValue, "the mission");
        levels.NewGamePlus = InRange(levels.NewGamePlus, 0, int.MaxValue, "the new game plus");
        levels.NumCompleted = InRange(levels.NumCompleted, 0, int.MaxValue, "the missions completed");
        save.TutorialData.Step = InRange(save.TutorialData.Step, 0, int.MaxValue, "the tutorial's step");
        save.LastEventIndex = InRange(save.LastEventIndex, 0, int.MaxValue, "the weekly event seen");
        save.WeeklyQuestData.LastEventIndex = InRange(save.WeeklyQuestData.LastEventIndex, 0, int.MaxValue, "the weekly event");
        save.WeeklyQuestData.AmountCollected = InRange(save.WeeklyQuestData.AmountCollected, 0, int.MaxValue, "the weekly amount");

        var daily = save.DailyQuestsData;
        // Tiers count from 0: with a TIER_COUNT of 4, the highest value that stays is 3.
        daily.CompletionRewardTier = InRange(daily.CompletionRewardTier, 0, DailyQuests.DailyQuests.TIER_COUNT - 1, "the daily tier");
        // An undefined type has no name, so its number is reported: a null quest and a type of 99
        // give "none, 99".
        var unknown = daily.ActiveQuestData.Where(quest => quest is null || !Enum.IsDefined(quest.DailyQuestType))
            .Select(quest => quest is null ? "none" : quest.DailyQuestType.ToString("D"))
            .ToList();
        // One bad quest discards the whole list, good quests included, and counts as a single
        // mend.
        if (unknown.Count > 0)
        {
            // The quests of the day are drawn anew, as for a save that has none.
            daily.ActiveQuestData = [];
            Mended("a daily quest", $"a daily quest is of no kind that the game knows ({string.Join(", ", unknown)}); the day's quests are drawn anew");
        }

        daily.ActiveQuestData.ForEach(quest => quest.Progress = InRange(quest.Progress, 0, int.MaxValue, "a daily quest's progress"));
    }
}
