using System.Xml;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Gloomcellar.Desktop;

internal static unsafe class WindowIcon
{
    private const int Side = 128;

    /// <summary>The first SVG of a run takes as long to draw as the window takes to open, so the two go side by side.</summary>
    public static Task<SKBitmap> BeginToRender() =>
        Task.Run(() => Render(Path.Combine(AppContext.BaseDirectory, "content", "art", "app", "icon.svg")));

    public static void Set(GameWindow window, Task<SKBitmap> icon, Log log)
    {
        try
        {
            using var bitmap = icon.GetAwaiter().GetResult();
            var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);

            // Some desktops take no icon from a window, which is no fault.
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or XmlException or InvalidDataException)
        {
            log.Error($"The window's icon could not be loaded. {error.Message}");
        }
    }

    private static SKBitmap Render(string svgPath)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(svgPath) ?? throw new InvalidDataException("It draws nothing.");
        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / picture.CullRect.Width, Side / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
