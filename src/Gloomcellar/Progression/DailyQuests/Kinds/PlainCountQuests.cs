/*
 * Keeps plain tallies of events, such as chests opened, bosses killed or potions used. Each class
 * implements one tracking interface, and its Track method adds to Progress without looking at
 * which object the event concerned. The static Kind of each class pairs a quest type with the
 * factory that builds the quest and hands it just the game services it needs. A few classes
 * override CanBeSelected, so that the quest is held back until the campaign or the help has come
 * far enough.
 */
using KOB.Bosses;
using KOB.Chests;
using KOB.Items;
using KOB.Minions;
using KOB.Time;

namespace KOB.DailyQuests;

// The quests that count one of something, whatever it was.

public sealed class OpenXChests(DailyQuestData data, GameTime gameTime) : DailyQuest(data, gameTime), ITrackChestOpened
{
    /// <summary>
    /// The Kind holds no game of its own: the quest takes its services from the game passed to the
    /// factory when it is built.
    /// </summary>
    internal static readonly DailyQuestKind Kind =
        new(DailyQuestType.OpenXChests, (data, game) => new OpenXChests(data, game.GameTime));

    public override string LocalizationKey => "openxchests";
    public override string NameLocalizationKey => "dailyquest_name_openchests";

    /// <summary>
    /// The chest is not looked at, so one of any sort is one step.
    /// </summary>
    public void TrackChestOpened(Chest chest) => Progress++;
}

public sealed class LureHeroesXTimes(DailyQuestData data, GameTime gameTime) : DailyQuest(data, gameTime), ITrackHeroesLured
{
    internal static readonly DailyQuestKind Kind =
        new(DailyQuestType.LureHeroesXTimes, (data, game) => new LureHeroesXTimes(data, game.GameTime));

    public override string LocalizationKey => "lureheroesxtimes";
    public override string NameLocalizationKey => "dailyquest_name_lureheroes";

    /// <summary>
    /// The call carries no number of heroes, so a lure is one step however many it draws.
    /// </summary>
    public void TrackHeroesLured() => Progress++;
}

public sealed class CompleteXMissions(DailyQuestData data, GameTime gameTime)
    : DailyQuest(data, gameTime), ITrackMissionCompleted
{
    internal static readonly DailyQuestKind Kind =
        new(DailyQuestType.CompleteXMissions, (data, game) => new CompleteXMissions(data, game.GameTime));

    public override string LocalizationKey => "completexmissions";
    public override string NameLocalizationKey => "dailyquest_name_completemissions";

    public void TrackMissionCompleted() => Progress++;
}

/// <summary>Counts the digs that were paid for and made, not the clicks on the button.</summary>
public sealed class ExpandDungeonXTimes(DailyQuestData data, GameTime gameTime)
    : DailyQuest(data, gameTime), ITrackDungeonExpanded
{
    internal static readonly DailyQuestKind Kind =
        new(DailyQuestType.ExpandDungeonXTimes, (data, game) => new ExpandDungeonXTimes(data, game.GameTime));

    public override string LocalizationKey => "expanddungeonxtimes";
    public override string NameLocalizationKey => "dailyquest_name_expanddungeon";

    public void TrackDungeonExpanded() => Progress++;
}

public sealed class KillXBosses(DailyQuestData data, GameTime gameTime, Levels.Levels levels)
    : DailyQuest(data, gameTime), ITrackBossKilled
{
    internal static readonly DailyQuestKind Kind =
        new(DailyQuestType.KillXBosses, (data, game) => new KillXBosses(data, game.GameTime, game.Levels));

    public override string LocalizationKey => "killxbosses";
    public override string NameLocalizationKey => "dailyquest_name_killbosses";
    /// <summary>
    /// Index 2 is the first at which this quest can be selected; 0 and 1 are refused.
    /// </summary>
    public override bool CanBeSelected => levels.CurrentLevelIndex > 1;

    public void TrackBossKilled(Boss boss) => Progress++;
}

public sealed class LevelUpMinionsXTimes(DailyQuestData data, GameTime gameTime, Levels.Levels levels)
    : DailyQuest(data, gameTime), ITrackMinionLevelIncreased
{
    internal static readonly DailyQuestKind Kind =
        new(DailyQuestType.LevelUpMinionsXTimes, (data, game) => new LevelUpMinionsXTimes(data, game.GameTime, game.Levels));

    public override string LocalizationKey => "levelupminionsxtimes";
    public override string NameLocalizationKey => "dailyquest_name_levelupminions";
    /// <summary>
    /// Available one level earlier than the boss quest: index 1 is enough.
    /// </summary>
    public override bool CanBeSelected => levels.CurrentLevelIndex > 0;

    /// <summary>
    /// The minion does not matter: ten level-ups of one minion count as much as one level-up for
    /// each of ten.
    /// </summary>
    public void TrackMinionLevelIncreased(MinionConfig config) => Progress++;
}

public sealed class OpenXMinionBooster(DailyQuestData data, GameTime gameTime) : DailyQuest(data, gameTime), ITrackBoosterOpened
{
    internal static readonly DailyQuestKind Kind =
        new(DailyQuestType.OpenxMinionBoosters, (data, game) => new OpenXMinionBooster(data, game.GameTime));

    /// <summary>
    /// The text keys speak of packs where the quest type and the tracking call speak of boosters;
    /// both mean what this quest counts.
    /// </summary>
    public override string LocalizationKey => "openxpacks";
    public override string NameLocalizationKey => "dailyquest_name_openpacks";

    public void TrackBoosterOpened() => Progress++;
}

public sealed class SacrificeXMinions(DailyQuestData data, GameTime gameTime)
    : DailyQuest(data, gameTime), ITrackMinionSacrificed
{
    internal static readonly DailyQuestKind Kind =
        new(DailyQuestType.SacrificeXMinions, (data, game) => new SacrificeXMinions(data, game.GameTime));

    public override string LocalizationKey => "sacrificexminions";
    public override string NameLocalizationKey => "dailyquest_name_sacrificeminions";

    /// <summary>
    /// Adds the caller's count and does not look at the list. A sacrifice of three minions takes
    /// progress from 2 to 5 in a single assignment, not in three steps.
    /// </summary>
    public void TrackMinionsSacrificed(IReadOnlyList<MinionConfig> minionConfigs, int count) => Progress += count;
}

public sealed class UseXPotions(DailyQuestData data, GameTime gameTime) : DailyQuest(data, gameTime), ITrackPotionUsed
{
    internal static readonly DailyQuestKind Kind =
        new(DailyQuestType.UseXPotions, (data, game) => new UseXPotions(data, game.GameTime));

    public override string LocalizationKey => "usexpotions";
    public override string NameLocalizationKey => "dailyquest_name_usepotions";

    public void TrackPotionUsed(ActivePotion potion) => Progress++;
}

/// <summary>Drawn only once the help has opened an entry on room bonuses; never in a game without the help.</summary>
public sealed class ActivateXRoomBonuses(DailyQuestData data, GameTime gameTime, Help.Help? help)
    : DailyQuest(data, gameTime), ITrackRoomBonusActivated
{
    /// <summary>
    /// The game's help may be null here. The constructor accepts that, and CanBeSelected then
    /// answers false.
    /// </summary>
    internal static readonly DailyQuestKind Kind =
        new(DailyQuestType.ActivateXRoomBonuses, (data, game) => new ActivateXRoomBonuses(data, game.GameTime, game.Help));

    public override string LocalizationKey => "activatexbonuses";
    public override string NameLocalizationKey => "dailyquest_name_activeroombonuses";
    /// <summary>
    /// Null is tested first, so the ids are read only when there is a help. One id containing
    /// "bonus" is enough, and the ordinal comparison heeds case: "Bonus" would not match.
    /// </summary>
    public override bool CanBeSelected => help is not null && help.UnlockedIDs.Any(id => id.Contains("bonus", StringComparison.Ordinal));

    public void TrackRoomBonusActivated() => Progress++;
}
