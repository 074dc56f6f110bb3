namespace KOB;

// The hub's side of a replay: the loading screen while it runs, and afterwards the gains and the mission's fate.
public sealed partial class Game
{
    // Seconds. A shorter absence is not worth a loading screen.
    private const double ShortestReplay = 15;

    // For staying away longer than a replay covers.
    private const int TreasuresLostToNeglect = 3;

    public bool IsSimulatingIdleTime => idleTime.IsSimulating;

    /// <summary>The run clock starts at 1, so a mission that has not begun has nothing to catch up on.</summary>
    public bool NeedsSimulation => NeedsResync && gameTime.LastTime > 1 && gameTime.GlobalDifference > ShortestReplay;

    private void simulateIdleTime() => idleTime.Simulate();

    private void onIdleTimeSimulationStarted()
    {
        Log.Info("<color=red>Simulate Idle Time Started</color>");
        loadingScreens.Show();
    }

    private void onIdleTimeProgress(LoadingScreen.LoadingProgress progress) => loadingScreens.UpdateProgress(progress);

    private void onIdleTimeSimulationFinished()
    {
        Log.Info("<color=red>Simulate Idle Time Finished</color>");
        Log.Info($"<color=red>has gained resources {idleTime.HasGainedResources}</color>");
        loadingScreens.Close();
        if (gameTime.GlobalDifference > idleTime.MaxTime)
        {
            dungeon.RemoveTreasure(TreasuresLostToNeglect);
        }

        if (idleTime.HasGainedResources)
        {
            idleTime.ShowResourcesGainedPopup();
        }
        else
        {
            endLevelIfDecided();
        }
    }

    private void onIdleTimeResourcesGranted() => endLevelIfDecided();

    private void endLevelIfDecided()
    {
        if (IsDefeated && idleTime.IsCancelled)
        {
            EndLevel(victory: false, outOfTime: false);
        }
        else if (levels.Victory || levels.Loss)
        {
            EndLevel(levels.Victory, outOfTime: !levels.Victory);
        }
    }
}
