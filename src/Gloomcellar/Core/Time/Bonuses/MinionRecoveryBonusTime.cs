namespace KOB;

/// <summary>Speeds up the recovery of defeated minions.</summary>
public sealed class MinionRecoveryBonusTime : BonusTime
{
    protected override BonusTimeData getData(GameData gameData) => gameData.MinionRecoveryBonusTimeData;

    protected override BonusTimeConfig getConfig(GameConfig gameConfig) => gameConfig.MinionRecoveryBonusTimeConfig;
}
