using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gloomcellar.Desktop;

/// <summary>Draws in memory and copies each frame to the window: slow, but it works on any display.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : WindowSurface
{
    public override string Description => "the processor";

    protected override SKSurface? Create(SKSizeI pixelSize) =>
        SKSurface.Create(new SKImageInfo(pixelSize.Width, pixelSize.Height, SKColorType.Bgra8888, SKAlphaType.Premul));

    protected override void Show(SKSurface frame)
    {
        // Asked for each time, because a resize replaces it. Its pixel format is the display's, and the blit converts.
        var target = SDL_GetWindowSurface(window);
        using var pixels = frame.PeekPixels();
        var (width, height) = (pixels.Width, pixels.Height);
        var source = SDL_CreateSurfaceFrom(width, height, SDL_PIXELFORMAT_BGRX32, pixels.GetPixels(), pixels.RowBytes);
        SDL_BlitSurface(source, null, target, null);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(window);
    }
}
