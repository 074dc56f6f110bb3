/*
 * Gives callers the daily quest settings straight from the configuration data.
 */
using KOB.DailyQuests;

namespace KOB;

public sealed partial class GameConfig
{
    public DailyQuestsConfig DailyQuestsConfig => ConfigData.DailyQuestsConfig;
}
