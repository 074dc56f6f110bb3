namespace KOB.Kit;

/// <summary>The pieces that every screen is declared from. Each call builds a new, unattached tree.</summary>
public static partial class Widgets
{
    /// <summary>The text of a key.</summary>
    public static Label Text(string key, TextStyle? style = null) => Label(style ?? Theme.Body).With(new LocalizedText(key));

    /// <summary>A label that its view fills in.</summary>
    public static Label Label(TextStyle style, string text = "") => Node(new Label(text, style));

    public static Picture Icon(Sprite? sprite, float size = Theme.IconSize.Regular) => Node(new Picture(sprite)).Sized(size);

    public static RowLayout Row(params ReadOnlySpan<INode> children) => Node(new RowLayout()).Spaced(Theme.Gap).Holding(children);

    public static ColumnLayout Column(params ReadOnlySpan<INode> children) =>
        Node(new ColumnLayout()).Spaced(Theme.Gap).Holding(children);

    public static GridLayout Grid(Vector2 cellSize, params ReadOnlySpan<INode> children) =>
        Node(new GridLayout(cellSize)).Spaced(Theme.Gap).Holding(children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static SceneObject Spacer() => Group("Spacer").Growing();

    /// <summary>A raised purple column.</summary>
    public static ColumnLayout Panel(params ReadOnlySpan<INode> children) =>
        Column(children).Padded(Theme.Gap).With(Plate(Theme.Panel));

    /// <summary>A dark, sunken column, for pictures and lists.</summary>
    public static ColumnLayout Well(params ReadOnlySpan<INode> children) =>
        Column(children).Padded(Theme.Gap).With(Plate(Theme.Well));

    /// <summary>A light column for reading; use <see cref="Theme.Reading"/> on it.</summary>
    public static ColumnLayout Parchment(params ReadOnlySpan<INode> children) =>
        Column(children).Padded(new Insets(Theme.Space.Broad, Theme.Space.Wide)).With(Plate(Theme.Parchment));

    /// <summary>One line of a table on parchment: what it is on the left, how much on the right.</summary>
    public static RowLayout Fact(Caption name, Label value) =>
        Row(name.ToLabel(Theme.Reading with { Horizontal = Align.Start }).Growing(), value);

    /// <summary>A round-cornered, outlined ground for the object it is put on.</summary>
    public static Box Plate(Brush fill, float cornerRadius = Theme.CornerRadius) =>
        new(fill) { CornerRadius = cornerRadius, Outline = Theme.Ink, OutlineWidth = Theme.OutlineWidth, BlocksPointer = true };

    /// <summary>A dark pill with an icon on its left end and an amount inside.</summary>
    public static RowLayout Counter(Sprite icon, Label amount) =>
        Row(amount).Padded(new Insets(Left: 64, Top: 0, Right: 22, Bottom: 0)).Aligned(Align.End, Align.Center).Tall(68)
            .With(Plate(Theme.Night, cornerRadius: Theme.Radius.Counter))
            .Holding(Icon(icon, Theme.IconSize.Large).Pinned(Anchor.Left, x: -12));

    /// <summary>A red count or mark on the top right corner of its parent.</summary>
    public static RowLayout Badge(Label text) =>
        Row(text).Padded(new Insets(Theme.Space.Modest, 0)).Tall(Theme.LineHeight.Badge).Fitted().Pinned(Anchor.TopRight, 14, 14)
            .With(Plate(Theme.Red, cornerRadius: Theme.Radius.Badge));

    public static Bar Bar(Brush fill, float value = 0) => Node(new Bar(fill) { Value = value }).Tall(Theme.LineHeight.Regular);

    /// <summary>A bar with words on it.</summary>
    public static Bar Bar(Brush fill, Label text, float value = 0) =>
        Bar(fill, value).Tall(Theme.LineHeight.Heading).Holding(text.Stretched(new Insets(Theme.Space.Medium, 0)));

    public static Spinner Spinner() => Node(new Spinner()).Sized(140);

    /// <summary>A pool of torchlight to stand a picture in.</summary>
    public static Glow Glow(float strength = 0.5f) => Node(new Glow { Color = Theme.Torchlight.Faded(strength) }).Stretched();

    /// <summary>The light that a flame sheds on what is behind it.</summary>
    public static Glow Light(Color color, float size) =>
        Node(new Glow { Color = color.Faded(0.45f), IsAdditive = true }).Sized(size);

    /// <summary>A playing card: a lit picture in a coloured frame, with a name under it.</summary>
    public static ColumnLayout Card(Color color, INode picture, Caption name) =>
        Column(
                Well(Glow(), picture.Growing()).Growing(),
                name.ToLabel(Theme.Caption).Tall(Theme.LineHeight.Amount))
            .Spaced(Theme.Space.Touching).Padded(Theme.Space.Small).Sized(230, 330).With(Plate(new Brush(color.Lighter(0.12f), color.Darker(0.12f))));
}
