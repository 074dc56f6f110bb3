namespace Gloomcellar.Engine;

/// <summary>
/// Shows a text in its object's rectangle. A side of no length sets no limit, so a label without a size simply gathers
/// around its position. Rich text knows the tags b, s (struck through), color, size, voffset, br and sprite name.
/// </summary>
public sealed class Label(string text, TextStyle style) : Graphic, IMeasurable
{
    private readonly ShapedText shaped = new();
    private readonly TextDrawing drawing = new();

    // Each stage is made when first asked for, from the one before. Measuring needs only the first two.
    private bool isShaped;
    private Vector2 naturalSize;
    private (Vector2 Room, TextLayout Layout)? fitted;
    private TextLayout? drawn;

    public string Text { get; set => Change(ref field, value); } = text;
    public TextStyle Style { get; set => Change(ref field, value); } = style;

    /// <summary>While false, tags are shown as they stand.</summary>
    public bool IsRich { get; set => Change(ref field, value); } = true;

    /// <summary>The text as it reads: without tags, and with each icon as its name in square brackets.</summary>
    public string PlainText => IsRich && Text.Contains('<') ? TextParser.Strip(Text, Style) : Text;

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize => Object.IsInScene ? Layout.FontSize : Style.Size;

    /// <summary>Whether the text does not fit its rectangle, even at the smallest size that it may take.</summary>
    public bool Overflows => Object.IsInScene && (!Layout.Fits || IsSqueezedOut);

    public override Rect Bounds => Object.IsInScene ? TextArea.Inset(-Overhang() * Layout.FontSize) : Object.Rect;

    public override bool TellsLook(out GraphicLook look)
    {
        look = new GraphicLook(What: Text, How: Style, Measures: new Vector4(IsRich ? 1 : 0, 0, 0, 0));
        return true;
    }

    private ShapedText Shaped
    {
        get
        {
            if (!isShaped)
            {
                shaped.Shape(Text, Style, IsRich, Scene.Shared<Fonts>());
                naturalSize = TextLayout.Fit(shaped, Style, Vector2.PositiveInfinity).Extent;
                isShaped = true;
            }

            return shaped;
        }
    }

    private TextLayout Layout
    {
        get
        {
            var room = Object.Size;
            if (fitted?.Room != room)
            {
                fitted = (room, TextLayout.Fit(Shaped, Style, new Vector2(Limit(room.X), Limit(room.Y))));
            }

            return fitted.Value.Layout;
        }
    }

    private Rect TextArea
    {
        get
        {
            var (room, extent) = (Object.Rect, Layout.Extent);
            var spare = room.Size - extent;
            var top = room.Top - LayoutGroup.Offset(Style.Vertical, spare.Y);
            return new Rect(room.Left + LayoutGroup.Offset(Style.Horizontal, spare.X), top - extent.Y, extent.X, extent.Y);
        }
    }

    /// <summary>Whether a layout has left no room at all, which is not the same as having been given no size.</summary>
    private bool IsSqueezedOut => Layout.Extent.X > 0 && (Object.Size.X <= 0 || Object.Size.Y <= 0)
        && Object.TakesPartInLayout && Object.Parent?.Get<LayoutGroup>() is not null;

    /// <summary>Nothing until the label is in a scene, which has the fonts.</summary>
    public Vector2 Measure(float maxWidth)
    {
        if (!Object.IsInScene)
        {
            return default;
        }

        var unbroken = Shaped;
        if (naturalSize.X <= Limit(maxWidth))
        {
            return naturalSize;
        }

        // A line that shrinks keeps its height, so that its neighbours stay where they are.
        var extent = TextLayout.Fit(unbroken, Style, new Vector2(maxWidth, float.PositiveInfinity)).Extent;
        return Style.Wraps ? extent : extent with { Y = naturalSize.Y };
    }

    public override void Draw(Painter painter)
    {
        var layout = Layout;
        if (drawn != layout)
        {
            drawing.Build(Shaped, layout, Style, Scene.Shared<Fonts>());
            drawn = layout;
        }

        var area = TextArea;
        using var lines = painter.Transform(new Vector2(area.Left, area.Top), 0, new Vector2(layout.FontSize / Fonts.UnitsPerEm));
        drawing.Draw(painter, Style);
    }

    /// <summary>How far from the start of a single line the char at this index stands, trailing spaces included.</summary>
    internal float OffsetOf(int index) => Shaped.OffsetOf(index) * Layout.FontSize;

    protected override void OnDestroyed() => drawing.Clear();

    private static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;

    /// <summary>How many ems accents, icons, raised letters, outlines and shadows can reach beyond the lines.</summary>
    private float Overhang() => shaped.LargestRise
        + shaped.LargestSize * (0.25f + (Style.OutlineWidth + Style.ShadowOffset.Length()) / Style.Size);

    private void Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
        {
            return;
        }

        current = value;
        fitted = null;
        drawn = null;

        // No layout can depend on a text that has not been measured.
        if (isShaped)
        {
            isShaped = false;
            Object.InvalidateLayout();
        }
    }
}
