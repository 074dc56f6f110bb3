using SkiaSharp;

namespace Gloomcellar.Desktop;

/// <summary>A way to get what Skia draws into a window.</summary>
internal abstract class WindowSurface : IDisposable
{
    private SKSurface? surface;
    private SKSizeI size;

    /// <summary>For the log.</summary>
    public abstract string Description { get; }

    /// <summary>The canvas of the next frame. It holds nothing that can be relied on.</summary>
    public SKCanvas CanvasOf(SKSizeI pixelSize)
    {
        StartFrame();
        if (surface is null || size != pixelSize)
        {
            surface?.Dispose();
            size = pixelSize;
            surface = Create(size) ?? throw new InvalidOperationException($"{Description} cannot draw {size} pixels.");
        }

        return Begin(surface);
    }

    /// <summary>Returns once all that was drawn has really been carried out.</summary>
    public virtual void Finish()
    {
    }

    public void Present()
    {
        if (surface is not null)
        {
            Show(surface);
        }
    }

    public virtual void Dispose() => surface?.Dispose();

    /// <summary>Comes before every frame is drawn.</summary>
    protected virtual void StartFrame()
    {
    }

    protected abstract SKSurface? Create(SKSizeI pixelSize);

    /// <summary>The canvas to draw the frame on, which ends up in the surface.</summary>
    protected virtual SKCanvas Begin(SKSurface surface) => surface.Canvas;

    protected abstract void Show(SKSurface frame);
}
