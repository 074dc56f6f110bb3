namespace KOB.Tutorial;

/// <summary>Hands the control of every object that carries a proxy back to its owner.</summary>
public sealed class EnableAllTriggerObjectsAction : TutorialStepAction
{
    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform() => TutorialActionScene.Select(this, new ProxySelection(null),
        proxies => TutorialActionScene.Hold(this, null, proxies, locked: false));
}
