namespace KOB.Spells;

/// <summary>Holds the button that opens the spells, for the scene to find.</summary>
public sealed class SpellsButton : Component
{
    private Rooms? rooms;

    public Button Button { get; private set; } = null!;

    public Rooms? Rooms => rooms;

    protected override void Awake() => this.FindAndAssignIfNull(ref rooms);

    protected override void Start() => Button = Object.Require<Button>();
}
