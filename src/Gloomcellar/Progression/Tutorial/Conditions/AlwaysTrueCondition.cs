namespace KOB.Tutorial;

/// <summary>Ends its step as soon as it runs: for a step that only sets things up and explains.</summary>
public sealed class AlwaysTrueCondition : TutorialStepCondition
{
    protected override void onSetup()
    {
    }

    protected override void onRun()
    {
    }

    protected override bool isComplete() => true;
}
