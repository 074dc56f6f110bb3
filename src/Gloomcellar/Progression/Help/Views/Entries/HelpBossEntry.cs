/*
 * Shows one configured boss as a help card and supplies the keys from which such cards are made.
 * Create builds an empty card of labels, element line and figure frame; Init then looks the boss
 * up by its ID and fills them. The loader takes its keys from the same boss configurations, and
 * its entry ids match those that Help unlocks when a boss enters the dungeon.
 */
using KOB.Bosses;
using KOB.Levels;

namespace KOB.Help;

/// <summary>A boss of the configuration: its figure, its name, the parts that break off, and the elements it meets.</summary>
public sealed class HelpBossEntry(HelpBossEntry.Parts parts) : HelpEntryView<string>
{
    private GameConfig gameConfig = null!;
    private Localizer localizer = null!;

    public string boss { get; private set; } = "";

    public Label name => parts.Name;

    public Label general => parts.General;

    public Label weaknesDescription => parts.Weakness;

    /// <summary>
    /// Builds a new one-element array on each read, so replacing an item in it does not change the
    /// card.
    /// </summary>
    public HeroElementDisplay[] heroDisplays => [parts.Elements.HeroDisplay];

    public Minions.MinionElementDisplay weakAgainstDisplay => parts.Elements.WeakAgainstDisplay;

    public Minions.MinionElementDisplay strongAgainstDisplay => parts.Elements.StrongAgainstDisplay;

    public HelpFigure spineAnimation => parts.Figure;

    public static HelpBossEntry Create()
    {
        var figure = HelpFigure.Create();
        var name = Label(HelpEntryLook.HeadlineStyle).Named("Name");
        var general = HelpEntryLook.Reading().Named("General");
        var weakness = HelpEntryLook.Reading(HelpEntryLook.LineStyle).Named("Weakness");
        var elements = HelpElementLine.Create();
        var header = HelpEntryLook.Header(HelpEntryLook.Framed(figure, size: 260), name, elements.Object);
        return HelpEntryLook.Card(new HelpBossEntry(new Parts(name, general, weakness, elements, figure)), header, general, weakness);
    }

    public override void Init(string key)
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref localizer);
        boss = key;
        // An unknown id is logged and leaves the labels and figure as they were, though the boss
        // property already holds the new key.
        if (gameConfig.BossesConfig.Configs.FirstOrDefault(config => config.ID == key) is not { } config)
        {
            Log.Error("Help Boss Entry: Couldn't find boss with id: " + key);
            return;
        }

        var element = config.Element;

        // Boss names are names, not keys.
        parts.Name.Text = config.Name;
        parts.Elements.Init(element);
        parts.Weakness.Text = HelpElementLine.WeaknessDescription(localizer, element);
        // The zones' ids are the configuration's; the player knows a zone by what its loss costs the boss.
        var kinds = config.HitZones.Select(zone => zone.Type).Distinct().Select(type => localizer.Localize(ZoneKey(type)));
        // The count takes in every hit zone while the list names each type once, so three zones of
        // two types give 3 and two names.
        parts.General.Text = localizer.Localize("help_boss_entry_zones", config.HitZones.Count, string.Join(", ", kinds));
        // Prefab returns a factory, and the extra call builds a view only to read its drawing;
        // without a figure in it, the frame keeps what it had.
        if (HelpFigure.FigureOf(gameConfig.Prefab(config)()) is { } drawing)
        {
            // The clip name is capitalised here but lower case for heroes; a name the rig lacks
            // leaves the boss standing still.
            parts.Figure.Setup(drawing, "Walk");
        }
    }

    public static string ZoneKey(BossHitZoneType type) => "help_boss_zone_" + type.ToString().ToLowerInvariant();

    public sealed record Parts(Label Name, Label General, Label Weakness, HelpElementLine Elements, HelpFigure Figure);
}

/// <summary>An entry for each boss that has entered the dungeon once.</summary>
public sealed class HelpBossContentLoader : HelpContentLoader<string, HelpBossEntry>
{
    protected override bool HeedsVisibleIDs => true;

    protected override IEnumerable<string> Keys => Config.BossesConfig.Configs.Select(config => config.ID);

    protected override string EntryID(string key) => Help.GetBossEntryID(key);
}
