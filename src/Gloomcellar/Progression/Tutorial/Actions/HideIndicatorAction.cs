namespace KOB.Tutorial;

/// <summary>Takes every indicator away from below the proxies with these ids, fingers and arrows alike.</summary>
public sealed class HideIndicatorAction : TutorialStepAction
{
    public IReadOnlyList<string> ids { get; init; } = [];

    public int minInstancesToProceed { get; init; }

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform() => TutorialActionScene.Select(this, new ProxySelection(ids, MinInstancesToProceed: minInstancesToProceed),
        static proxies => proxies.ForEach(static proxy => TutorialActionScene.HideBelow(proxy.Object)));
}
