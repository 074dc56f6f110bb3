/*
 * Shows the heroes of one element as a help card and supplies an entry key for each element.
 * Create lays out empty labels, an element line and a figure frame, and Init fills them. The texts
 * come from localization keys derived from the element alone, whereas the figure needs a matching
 * hero in the configuration.
 */
using KOB.Levels;

namespace KOB.Help;

/// <summary>The heroes of an element: a figure of their third rank, what they do, and the minions they meet.</summary>
public sealed class HelpHeroEntry(HelpHeroEntry.Parts parts) : HelpEntryView<Element>
{
    /// <summary>
    /// Compared with the Level of the hero configurations, so it must be a level that each element
    /// has for its figure to appear.
    /// </summary>
    private const int FigureLevel = 3;

    private GameConfig gameConfig = null!;
    private Localizer localizer = null!;

    public Element element { get; private set; }

    public Label general => parts.General;

    public Label specialty => parts.Specialty;

    public Label weaknesDescription => parts.Weakness;

    /// <summary>
    /// A fresh array on each read, always holding the single display of the element line.
    /// </summary>
    public HeroElementDisplay[] heroDisplays => [parts.Elements.HeroDisplay];

    public Minions.MinionElementDisplay weakAgainstDisplay => parts.Elements.WeakAgainstDisplay;

    public Minions.MinionElementDisplay strongAgainstDisplay => parts.Elements.StrongAgainstDisplay;

    public HelpFigure spineAnimation => parts.Figure;

    public static HelpHeroEntry Create()
    {
        var figure = HelpFigure.Create();
        var name = Label(HelpEntryLook.HeadlineStyle).Named("Name");
        var general = HelpEntryLook.Reading().Named("General");
        var specialty = HelpEntryLook.Reading().Named("Specialty");
        var weakness = HelpEntryLook.Reading(HelpEntryLook.LineStyle).Named("Weakness");
        var elements = HelpElementLine.Create();
        var header = HelpEntryLook.Header(HelpEntryLook.Framed(figure, size: 260), name, elements.Object);
        var view = new HelpHeroEntry(new Parts(name, general, specialty, weakness, elements, figure));
        return HelpEntryLook.Card(view, header, general, specialty, weakness);
    }

    public static string GeneralKey(Element element) => TextKey(element, "_general");

    public static string SpecialtyKey(Element element) => TextKey(element, "_special");

    /// <summary>
    /// Can run again with another element: the lookups are done only while the fields are null, the
    /// texts are overwritten and Setup destroys the previous rig before adding one.
    /// </summary>
    public override void Init(Element key)
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref localizer);
        element = key;
        parts.Name.Text = localizer.Localize(TextKey(key, "_name"));
        parts.Elements.Init(key);
        parts.General.Text = localizer.Localize(GeneralKey(key));
        parts.Specialty.Text = localizer.Localize(SpecialtyKey(key));
        parts.Weakness.Text = HelpElementLine.WeaknessDescription(localizer, key);
        // Takes the first configuration with this element and level 3. If none matches, nothing is
        // logged: the texts stand and the figure frame is left unchanged.
        var hero = gameConfig.HeroesConfig.Configs.FirstOrDefault(config => config.Element == key && config.Level == FigureLevel);
        if (hero is not null && HelpFigure.FigureOf(gameConfig.Prefab(hero)()) is { } drawing)
        {
            // Lower case, unlike the "Walk" of bosses; Setup looks for the exact name and does not
            // play a clip it cannot find.
            parts.Figure.Setup(drawing, "walk");
        }
    }

    // "help_entry_hero_nature_general": the element in lower case, unlike the entry's id.
    private static string TextKey(Element element, string suffix) =>
        "help_entry_hero_" + element.ToString().ToLowerInvariant() + suffix;

    public sealed record Parts(
        Label Name, Label General, Label Specialty, Label Weakness, HelpElementLine Elements, HelpFigure Figure);
}

/// <summary>An entry for each of the five elements, made for all; the page hides those not unlocked.</summary>
public sealed class HelpHeroContentLoader : HelpContentLoader<Element, HelpHeroEntry>
{
    protected override bool HeedsVisibleIDs => false;

    /// <summary>
    /// Follows the enum itself, so a new element gets an entry without a change here, but needs its
    /// own "_name", "_general" and "_special" texts.
    /// </summary>
    protected override IEnumerable<Element> Keys => Enum.GetValues<Element>();

    /// <summary>
    /// Uses the enum name as written, so this id is not a prefix of the lower-case text keys and
    /// cannot be used to build them.
    /// </summary>
    protected override string EntryID(Element key) => Help.GetHeroEntryID(key);
}
