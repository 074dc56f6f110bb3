namespace KOB.Help;

/// <summary>A potion: its silhouette, name, and how strong it is and for how long.</summary>
public sealed class HelpItemConfigEntry(Picture icon, Label name, Label description) : HelpEntryView<string>
{
    private GameConfig gameConfig = null!;
    private Localizer localizer = null!;
    private Items.Items items = null!;

    public string id { get; private set; } = "";

    public Picture Picture => icon;

    public Label Name => name;

    public Label Description => description;

    public static HelpItemConfigEntry Create()
    {
        var icon = Icon(null, HelpEntryLook.PictureSize - 40).Named("Potion");
        var name = Label(HelpEntryLook.HeadlineStyle).Named("Name");
        var description = HelpEntryLook.Reading().Named("Description");
        var header = HelpEntryLook.Header(HelpEntryLook.Framed(icon), name);
        return HelpEntryLook.Card(new HelpItemConfigEntry(icon, name, description), header, description);
    }

    public override void Init(string key)
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref items);
        id = key;
        if (gameConfig.ItemConfigs.FirstOrDefault(config => config.ID == key) is not { } config)
        {
            Log.Error("Help Item Entry: Couldn't find potion with id: " + key);
            return;
        }

        icon.Sprite = gameConfig.ItemAlphaSprite(config);
        // Titled as the shop titles it: the names are written to stand inside a sentence.
        name.Text = TextFormat.Capitalised(localizer.Localize(config.Name));

        // A fresh potion of the kind, for its strength and duration as the shop would tell them.
        description.Text = items.Model(config).Description;
    }
}

/// <summary>An entry for each potion that is unlocked.</summary>
public sealed class HelpItemContentLoader : HelpContentLoader<string, HelpItemConfigEntry>
{
    private Items.Items? items;

    protected override bool HeedsVisibleIDs => true;

    protected override IEnumerable<string> Keys => this.FindAndAssignIfNull(ref items).Configs.Select(config => config.ID);

    protected override string EntryID(string key) => Help.GetItemEntryID(key);
}
