namespace KOB;

/// <summary>
/// Keeps a picture pinned to the top of the canvas reaching up to the top of a window taller than the canvas: it grows by
/// the same share across and down, so that it keeps its shape, and its foot stays where it was drawn to stand.
/// </summary>
public sealed class ReachesWindowTop(Vector2 size) : Component
{
    protected override void Awake() => LateUpdate();

    protected override void LateUpdate()
    {
        var above = MathF.Max(0, (Scene.Viewport.VisibleRect.Height - Viewport.CanvasHeight) / 2);
        Object.Size = size * ((size.Y + above) / size.Y);
        Object.Position = new Vector2(Object.Position.X, above);
    }
}
