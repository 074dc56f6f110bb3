namespace KOB.Tutorial;

/// <summary>
/// Puts an indicator over each chosen proxy's object, unless one of its type is already there, so that both hooks and a
/// step begun again leave a single one.
/// </summary>
public sealed class ShowIndicatorAction : ProxySelectingAction
{
    private IndicatorPrototype? prototype;

    public Template<TutorialStepIndicator>? indicatorPrefab { get; init; }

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
        TutorialActionScene.Select(this, Selection, proxies =>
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
