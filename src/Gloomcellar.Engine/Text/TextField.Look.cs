using static Gloomcellar.Engine.Nodes;

namespace Gloomcellar.Engine;

// The label, the selection and the caret sit on a line that slides sideways behind a mask.
public sealed partial class TextField
{
    // Seconds for the caret to come and go once.
    private const float BlinkPeriod = 1;
    private const float PlaceholderAlpha = 0.45f;
    private const float SelectionAlpha = 0.3f;

    private readonly SceneObject line = new("Line");
    private readonly Label label = Node(new Label("", OneLine(style)) { IsRich = false });
    private readonly Box selection = Node(new Box(style.Color.Faded(SelectionAlpha)));
    private readonly Box caret = Node(new Box(style.Color));
    private float blinkTime;
    private float scroll;

    private float CaretWidth => style.Size / 14;

    /// <summary>Kept free at both ends of the line, so that the mask cuts neither the caret nor an outline.</summary>
    private float Margin => CaretWidth + style.OutlineWidth;

    public override void Update() => blinkTime = (blinkTime + Scene.Time.Delta) % BlinkPeriod;

    protected override void Awake()
    {
        var height = style.Size * LineBreaker.LineHeight;
        line.Pinned(new Vector2(LayoutGroup.Offset(style.Horizontal, 1), 0.5f)).Holding(
            selection.Named("Selection").Tall(height).Pivoted(Anchor.Left),
            label.Fitted().Pivoted(Anchor.Left),
            caret.Named("Caret").Sized(CaretWidth, height));
        Object.With(new HitBox()).Holding(Node(new Mask()).Stretched(Padding).Holding(line));
        Show();
    }

    private static TextStyle OneLine(TextStyle style) =>
        style with { MinSize = null, Wraps = false, Horizontal = Align.Start, Vertical = Align.Center };

    private void RestartBlink() => blinkTime = 0;

    private void ShowText()
    {
        label.Text = Text.Length > 0 ? Text : Placeholder;
        label.Alpha = Text.Length > 0 ? 1 : PlaceholderAlpha;
    }

    private void Show()
    {
        ShowText();
        var (left, right) = (label.OffsetOf(editor.SelectionStart), label.OffsetOf(editor.SelectionEnd));
        selection.Enabled = IsFocused && editor.HasSelection;
        selection.Object.Position = new Vector2(left, 0);
        selection.Object.Size = selection.Object.Size with { X = right - left };

        caret.Enabled = IsFocused && !editor.HasSelection && blinkTime < BlinkPeriod / 2;
        caret.Object.Position = new Vector2(label.OffsetOf(editor.Caret), 0);
        Slide(IsFocused ? caret.Object.Position.X : 0);
    }

    /// <summary>Aligns a text that fits, and moves a longer one just far enough to have this point of it in sight.</summary>
    private void Slide(float inSight)
    {
        var room = Object.Size.X - Padding.Horizontal - 2 * Margin;
        var width = label.OffsetOf(label.Text.Length);

        // There is no room at all before the first layout.
        var scrolls = room > 0 && width > room;
        scroll = scrolls ? Math.Clamp(Math.Clamp(scroll, inSight - room, inSight), 0, width - room) : 0;
        var shownWidth = scrolls ? room : width;
        line.Position = new Vector2(Margin - LayoutGroup.Offset(style.Horizontal, shownWidth + 2 * Margin) - scroll, 0);
    }

    /// <summary>The place in the text that is nearest to a point of the canvas.</summary>
    private int PlaceAt(Vector2 canvasPoint)
    {
        var x = Matrix3x2.Invert(Scene.Camera.LocalToCanvas(line), out var toLine) ? Vector2.Transform(canvasPoint, toLine).X : 0;
        var places = editor.Places;
        var nearest = 0;
        while (nearest + 1 < places.Length && x > (label.OffsetOf(places[nearest]) + label.OffsetOf(places[nearest + 1])) / 2)
        {
            nearest++;
        }

        return places[nearest];
    }
}
