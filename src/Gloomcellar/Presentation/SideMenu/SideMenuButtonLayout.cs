namespace KOB;

/// <summary>Lays out an entry of the side menu: its icon a square at the left end, its label in the rest beside it.</summary>
public sealed class SideMenuButtonLayout(SceneObject? iconRect, SceneObject? textRect) : Component
{
    private static readonly Vector2 anchorPos = Anchor.TopLeft;

    private Vector2 laidOutFor = new(float.NaN);

    /// <summary>Canvas units between the icon and the label.</summary>
    public float spacing { get; init; } = 20;

    public SceneObject rectTransform => Object;

    public void AdjustItems()
    {
        var (w, h) = (rectTransform.Size.X, rectTransform.Size.Y);
        laidOutFor = rectTransform.Size;
        Place(iconRect, x: 0, width: h, h);
        Place(textRect, x: h + spacing, width: w - h - spacing, h);
    }

    protected override void Awake() => AdjustItems();

    protected override void Start() => AdjustItems();

    protected override void LateUpdate()
    {
        if (iconRect is not null && textRect is not null && rectTransform.Size != laidOutFor)
        {
            AdjustItems();
        }
    }

    private static void Place(SceneObject? target, float x, float width, float height)
    {
        if (target is null)
        {
            return;
        }

        (target.AnchorMin, target.AnchorMax, target.Pivot) = (anchorPos, anchorPos, anchorPos);
        target.Position = new Vector2(x, 0);
        target.Size = new Vector2(MathF.Max(0, width), height);
    }
}
