using System.Globalization;

namespace KOB.Help;

/// <summary>A kind of chest: its picture and name, what it tends to hold, and what opening it takes.</summary>
public sealed class HelpChestEntry(Picture icon, Label headline, Label description, Label openDescription)
    : HelpEntryView<string>
{
    private GameConfig gameConfig = null!;
    private Localizer localizer = null!;

    public string id { get; private set; } = "";

    public Picture Picture => icon;

    public Label Headline => headline;

    public Label Description => description;

    public Label OpenDescription => openDescription;

    public static HelpChestEntry Create()
    {
        var icon = Widgets.Icon(null, HelpEntryLook.PictureSize - 28).Named("Chest");
        var headline = Label(HelpEntryLook.HeadlineStyle).Named("Headline");
        var description = HelpEntryLook.Reading().Named("Description");
        var open = HelpEntryLook.Reading(HelpEntryLook.LineStyle).Named("Opening");
        var header = HelpEntryLook.Header(HelpEntryLook.Framed(icon), headline);
        return HelpEntryLook.Card(new HelpChestEntry(icon, headline, description, open), header, description, open);
    }

    public override void Init(string key)
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref localizer);
        id = key;
        if (gameConfig.ChestConfigs.FirstOrDefault(config => config.ID == key) is not { } config)
        {
            Log.Error("Help Chest Entry: Couldn't find chest with id: " + key);
            return;
        }

        // The picture and the words of the four chests that drop; any other id borrows the silver chest's.
        var index = key switch
        {
            "0" => 0,
            "1" => 1,
            "2" => 2,
            "3" => 3,
            _ => 0,
        };
        icon.Sprite = gameConfig.ChestClosedSprite(index);
        headline.Text = localizer.Localize(string.Format(CultureInfo.InvariantCulture, "chest_name_{0}", index));
        description.Text = localizer.Localize(string.Format(CultureInfo.InvariantCulture, "help_chests_concr_{0}", index));
        openDescription.Text = localizer.Localize("help_chests_concr_desc", headline.Text, config.TimeToUnlock / 3600, config.RequiredKeys);
    }
}

/// <summary>An entry for every chest whose id is a number, made for all; the page hides those not unlocked.</summary>
public sealed class HelpChestsContentLoader : HelpContentLoader<string, HelpChestEntry>
{
    protected override bool HeedsVisibleIDs => false;

    protected override IEnumerable<string> Keys =>
        Config.ChestConfigs.Select(config => config.ID).Where(id => int.TryParse(id, CultureInfo.InvariantCulture, out _));

    protected override string EntryID(string key) => Help.GetChestEntryID(key);
}
