using KOB.Time;

namespace KOB.Tutorial;

/// <summary>Sets the run clock back as at the start of a mission.</summary>
public sealed class RestartTimeAction : TutorialStepAction
{
    private GameTime? gameTime;

    private GameTime GameTime => this.FindAndAssignIfNull(ref gameTime);

    protected override void Awake() => this.TryFindAndAssignIfNull(ref gameTime);

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform() => GameTime.ResetTime();
}
