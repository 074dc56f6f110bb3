namespace KOB.Tutorial;

/// <summary>Holds while exactly so many minions stand in the dungeon; one more than that does not count.</summary>
public sealed class MinionPlacedCondition : TutorialStepCondition
{
    private Minions.Minions? minions;

    public int minionsPlaced { get; init; } = 1;

    protected override void Awake() => this.FindAndAssignIfNull(ref minions);

    protected override void onSetup()
    {
    }

    protected override void onRun()
    {
    }

    protected override bool isComplete() => this.FindAndAssignIfNull(ref minions).Models.Count == minionsPlaced;
}
