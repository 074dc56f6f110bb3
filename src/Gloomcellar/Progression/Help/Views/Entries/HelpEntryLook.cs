namespace KOB.Help;

/// <summary>What every entry of the help looks like: a purple card with a lit picture, a headline and text on parchment.</summary>
public static class HelpEntryLook
{
    public const float PictureSize = 200;

    public static TextStyle HeadlineStyle => Theme.Heading with { Horizontal = Align.Start, Size = Theme.TextSize.Headline };

    public static TextStyle ReadingStyle => Theme.Reading with { Size = Theme.TextSize.Compact, Horizontal = Align.Start, Wraps = true };

    public static TextStyle LineStyle => Theme.Reading with { Size = Theme.TextSize.Caption, Horizontal = Align.Start, Wraps = true, Weight = FontWeight.Bold };

    /// <summary>A text of running lines that grows with what it holds.</summary>
    public static Label Reading(TextStyle? style = null) => Label(style ?? ReadingStyle).Fitted(Axes.Vertical);

    /// <summary>The picture in a sunken, torch-lit frame.</summary>
    public static SceneObject Framed(INode picture, float size = PictureSize) =>
        Group("Picture frame", Node(Plate(Theme.Well)).Stretched(), Glow(0.5f), picture.Object.Stretched(new Insets(Theme.Space.Snug, Theme.Space.Snug)))
            .Sized(size);

    /// <summary>A card with the header on top and the reading below, which carries the view, its entry and its new mark.</summary>
    public static T Card<T>(T view, INode header, params ReadOnlySpan<INode> reading) where T : Component
    {
        var mark = Badge(Text("help_new_mark", Theme.Caption)).Named("New").Inactive();
        var page = Parchment(reading).Spaced(Theme.Space.Modest).Padded(new Insets(Theme.Space.Large, Theme.Space.Roomy));
        Column(header, page).Spaced(Theme.Space.Medium).Padded(new Insets(Theme.Space.Regular, Theme.Space.Regular)).Fitted(Axes.Vertical)
            .Named(typeof(T).Name)
            .With(Plate(Theme.Panel), view, new HelpViewEntry { NewHintObject = mark.Object })
            .Holding(mark);
        return view;
    }

    /// <summary>The picture beside a headline and what goes under it.</summary>
    public static RowLayout Header(INode picture, Label headline, params ReadOnlySpan<INode> below) =>
        Row(picture, Column([headline.Tall(Theme.RowHeight.Icon), .. below]).Spaced(Theme.Space.Small).Aligned(Align.Stretch, Align.Center).Growing())
            .Spaced(Theme.Space.Roomy).Aligned(Align.Start, Align.Center).Fitted(Axes.Vertical);
}
