using KOB;
using KOB.Chests;

/// <summary>A sample opening to look at: rewards, the chest's two pictures and its timing, for the scene's opening screen.</summary>
#pragma warning disable CA1050 // A sample for the scene, which names it without a namespace.
public sealed class ChestOpeningInit : Component
#pragma warning restore CA1050
{
    private ChestOpeningControl? chestOpeningControl;

    public IReadOnlyList<ChestOpeningReward> Rewards { get; init; } = [];

    public Sprite? ClosedSprite { get; init; }

    public Sprite? OpenedSprite { get; init; }

    public float TimeBeforeOpening { get; init; } = 5;

    public string ChestID { get; init; } = "0";

    /// <summary>The scene's opening screen, found when the sample wakes.</summary>
    public ChestOpeningControl? ChestOpeningControl => chestOpeningControl;

    protected override void Awake() => this.TryFindAndAssignIfNull(ref chestOpeningControl);
}
