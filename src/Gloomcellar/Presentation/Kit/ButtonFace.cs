namespace KOB.Kit;

/// <summary>The look of a button: a glossy cap on a dark base. It lights up under the pointer and sinks when pressed.</summary>
/// <param name="layout">Places the content, which rides on the cap.</param>
/// <param name="content">Greys out while the control is disabled.</param>
public sealed class ButtonFace(Control control, LayoutGroup? layout = null, CanvasGroup? content = null) : Graphic
{
    /// <summary>How far the cap stands above the base.</summary>
    public const float Depth = 10;

    private ControlState state;

    public required Brush Fill { get; set; }
    public float CornerRadius { get; init; } = Theme.CornerRadius;

    /// <summary>Keeps the cap down and amber.</summary>
    public bool IsSelected { get; set; }

    private float Sink => state == ControlState.Pressed ? Depth * 0.8f : IsSelected ? Depth / 2 : 0;

    private Brush CapFill => state switch
    {
        ControlState.Disabled => Theme.Disabled,
        _ when IsSelected => Theme.Amber,
        ControlState.Hovered => Fill.Lighter(0.16f),
        ControlState.Pressed => Fill.Darker(0.12f),
        _ => Fill,
    };

    public override bool TellsLook(out GraphicLook look)
    {
        look = new GraphicLook(
            Fill: CapFill, Measures: new Vector4(Sink, CornerRadius, state == ControlState.Disabled ? 1 : 0, 0));
        return true;
    }

    public override void Draw(Painter painter) => painter.DrawRemembered(
        new ShapeLook(typeof(ButtonFace), CapFill, default, new Vector4(Sink, CornerRadius, state == ControlState.Disabled ? 1 : 0, 0)),
        Object.Rect, this, static (painter, area, face) => face.DrawShapes(painter, area));

    private void DrawShapes(Painter painter, Rect area)
    {
        var body = area.Inset(new Insets(0, Top: Sink, 0, 0));
        var cap = body.Inset(new Insets(0, 0, 0, Bottom: Depth - Sink)).Inset(Theme.OutlineWidth);
        var capRadius = MathF.Min(CornerRadius - Theme.OutlineWidth, MathF.Min(cap.Width, cap.Height) / 2);
        var fill = CapFill;
        painter.FillRect(body, Theme.Ink, CornerRadius);
        painter.FillRect(body.Inset(Theme.OutlineWidth), fill.Bottom.Darker(0.38f), capRadius);
        painter.FillRect(cap, fill, capRadius);
        if (state != ControlState.Disabled)
        {
            var margin = MathF.Max(14, capRadius * 0.7f);
            var gloss = new Rect(cap.Left + margin, cap.Top - 13, cap.Width - 2 * margin, 7);
            painter.FillRect(gloss, Color.White.Faded(0.35f), gloss.Height / 2);
        }
    }

    protected override void Awake()
    {
        BlocksPointer = true;
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        state = control.State;
        layout?.Padding = layout.Padding with { Top = Sink, Bottom = Depth - Sink };
        content?.IsGrey = state == ControlState.Disabled;
        content?.Alpha = state == ControlState.Disabled ? 0.6f : 1;
    }
}
