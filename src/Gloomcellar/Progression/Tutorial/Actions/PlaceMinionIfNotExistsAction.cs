namespace KOB.Tutorial;

/// <summary>
/// Presses a deck card for the player, so that its minion's shadow stands in the dungeon, unless a shadow is shown already.
/// </summary>
/// <remarks>The press counts as a click: a card whose control is locked or switched off takes none.</remarks>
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
                button.OnPointerClick(default);
            }
        });
    }

    private Dungeon Dungeon => this.FindAndAssignIfNull(ref dungeon);
}
