namespace KOB;

/// <summary>Keeps its object's label at the text of a key, from its wake on, unless a view writes something else on it.</summary>
/// <param name="key">When empty, the label's own text is the key.</param>
public class LocalizedText(string key = "") : Component
{
    private Localizer? localizer;
    private string written = "";

    public string Key { get; private set; } = key;

    private Label Label => field ??= Object.Require<Label>();

    protected virtual string translate(Localizer localizer) => localizer.Localize(Key);

    protected override void Awake()
    {
        if (Key.Length == 0)
        {
            Key = written = Label.Text;
        }

        this.FindAndAssignIfNull(ref localizer);
        Listen<Action<Localizer, string>>(
            HandleLanguageLoaded, h => localizer.OnLanguageLoaded += h, h => localizer?.OnLanguageLoaded -= h);
        Refresh(localizer);
    }

    private void HandleLanguageLoaded(Localizer sender, string languageCode) => Refresh(sender);

    private void Refresh(Localizer source)
    {
        if (Label.Text == written)
        {
            Label.Text = written = translate(source);
        }
    }
}
