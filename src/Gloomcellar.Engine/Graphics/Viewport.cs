namespace Gloomcellar.Engine;

/// <summary>
/// Fits the canvas into the middle of the window. The canvas is always 1080 by 1920, with its origin at the bottom
/// left; a window of another shape shows more around it.
/// </summary>
public sealed class Viewport
{
    public const float CanvasWidth = 1080;
    public const float CanvasHeight = 1920;

    public static Vector2 CanvasSize => new(CanvasWidth, CanvasHeight);

    public Vector2 PixelSize { get; private set; } = CanvasSize;

    /// <summary>Pixels per point of the desktop: 2 on a display of double density.</summary>
    public float Density { get; private set; } = 1;

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => MathF.Min(PixelSize.X / CanvasWidth, PixelSize.Y / CanvasHeight);

    /// <summary>All that the window shows, in canvas units.</summary>
    public Rect VisibleRect => Rect.Around(CanvasSize / 2, PixelSize / Scale);

    /// <summary>To the window's pixels, which count from the top left.</summary>
    public Matrix3x2 CanvasToPixels =>
        Matrix3x2.CreateTranslation(-CanvasSize / 2) * new Matrix3x2(Scale, 0, 0, -Scale, PixelSize.X / 2, PixelSize.Y / 2);

    public void Resize(int pixelWidth, int pixelHeight, float density = 1)
    {
        PixelSize = new Vector2(Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));
        Density = density;
    }

    public Vector2 PixelToCanvas(Vector2 pixel) => (pixel - PixelSize / 2) / new Vector2(Scale, -Scale) + CanvasSize / 2;
}
