namespace KOB.Tutorial;

/// <summary>Closes the last step. Its hooks have nothing to look at, so it holds at once, like <see cref="AlwaysTrueCondition"/>.</summary>
public sealed class TutorialFinishedCondition : TutorialStepCondition
{
    protected override void onSetup()
    {
    }

    protected override void onRun()
    {
    }

    protected override bool isComplete() => true;
}
