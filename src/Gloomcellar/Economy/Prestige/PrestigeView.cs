/*
 * Create lays out the labels and the bar and hands them to the component; Awake finds the prestige
 * and the localizer, and Start fills everything from them. Start reads the rows through Prestige,
 * so the configuration and the current mission must be available by then.
 */
namespace KOB.Prestige;

/// <summary>The player's title, the next one, and how far the missions have come towards it. Written once, when it starts.</summary>
public sealed class PrestigeView(Label titleText, Label nextTitleText, Bar slider) : Component
{
    public const string nextTitleLayoutKey = "popup_mission_next_tite";

    private static readonly Sprite TitleIcon = new("prestige/title");

    private Prestige prestige = null!;
    private Localizer localizer = null!;

    /// <summary>A dark plate with the title's seal, the title, the bar and the next title under it.</summary>
    public static PrestigeView Create()
    {
        var title = Label(Theme.Heading with { Horizontal = Align.Start });
        var next = Label(Theme.Note with { Horizontal = Align.Start });
        var bar = Bar(Theme.Amber).Tall(Theme.LineHeight.Small);
        return Row(Icon(TitleIcon, 104), Column(title.Tall(Theme.LineHeight.Badge), bar, next.Tall(Theme.LineHeight.Small)).Spaced(Theme.Space.Tiny).Growing())
            .Spaced(Theme.Space.Medium).Aligned(Align.Start, Align.Center).Padded(new Insets(Theme.Space.Medium, Theme.Space.Snug))
            .With(Plate(Theme.Well)).Named("Prestige")
            .Object.Add(new PrestigeView(title, next, bar));
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref prestige);
        this.FindAndAssignIfNull(ref localizer);
    }

    protected override void Start()
    {
        var current = prestige.CurrentLevel;
        // On the top row NextLevelIndex stays where it is, so next is then the current row and its
        // title shows in both labels.
        var next = prestige.NextLevelIndex is var index && index >= 0 && index <= prestige.MaxLevelIndex
            ? prestige.LevelForIndex(index)
            : null;
        titleText.Text = PrestigeTitleView.Quoted(localizer.Localize(current.Title));
        nextTitleText.Object.Active = next is not null;
        if (next is not null)
        {
            nextTitleText.Text = localizer.Localize(nextTitleLayoutKey, localizer.Localize(next.Title));
        }

        // Equal thresholds, as on the top row, give a full bar instead of a division by zero.
        // Otherwise 12 points between rows at 10 and 15 give 2 / 5 = 0.4; without the cast the
        // integer division would give 0.
        slider.Value = next is null || next.Points <= current.Points
            ? 1
            : (float)(prestige.Points - current.Points) / (next.Points - current.Points);
    }
}
