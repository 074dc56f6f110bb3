namespace KOB.Tutorial;

/// <summary>
/// A small change to the game that a tutorial step makes: the set-up hook runs when the step begins, before its popups; the
/// run hook when the step starts running after them (or, for a tear-down action, when the step ends); the update hook every
/// frame while it runs. The two flags switch the hooks off one by one.
/// </summary>
public abstract class TutorialStepAction : Component
{
    public bool performBeforePopup { get; init; } = true;

    public bool performAfterPopup { get; init; } = true;

    public bool IsPerformBeforePopup => performBeforePopup;

    public bool IsPerformAfterPopup => performAfterPopup;

    public void Setup()
    {
        if (performBeforePopup)
        {
            onSetup();
        }
    }

    public void Run()
    {
        if (performAfterPopup)
        {
            onRun();
        }
    }

    public void UpdateStep()
    {
        if (performAfterPopup)
        {
            onUpdate();
        }
    }

    protected abstract void onSetup();

    protected abstract void onRun();

    protected virtual void onUpdate()
    {
    }
}
