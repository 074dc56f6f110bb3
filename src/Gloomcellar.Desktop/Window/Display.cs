using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gloomcellar.Desktop;

/// <summary>The connection to the desktop.</summary>
internal static unsafe class Display
{
    private const float ShareOfHeight = 0.9f;
    private const float Aspect = Viewport.CanvasWidth / Viewport.CanvasHeight;

    /// <exception cref="StartupException">There is no display.</exception>
    public static void Connect()
    {
        SDL_SetAppMetadata(App.Name, App.Version, App.Identifier);
        SetHints();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            Disconnect();
            throw new StartupException("There is no display to open a window on. Start the game from a desktop.");
        }
    }

    public static void Disconnect() => SDL_Quit();

    /// <summary>The canvas's shape at most of the desktop's height, in the desktop's own units.</summary>
    public static SKSizeI OpeningSize()
    {
        SDL_Rect whole, usable;
        var display = SDL_GetPrimaryDisplay();
        if (!SDL_GetDisplayBounds(display, &whole) || !SDL_GetDisplayUsableBounds(display, &usable))
        {
            return new SKSizeI(540, 960);
        }

        var height = MathF.Min(whole.h * ShareOfHeight, MathF.Min(usable.h, usable.w / Aspect));
        return new SKSizeI((int)MathF.Round(height * Aspect), (int)MathF.Round(height));
    }

    // An environment variable of a hint's name overrides it.
    private static void SetHints()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");

        // This game sits beside other work for hours: it takes the click that focuses it, and leaves the desktop be.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With this extension a quick click arrives twice under a window manager that grabs the button and replays it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Looking any further would fill the terminal with complaints, or take over a text console.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }
    }
}
