namespace KOB.Levels;

/// <summary>The HUD button with the mission's progress, which opens its goals.</summary>
public sealed class MissionGoalsButton : Component
{
    /// <summary>Whether the mission has ended, which hands the HUD over to the mission-complete button.</summary>
    public bool levelComplete { get; set; }

    public void PlayScalingAnimation() => throw new NotImplementedException();
}
