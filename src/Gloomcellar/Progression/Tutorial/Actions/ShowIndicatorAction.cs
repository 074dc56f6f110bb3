namespace KOB.Tutorial;

/// <summary>
/// Puts an indicator over each chosen proxy's object, unless one of its type is already there, so that both hooks and a
/// step begun again leave a single one.
/// </summary>
public sealed class ShowIndicatorAction : TutorialStepAction
{
    private IndicatorPrototype? prototype;

    public IReadOnlyList<string> ids { get; init; } = [];

    public Template<TutorialStepIndicator>? indicatorPrefab { get; init; }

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

    private void perform()
    {
        if (indicatorPrefab is null)
        {
            return;
        }

        prototype ??= new IndicatorPrototype(indicatorPrefab);
        Scene.Log.Info($"Show Indicator {prototype.Name}");
        var selection = new ProxySelection(
            ids, useSiblingIndex, useParentTransform, parentLevel, requireSiblingNumber, siblingIndex, siblingNumber, max, minInstancesToProceed);
        TutorialActionScene.Select(this, selection, proxies =>
        {
            foreach (var proxy in proxies)
            {
                Scene.Log.Info($"Create Indicator on {proxy.Object.Name}");
                if (!TutorialActionScene.HasIndicator(proxy.Object, prototype.Type))
                {
                    TutorialActionScene.Attach(prototype.Template, proxy.Object);
                }
            }
        });
    }
}
