/*
 * Supplies BonusTime with the resource boost's record and settings, taken from the GameData and
 * GameConfig passed in.
 */
namespace KOB;

/// <summary>Multiplies the amounts of dropped resources.</summary>
public sealed class ResourceBonusTime : BonusTime
{
    protected override BonusTimeData getData(GameData gameData) => gameData.ResourceBonusTimeData;

    protected override BonusTimeConfig getConfig(GameConfig gameConfig) => gameConfig.ResourceBonusTimeConfig;
}
