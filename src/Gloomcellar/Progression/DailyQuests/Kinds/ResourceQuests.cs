/*
 * Adds up the gold, souls or tears that the player gains. The base class does all the counting:
 * each sealed class passes it the one resource type to count and supplies its Kind, its text keys
 * and, for souls, a condition on being selected. A gain reaches TrackResourceCollected with its
 * type and amount, and a quest for that type adds the whole amount to Progress.
 */
using KOB.Time;

namespace KOB.DailyQuests;

/// <summary>Counts what the wallet gains of one resource, from any source.</summary>
public abstract class CollectXResource(DailyQuestData data, GameTime gameTime, ResourceType counted)
    : DailyQuest(data, gameTime), ITrackResourceCollected
{
    public void TrackResourceCollected(ResourceType type, int amount)
    {
        // A gain of nothing is no progress, and must not announce any.
        if (type == counted && amount > 0)
        {
            // One assignment for the whole gain: 25 gold takes progress from 10 to 35 at once. The
            // test above also drops negative amounts, so progress cannot fall here.
            Progress += amount;
        }
    }
}

public sealed class CollectXGold(DailyQuestData data, GameTime gameTime) : CollectXResource(data, gameTime, ResourceType.Gold)
{
    internal static readonly DailyQuestKind Kind =
        new(DailyQuestType.CollectXGold, (data, game) => new CollectXGold(data, game.GameTime));

    public override string LocalizationKey => "collectxgold";
    public override string NameLocalizationKey => "dailyquest_name_collectgold";
}

public sealed class CollectXSouls(DailyQuestData data, GameTime gameTime, Levels.Levels levels)
    : CollectXResource(data, gameTime, ResourceType.Soul)
{
    internal static readonly DailyQuestKind Kind =
        new(DailyQuestType.CollectXSouls, (data, game) => new CollectXSouls(data, game.GameTime, game.Levels));

    public override string LocalizationKey => "collectxsouls";
    public override string NameLocalizationKey => "dailyquest_name_collectsouls";
    /// <summary>
    /// Refused at level indexes 0 and 1.
    /// </summary>
    public override bool CanBeSelected => levels.CurrentLevelIndex > 1;
}

public sealed class CollectXTears(DailyQuestData data, GameTime gameTime) : CollectXResource(data, gameTime, ResourceType.Tear)
{
    internal static readonly DailyQuestKind Kind =
        new(DailyQuestType.CollectXTears, (data, game) => new CollectXTears(data, game.GameTime));

    public override string LocalizationKey => "collectxtears";
    public override string NameLocalizationKey => "dailyquest_name_collecttears";
}
