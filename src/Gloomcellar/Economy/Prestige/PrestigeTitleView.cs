/*
 * Reads the current prestige row in Awake, localizes its title key and puts the quoted result on
 * the label that Create built. The text does not follow OnLevelUp, so a later change of row leaves
 * it as it is.
 */
namespace KOB.Prestige;

/// <summary>The player's current title in quotes, written once when it is made.</summary>
public sealed class PrestigeTitleView(Label titleText) : Component
{
    private Prestige prestige = null!;
    private Localizer localizer = null!;

    public static PrestigeTitleView Create(TextStyle? style = null)
    {
        var title = Label(style ?? Theme.Heading);
        return title.Named("Title").Object.Add(new PrestigeTitleView(title));
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref prestige);
        this.FindAndAssignIfNull(ref localizer);
        titleText.Text = Quoted(localizer.Localize(prestige.CurrentLevel.Title));
    }

    internal static string Quoted(string title) => "\"" + title + "\"";
}
