namespace KOB.Tutorial;

/// <summary>Hands back the controls of the proxies with these ids that stand at a given place among their siblings.</summary>
public sealed class EnableTriggerObjectByIndexAction : ProxySelectingAction
{
    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform() =>
        TutorialActionScene.Select(this, Selection, static proxies => proxies.ForEach(static proxy => proxy.Unlock()));
}
