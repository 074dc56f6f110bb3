namespace KOB;

/// <summary>Marks a label with a key and insists on a localiser in the scene. <see cref="LocalizedText"/> shows the text.</summary>
public sealed class Localize(string key = "") : Component
{
    private Localizer? localizer;

    public string Key { get; set; } = key;

    protected override void Awake() => this.TryFindAndAssignIfNull(ref localizer);

    protected override void Start()
    {
        if (localizer is null)
        {
            throw new InvalidOperationException("Localize - No Localizer in scene!");
        }
    }
}
