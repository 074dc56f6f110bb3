namespace KOB.Tutorial;

/// <summary>Hands back the controls of the proxies with these ids that stand at a given place among their siblings.</summary>
public sealed class EnableTriggerObjectByIndexAction : TutorialStepAction
{
    public IReadOnlyList<string> ids { get; init; } = [];

    public int max { get; init; } = 1;

    public int parentLevel { get; init; } = 1;

    public bool useSiblingIndex { get; init; }

    public bool useParentTransform { get; init; }

    public bool requireSiblingNumber { get; init; }

    public int siblingIndex { get; init; }

    public int siblingNumber { get; init; }

    public int minInstancesToProceed { get; init; }

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform() => TutorialActionScene.Select(this,
        new ProxySelection(ids, useSiblingIndex, useParentTransform, parentLevel, requireSiblingNumber, siblingIndex, siblingNumber, max,
            minInstancesToProceed),
        static proxies => proxies.ForEach(static proxy => proxy.Unlock()));
}
