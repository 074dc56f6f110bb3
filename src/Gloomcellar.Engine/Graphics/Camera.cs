namespace Gloomcellar.Engine;

/// <summary>The view onto the world, which is everything that is not below a <see cref="ScreenCanvas"/>.</summary>
public sealed class Camera
{
    /// <summary>The world point in the middle of the canvas.</summary>
    public Vector2 Position { get; set; }

    /// <summary>World units from the middle of the canvas to its top.</summary>
    public float HalfHeight { get; set; } = Viewport.CanvasHeight / 2;

    public Color Background { get; set; } = Color.Black;

    /// <summary>One bit for each <see cref="SceneObject.Layer"/> that is shown.</summary>
    public int VisibleLayers { get; set; } = ~0;

    /// <summary>Canvas units per world unit.</summary>
    public float Zoom => Viewport.CanvasHeight / 2 / HalfHeight;

    internal Matrix3x2 WorldToCanvas => Matrix3x2.CreateScale(Zoom) with { Translation = ToCanvas(default) };

    public Vector2 ToCanvas(Vector2 worldPoint) => (worldPoint - Position) * Zoom + Viewport.CanvasSize / 2;

    public Vector2 ToWorld(Vector2 canvasPoint) => (canvasPoint - Viewport.CanvasSize / 2) / Zoom + Position;

    /// <summary>From the object's own space to the canvas, whether it stands in the world or on the screen.</summary>
    public Matrix3x2 LocalToCanvas(SceneObject target) =>
        target.FindAbove<ScreenCanvas>() is null ? target.LocalToWorld * WorldToCanvas : target.LocalToWorld;

    /// <summary>Where the object's rectangle appears on the canvas.</summary>
    public Rect CanvasRect(SceneObject target) => target.Rect.Transformed(LocalToCanvas(target));
}
