using KOB.Artifacts;

namespace KOB;

// How a mission is won and lost, and what its goals pay and cost on the way.
public sealed partial class Game
{
    /// <summary>The insurance covers an empty treasury, but not one that has been robbed beyond that.</summary>
    public bool IsDefeated => !dungeon.HasTreasure && !(dungeon.Treasures == 0 && IsInsured);

    private bool IsInsured => activeArtifactEffect(ArtifactEffectType.TREASUE_INSURANCE) is not null;

    /// <summary>Stops the run for good. An end that has been handled before only clears the dungeon.</summary>
    public void EndLevel(bool victory, bool outOfTime)
    {
        stopGame();
        if (gameData.MissionFinished)
        {
            ClearDungeonAfterLevel();
            return;
        }

        gameData.MissionFinished = true;
        Log.Info(victory ? "Mission won" : outOfTime ? "Mission lost: out of time" : "Mission lost");
        if (victory)
        {
            showOfferAfterVictory();
        }
    }

    public void ClearDungeonAfterLevel()
    {
        heroes.RemoveAllFromDungeon();
        bosses.RemoveAllFromDungeon();
    }

    /// <summary>Another artifact is now active. Giving up the insurance over an empty treasury loses the mission.</summary>
    public void HandleChangeArtifact()
    {
        UpdateDamageMatrices();
        if (!levels.CurrentLevelEnded && !IsInsured && !dungeon.HasTreasure)
        {
            views.CloseAll();
            EndLevel(victory: false, outOfTime: false);
        }
    }

    private ArtifactEffectData? activeArtifactEffect(ArtifactEffectType type) =>
        gameData.ArtifactsData.ActiveEffect(gameConfig.ArtifactsConfig, type);

    private void HandleLevelVictory() => decideLevel(victory: true, outOfTime: false);

    private void HandleLevelLoss() => decideLevel(victory: false, outOfTime: true);

    private void onDungeonTreasureLost(int remaining)
    {
        if (IsDefeated)
        {
            levels.CurrentLevelEnded = true;
            decideLevel(victory: false, outOfTime: false);
        }
        else if (remaining == 0)
        {
            Log.Info("Saved by treausre insurance");
        }
    }

    // A mission that is decided in a replay ends once the player is back to see it.
    private void decideLevel(bool victory, bool outOfTime)
    {
        idleTime.Cancel();
        stopGame();
        if (!IsSimulatingIdleTime)
        {
            EndLevel(victory, outOfTime);
        }
    }

    private void HandleNewVictoryConditionCompleted(int numCompleted) =>
        resources.Add(ResourceType.Gold, numCompleted * levels.GetCurrentMissionGoalGold());

    // Past the wallet, because this is no spending that a quest should count.
    private void HandleLevelGoldCountReached(int requiredGold) => gameData.ResourceData.Remove(ResourceType.Gold, requiredGold);
}
