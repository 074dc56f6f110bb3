namespace KOB.Items;

/// <summary>Holds the button that turns the spell bar into the potion panel, for the scene to find.</summary>
public sealed class SwitchToItemsButton : Component
{
    private Rooms? rooms;

    public Button Button { get; private set; } = null!;

    public Rooms? Rooms => rooms;

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref rooms);
        Button = Object.Require<Button>();
    }
}
