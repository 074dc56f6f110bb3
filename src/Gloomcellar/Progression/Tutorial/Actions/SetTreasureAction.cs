namespace KOB.Tutorial;

/// <summary>Gives the treasury treasures, or tops it up to that count and never lowers it, straight into the saved record.</summary>
public sealed class SetTreasureAction : TutorialStepAction
{
    private GameData? gameData;

    public int amount { get; init; }

    public bool shouldSetExactly { get; init; }

    protected override void Awake() => this.TryFindAndAssignIfNull(ref gameData);

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform()
    {
        var dungeon = this.FindAndAssignIfNull(ref gameData).DungeonData;
        dungeon.Treasures += TopUp.Amount(amount, dungeon.Treasures, shouldSetExactly);
    }
}
