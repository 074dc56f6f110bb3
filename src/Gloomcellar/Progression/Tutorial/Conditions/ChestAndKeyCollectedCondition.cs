using KOB.Chests;
using KOB.Drops;

namespace KOB.Tutorial;

/// <summary>
/// Holds once the chest of the kind has been picked up and so has the key that lay beside it. The hooks alone look for
/// the two; when no key lies in the dungeon then, the keys already in hand decide: more than one counts as collected.
/// </summary>
public sealed class ChestAndKeyCollectedCondition : TutorialStepCondition
{
    private Chests.Chests? chests;
    private Drops.Drops? drops;
    private GameData? gameData;

    public string chestID { get; init; } = ChestIDs.TUTORIAL_CHEST_ID;

    public Chest? chest { get; private set; }

    public Drop? key { get; private set; }

    public bool isKeyPickedUp { get; private set; }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref chests);
        this.FindAndAssignIfNull(ref drops);
        this.FindAndAssignIfNull(ref gameData);
    }

    protected override void onSetup() => Look();

    protected override void onRun() => Look();

    protected override bool isComplete() => chest is { Data.IsPickedUp: true } && (key is { IsPickedUp: true } || isKeyPickedUp);

    private void Look()
    {
        chest = this.FindAndAssignIfNull(ref chests).Models.FirstOrDefault(model => model.ConfigID == chestID);
        key = this.FindAndAssignIfNull(ref drops).Models.FirstOrDefault(static drop => drop.Type == DropType.Key);
        if (key is null)
        {
            isKeyPickedUp = this.FindAndAssignIfNull(ref gameData).DungeonData.Keys.Count > 1;
        }
    }
}
