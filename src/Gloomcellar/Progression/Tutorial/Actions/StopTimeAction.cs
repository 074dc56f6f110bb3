using KOB.Time;

namespace KOB.Tutorial;

/// <summary>Stops the run clock: nothing in the dungeon moves or runs out meanwhile.</summary>
public sealed class StopTimeAction : TutorialStepAction
{
    private GameTime? gameTime;

    private GameTime GameTime => this.FindAndAssignIfNull(ref gameTime);

    protected override void Awake() => this.TryFindAndAssignIfNull(ref gameTime);

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform() => GameTime.Stop();
}
