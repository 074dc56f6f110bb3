namespace Gloomcellar.Engine;

/// <summary>Keeps an object on the canvas as wide or tall as the whole window, however much that shows.</summary>
public sealed class WindowFiller(Axes axes = Axes.Both) : Component
{
    protected override void Awake() => LateUpdate();

    protected internal override void LateUpdate()
    {
        var window = Scene.Viewport.VisibleRect.Size;
        Object.Floats = true;
        Object.Size = new Vector2(
            (axes & Axes.Horizontal) != 0 ? window.X : Object.Size.X,
            (axes & Axes.Vertical) != 0 ? window.Y : Object.Size.Y);
    }
}
