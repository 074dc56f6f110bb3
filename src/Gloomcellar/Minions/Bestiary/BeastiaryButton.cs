namespace KOB.Minions;

/// <summary>Keeps the menu's bestiary entry usable exactly while the room bonuses reached open the bestiary.</summary>
public sealed class BeastiaryButton : Component
{
    private Rooms rooms = null!;

    public Button? Button { get; private set; }

    public static SceneObject Create() => Group("Bestiary button").With(new BeastiaryButton());

    public override void Update()
    {
        Button?.Interactable = rooms.Bonus.Beastiary;
    }

    protected override void Awake() => this.FindAndAssignIfNull(ref rooms);

    // The entry's own button, or that of the entry which holds this.
    protected override void Start() => Button = Object.FindAbove<Button>();
}
