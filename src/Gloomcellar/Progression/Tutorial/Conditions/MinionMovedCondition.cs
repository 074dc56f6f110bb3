/*
 * Compares the minions' current positions at each check and remembers nothing, so it stops holding
 * once the minion leaves and is false with no minions placed.
 */
namespace KOB.Tutorial;

/// <summary>Holds while some placed minion stands at the position.</summary>
public sealed class MinionMovedCondition : TutorialStepCondition
{
    private Minions.Minions? minions;

    public DungeonPosition position { get; init; }

    protected override void Awake() => this.FindAndAssignIfNull(ref minions);

    protected override void onSetup()
    {
    }

    protected override void onRun()
    {
    }

    protected override bool isComplete() => this.FindAndAssignIfNull(ref minions).Models.Any(minion => minion.Position == position);
}
