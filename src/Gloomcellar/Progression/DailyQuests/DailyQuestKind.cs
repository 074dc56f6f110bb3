using KOB.Time;

namespace KOB.DailyQuests;

/// <summary>
/// A kind of daily quest as its class registers it: the number that saves and the configuration hold, and how a quest of
/// the kind is made over its record.
/// </summary>
/// <param name="Make">None where the record's parameters are none that the kind can count by.</param>
public sealed record DailyQuestKind(DailyQuestType Type, Func<DailyQuestData, DailyQuestKind.Game, DailyQuest?> Make)
{
    /// <summary>What the kinds ask of the game; one without the help has none.</summary>
    public sealed record Game(GameTime GameTime, Levels.Levels Levels, Spells.Spells Spells, Rooms Rooms, Help.Help? Help);
}
