namespace KOB;

/// <summary>Sizes the view of the dungeon so that it always shows the rooms' whole width. Lengths are in world units.</summary>
public sealed class Ortho : Component
{
    /// <summary>The shape of the canvas, and the widest that the view's own formulas ever count with.</summary>
    public const float CanvasAspect = Viewport.CanvasWidth / Viewport.CanvasHeight;

    /// <summary>Half the width of what the view shows.</summary>
    public float width { get; init; } = DungeonLayout.HalfViewWidth;

    /// <summary>Width over height; a window taller than the canvas counts as it is, a wider one as the canvas.</summary>
    public float Aspect => MathF.Min(WindowAspect, CanvasAspect);

    /// <summary>The height of the window that the camera scrolls through.</summary>
    public float Distance => (width - 1) * 2 / Aspect;

    public float Width => width;

    /// <summary>Half the height of what the window shows.</summary>
    public float Height => width / Aspect;

    private float WindowAspect
    {
        get
        {
            var window = Scene.Viewport.VisibleRect;
            return window.Height > 0 ? window.Width / window.Height : CanvasAspect;
        }
    }

    // The canvas always spans the whole width; a taller window shows more above and below it by itself.
    protected override void Awake() => Scene.Camera.HalfHeight = width / CanvasAspect;
}
