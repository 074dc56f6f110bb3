namespace KOB.Tutorial;

/// <summary>
/// Presses a deck card for the player, so that its minion's shadow stands in the dungeon, unless a shadow is shown already.
/// </summary>
/// <remarks>
/// The press counts as a click. The tutorial's own lock holds back the player, not the tutorial, so a card locked by a proxy
/// is pressed all the same; one that its owner has made uninteractable is not.
/// </remarks>
public sealed class PlaceMinionIfNotExistsAction : TutorialStepAction
{
    private Dungeon? dungeon;

    public string id { get; init; } = "";

    public bool useSiblingIndex { get; init; }

    public bool useParentTransform { get; init; }

    public bool requireSiblingNumber { get; init; }

    public int siblingIndex { get; init; }

    public int siblingNumber { get; init; }

    public int minInstancesToProceed { get; init; }

    protected override void Awake() => this.TryFindAndAssignIfNull(ref dungeon);

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform()
    {
        if (Dungeon.HasShadow)
        {
            return;
        }

        var selection = new ProxySelection(
            [id], useSiblingIndex, useParentTransform, RequireSiblingNumber: requireSiblingNumber, SiblingIndex: siblingIndex,
            SiblingNumber: siblingNumber, MinInstancesToProceed: minInstancesToProceed);
        TutorialActionScene.Select(this, selection, proxies =>
        {
            // A retry comes frames later, when the player may have pressed a card by then.
            if (!Dungeon.HasShadow && proxies is [var first, ..] && first.Object.Get<Button>() is { } button)
            {
                press(first, button);
            }
        });
    }

    private static void press(TutorialStepProxy proxy, Button button)
    {
        if (proxy.IsLocked)
        {
            button.Interactable = true;
        }

        button.OnPointerClick(default);
        if (proxy.IsLocked)
        {
            button.Interactable = false;
        }
    }

    private Dungeon Dungeon => this.FindAndAssignIfNull(ref dungeon);
}
