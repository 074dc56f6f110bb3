using KOB.Spells;

namespace KOB.Help;

/// <summary>A spell: its picture, its name and what it is good for.</summary>
public sealed class HelpSpellsEntry(Picture icon, Label headline, Label text) : HelpEntryView<string>
{
    private GameConfig gameConfig = null!;
    private Localizer localizer = null!;

    public string id { get; private set; } = "";

    public Picture Picture => icon;

    public Label Headline => headline;

    public Label Text => text;

    public static HelpSpellsEntry Create()
    {
        var icon = Icon(null, HelpEntryLook.PictureSize - 40).Named("Spell");
        var headline = Label(HelpEntryLook.HeadlineStyle).Named("Headline");
        var text = HelpEntryLook.Reading().Named("Text");
        var header = HelpEntryLook.Header(HelpEntryLook.Framed(icon), headline);
        return HelpEntryLook.Card(new HelpSpellsEntry(icon, headline, text), header, text);
    }

    /// <summary>The text's key is the spell's name, which is a key itself, after "help_spells_".</summary>
    public static string TextKey(SpellConfig config) => "help_spells_" + config.Name;

    public override void Init(string key)
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref localizer);
        id = key;
        Log.Info("Initializing Spellentry: " + key);
        var config = gameConfig.SpellConfig(key);
        headline.Text = localizer.Localize(config.Name);
        icon.Sprite = gameConfig.Sprite(config);
        Log.Info("help_spells_" + config.Name);
        text.Text = localizer.Localize(TextKey(config));
    }
}

/// <summary>An entry for every spell, made for all; the page hides those not unlocked.</summary>
public sealed class HelpSpellsContentLoader : HelpContentLoader<string, HelpSpellsEntry>
{
    protected override bool HeedsVisibleIDs => false;

    protected override IEnumerable<string> Keys => Config.SpellConfigs.Select(config => config.ID);

    protected override string EntryID(string key) => Help.GetSpellsEntryID(key);
}
