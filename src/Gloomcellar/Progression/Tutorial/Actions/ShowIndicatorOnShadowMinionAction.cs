/*
 * Attaches the indicator at once if the dungeon already has a shadow; otherwise subscribes to the
 * dungeon's minion event and attaches when it fires. Both hooks take this path, and isWaiting,
 * shared by the hooks, the handler and the teardown, records whether the subscription is in place.
 */
namespace KOB.Tutorial;

/// <summary>Puts an indicator on the minion being placed, now or as soon as its card has flown into the dungeon.</summary>
public sealed class ShowIndicatorOnShadowMinionAction : TutorialStepAction
{
    private Dungeon? dungeon;
    /// <summary>
    /// True exactly while onMinionAnim is subscribed, so a second hook call does not subscribe
    /// again.
    /// </summary>
    private bool isWaiting;

    public Template<TutorialStepIndicator>? indicatorPrefab { get; init; }

    protected override void Awake() => this.TryFindAndAssignIfNull(ref dungeon);

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    protected override void OnDestroyed()
    {
        // Without this, the dungeon's event would keep a reference to the destroyed action and
        // still call it.
        if (isWaiting && dungeon is not null)
        {
            dungeon.OnMinionAnim -= onMinionAnim;
        }
    }

    private void perform()
    {
        var current = this.FindAndAssignIfNull(ref dungeon);
        if (current.HasShadow)
        {
            Scene.Log.Info($"ShowIndicatorOnPlacedMinionAction Shadow in perform {current.ShadowView?.Name}");
            attach(current.ShadowView);
        }
        else if (!isWaiting)
        {
            isWaiting = true;
            current.OnMinionAnim += onMinionAnim;
        }
    }

    private void onMinionAnim()
    {
        var current = this.FindAndAssignIfNull(ref dungeon);
        // Unsubscribing first makes the wait one-shot.
        current.OnMinionAnim -= onMinionAnim;
        isWaiting = false;
        Scene.Log.Info($"ShowIndicatorOnPlacedMinionAction Shadow in callback {current.ShadowView?.Name}");
        attach(current.ShadowView);
    }

    private void attach(SceneObject? shadow)
    {
        if (indicatorPrefab is not null && shadow is { IsDestroyed: false })
        {
            TutorialActionScene.Attach(indicatorPrefab, shadow);
        }
    }
}
