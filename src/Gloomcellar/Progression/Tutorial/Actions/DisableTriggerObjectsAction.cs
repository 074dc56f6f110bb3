/*
 * Setup and run both select proxies by id and pass them to Hold with the lock on, inside a
 * callback, since Select may retry and deliver them frames later.
 */
namespace KOB.Tutorial;

/// <summary>Locks the controls of the proxies with these ids.</summary>
public sealed class DisableTriggerObjectsAction : TutorialStepAction
{
    public IReadOnlyList<string> ids { get; init; } = [];

    public int minInstancesToProceed { get; init; }

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform() => TutorialActionScene.Select(this, new ProxySelection(ids, MinInstancesToProceed: minInstancesToProceed),
        proxies => TutorialActionScene.Hold(this, ids, proxies, locked: true));
}
