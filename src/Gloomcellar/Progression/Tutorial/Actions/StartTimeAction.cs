/*
 * Both hooks call Run on the scene's clock, which is looked up in Awake and, if still null, again
 * on use.
 */
using KOB.Time;

namespace KOB.Tutorial;

/// <summary>Lets the run clock run.</summary>
public sealed class StartTimeAction : TutorialStepAction
{
    private GameTime? gameTime;

    private GameTime GameTime => this.FindAndAssignIfNull(ref gameTime);

    protected override void Awake() => this.TryFindAndAssignIfNull(ref gameTime);

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform() => GameTime.Run();
}
