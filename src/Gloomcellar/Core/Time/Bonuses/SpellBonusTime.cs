/*
 * Picks the spell boost's entries out of the game's data and config for BonusTime.
 */
namespace KOB;

/// <summary>Shortens the cooldown of spells.</summary>
public sealed class SpellBonusTime : BonusTime
{
    protected override BonusTimeData getData(GameData gameData) => gameData.SpellBonusTimeData;

    protected override BonusTimeConfig getConfig(GameConfig gameConfig) => gameConfig.SpellBonusTimeConfig;
}
