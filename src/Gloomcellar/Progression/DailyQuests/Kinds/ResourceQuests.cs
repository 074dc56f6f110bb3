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
            Progress += amount;
        }
    }
}

public sealed class CollectXGold(DailyQuestData data, GameTime gameTime) : CollectXResource(data, gameTime, ResourceType.Gold)
{
    public override string LocalizationKey => "collectxgold";
    public override string NameLocalizationKey => "dailyquest_name_collectgold";
}

public sealed class CollectXSouls(DailyQuestData data, GameTime gameTime, Levels.Levels levels)
    : CollectXResource(data, gameTime, ResourceType.Soul)
{
    public override string LocalizationKey => "collectxsouls";
    public override string NameLocalizationKey => "dailyquest_name_collectsouls";
    public override bool CanBeSelected => levels.CurrentLevelIndex > 1;
}

public sealed class CollectXTears(DailyQuestData data, GameTime gameTime) : CollectXResource(data, gameTime, ResourceType.Tear)
{
    public override string LocalizationKey => "collectxtears";
    public override string NameLocalizationKey => "dailyquest_name_collecttears";
}
