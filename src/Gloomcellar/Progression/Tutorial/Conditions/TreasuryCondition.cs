namespace KOB.Tutorial;

/// <summary>Holds while the treasury keeps no more than so many treasures: the failure of a step whose heroes get through.</summary>
public sealed class TreasuryCondition : TutorialStepCondition
{
    private Dungeon? dungeon;

    public int treasure { get; init; }

    protected override void Awake() => this.FindAndAssignIfNull(ref dungeon);

    protected override void onSetup()
    {
    }

    protected override void onRun()
    {
    }

    protected override bool isComplete() => this.FindAndAssignIfNull(ref dungeon).Treasures <= treasure;
}
