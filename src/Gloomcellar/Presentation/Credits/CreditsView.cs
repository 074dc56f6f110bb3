using KOB.Views;

namespace KOB.Credits;

/// <summary>The game's name, and what it is built on with the licences under which it may be.</summary>
public sealed class CreditsView : FullScreenView
{
    private static readonly Sprite Logo = new("title/logo");
    private static readonly Sprite Scroll = new("credits/menu");

    public static CreditsView Create()
    {
        var libraries = Column().Spaced(Theme.Space.Small).Named("Libraries");
        foreach (var (package, role, licence, copyright) in CreditsLibraries.Packages)
        {
            libraries.Object.AddChild(Line(package, role, licence, copyright));
        }

        var included = Column().Spaced(Theme.Space.Small).Named("Included");
        foreach (var (name, role, licence, copyright) in CreditsLibraries.Included)
        {
            included.Object.AddChild(Line(name, role, licence, copyright));
        }

        var (font, fontLicence, fontCopyright) = CreditsLibraries.Font;
        var page = Column(
                Group("Logo", Icon(Logo).Sized(560, 388).Pinned(Anchor.Center)).Tall(388),
                Label(Theme.Title, CreditsLibraries.GameName).Tall(90).Named("Game name"),
                Text("credits_made_here", Theme.Note).Fitted(Axes.Vertical),
                Section("credits_built_on", libraries),
                Section("credits_included", included),
                Section("credits_font", Line(font, "credits_role_font", fontLicence, fontCopyright)),
                Text("credits_licences_note", Theme.Note).Fitted(Axes.Vertical))
            .Spaced(Theme.Gap);

        return FullScreen(new CreditsView(), "credits_title", ScrollList(page).Growing()).Named("Credits screen");
    }

    private static ColumnLayout Section(string heading, INode content) =>
        Panel(Row(Icon(Scroll, Theme.IconSize.Button), Text(heading, Theme.Heading with { Horizontal = Align.Start }).Growing()).Tall(76), content)
            .Spaced(Theme.Space.Compact);

    // The size at which the longest package name still fits its line, so that every name reads at the same size.
    private const float NameSize = Theme.TextSize.Compact;

    // The name on the left with what it does under it, its licence and copyright on the parchment's right.
    private static RowLayout Line(string name, string role, string licence, string copyright)
    {
        var nameStyle = Theme.Reading with { Size = NameSize, Weight = FontWeight.Black, Horizontal = Align.Start, Wraps = false };
        var left = Column(
                Label(nameStyle with { MinSize = Theme.SmallestText }, name).Tall(Theme.LineHeight.Amount).Named(name),
                Text(role, Theme.Reading with { Size = Theme.TextSize.Small, Horizontal = Align.Start }).Fitted(Axes.Vertical))
            .Spaced(Theme.Space.Touching).Growing();
        var right = Column(
                // One line, shrinking if it must: a licence such as "Apache-2.0 AND OFL-1.1" would otherwise break at its hyphen.
                Label(Theme.Reading with { Size = Theme.TextSize.Small, MinSize = Theme.SmallestText, Weight = FontWeight.Bold, Horizontal = Align.End, Wraps = false }, licence)
                    .Tall(Theme.LineHeight.Stats),
                Label(Theme.Reading with { Size = Theme.TextSize.Smallest, Horizontal = Align.End }, "© " + copyright).Fitted(Axes.Vertical))
            .Spaced(Theme.Space.Touching).Wide(340);
        return Row(left, right).Spaced(Theme.Space.Medium).Padded(new Insets(Theme.Space.Roomy, Theme.Space.Modest)).Aligned(Align.Start, Align.Start)
            .With(Plate(Theme.Parchment));
    }
}
