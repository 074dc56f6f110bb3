namespace KOB;

/// <summary>Marks a label with a key, but unlike <see cref="LocalizedText"/> shows the text only when told to.</summary>
public sealed class Localize(string key = "") : Component
{
    private Localizer? localizer;

    public string Key { get; set; } = key;

    public void ShowText()
    {
        if (Object.Get<Label>() is { } label && localizer?.Localize(Key) is { } text && text != Key)
        {
            label.Text = text;
        }
    }

    protected override void Awake() => this.TryFindAndAssignIfNull(ref localizer);

    protected override void Start()
    {
        if (localizer is null)
        {
            throw new InvalidOperationException("Localize - No Localizer in scene!");
        }
    }
}
