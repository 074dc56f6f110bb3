namespace KOB.Tutorial;

/// <summary>Does nothing: the chests' screen is opened by the player, from the side menu.</summary>
public sealed class OpenChestViewAction : TutorialStepAction
{
    protected override void onSetup()
    {
    }

    protected override void onRun()
    {
    }
}
