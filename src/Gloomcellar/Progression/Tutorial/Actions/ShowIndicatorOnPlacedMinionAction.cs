namespace KOB.Tutorial;

/// <summary>Puts an indicator on a minion that stands in the dungeon, counted in the order the minions came.</summary>
public sealed class ShowIndicatorOnPlacedMinionAction : TutorialStepAction
{
    private Minions.Minions? minions;

    public Template<TutorialStepIndicator>? indicatorPrefab { get; init; }

    /// <summary>How many minions to pass over.</summary>
    public int skip { get; init; }

    protected override void Awake() => this.TryFindAndAssignIfNull(ref minions);

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform()
    {
        var controller = this.FindAndAssignIfNull(ref minions);
        if (indicatorPrefab is not null && skip >= 0 && skip < controller.Models.Count
            && controller.Instance(controller.Models[skip]) is { } view)
        {
            TutorialActionScene.Attach(indicatorPrefab, view.Object);
        }
    }
}
