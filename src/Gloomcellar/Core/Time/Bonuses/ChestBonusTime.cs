namespace KOB;

/// <summary>Multiplies the chance that a chest drops.</summary>
public sealed class ChestBonusTime : BonusTime
{
    protected override BonusTimeData getData(GameData gameData) => gameData.ChestBonusTimeData;

    protected override BonusTimeConfig getConfig(GameConfig gameConfig) => gameConfig.ChestBonusTimeConfig;
}
