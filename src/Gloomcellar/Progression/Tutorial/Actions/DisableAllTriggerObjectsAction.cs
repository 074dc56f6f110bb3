namespace KOB.Tutorial;

/// <summary>Locks the control of every object that carries a proxy.</summary>
public sealed class DisableAllTriggerObjectsAction : TutorialStepAction
{
    public int minInstancesToProceed { get; init; }

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform() => TutorialActionScene.Select(this, new ProxySelection(null, MinInstancesToProceed: minInstancesToProceed),
        proxies => TutorialActionScene.Hold(this, null, proxies, locked: true));
}
