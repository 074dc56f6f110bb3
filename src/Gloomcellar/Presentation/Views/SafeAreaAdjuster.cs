namespace KOB.Views;

/// <summary>Scales a panel, when it wakes, so that it is as tall as the canvas, within bounds.</summary>
public sealed class SafeAreaAdjuster : Component
{
    private float defaultHeight;

    public float MinHeight { get; init; } = 1600;
    public float MaxHeight { get; init; } = 1920;

    public SceneObject RectTransform => Object;

    public void AdjustToSafeArea()
    {
        // A panel that waits for a layout has no height yet, and no scale would make it fit.
        if (defaultHeight > 0)
        {
            RectTransform.Scaled(Math.Clamp(Viewport.CanvasHeight, MinHeight, MaxHeight) / defaultHeight);
        }
    }

    protected override void Awake()
    {
        defaultHeight = RectTransform.Size.Y;
        AdjustToSafeArea();
    }
}
