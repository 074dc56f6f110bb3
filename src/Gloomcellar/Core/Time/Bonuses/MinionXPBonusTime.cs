/*
 * Points the inherited BonusTime logic at the experience boost's own saved state and its own
 * settings.
 */
namespace KOB;

/// <summary>Multiplies the experience that minions gain.</summary>
public sealed class MinionXPBonusTime : BonusTime
{
    protected override BonusTimeData getData(GameData gameData) => gameData.MinionXPBonusTimeData;

    protected override BonusTimeConfig getConfig(GameConfig gameConfig) => gameConfig.MinionXPBonusTimeConfig;
}
