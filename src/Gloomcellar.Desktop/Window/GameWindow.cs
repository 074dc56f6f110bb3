using KOB.Kit;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gloomcellar.Desktop;

/// <summary>
/// A resizable window with a Skia canvas in it: on OpenGL where that is to be had, in memory otherwise.
/// A process has one at a time, and uses it from its main thread.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    // Hidden at first, so that an attempt at OpenGL that comes to nothing does not flash up.
    private const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly WindowSurface surface;

    private GameWindow(SDL_Window* handle, WindowSurface surface)
    {
        Handle = handle;
        this.surface = surface;
        // Any smaller, and the canvas would draw its smallest text too small to read.
        SDL_SetWindowMinimumSize(handle, Theme.SmallestWindow.Width, Theme.SmallestWindow.Height);
        SDL_ShowWindow(handle);
    }

    public bool UsesOpenGl => surface is GlSurface;

    /// <summary>The bytes of the textures held for drawing with OpenGL, for a report; none without it.</summary>
    public long? TextureBytes => (surface as GlSurface)?.TextureBytes;

    /// <summary>What does the drawing, for a log or a report.</summary>
    public string Description => surface.Description;

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    internal SDL_Window* Handle { get; }
    internal bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Whether the desktop says that nothing of the window can be seen.</summary>
    internal bool IsCovered => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_OCCLUDED) != 0;

    /// <param name="size">In the desktop's units. Left out, the window is 9:16 at 90% of the desktop's height.</param>
    /// <exception cref="StartupException">There is no display, or it gives no window.</exception>
    public static GameWindow Open(string title, SKSizeI? size = null)
    {
        Display.Connect();
        var wanted = size ?? Display.OpeningSize();
        var drawing = DrawingChoices.FromEnvironment();
        var withGl = drawing == DrawingChoice.OpenGl || (drawing == DrawingChoice.Automatic && DrawingChoices.MayHaveAGraphicsCard());
        if (((withGl ? TryOpenWithGl(title, wanted, takesAnyOpenGl: drawing == DrawingChoice.OpenGl) : null)
            ?? TryOpenWithoutGl(title, wanted)) is { } window)
        {
            return window;
        }

        var reason = SDL_GetError();
        Display.Disconnect();
        throw new StartupException($"The window could not be opened. {reason}");
    }

    /// <summary>Gives the viewport the window's present size and density.</summary>
    public void Fit(Viewport viewport)
    {
        var size = PixelSize;
        viewport.Resize(size.Width, size.Height, MathF.Max(1, SDL_GetWindowDisplayScale(Handle)));
    }

    /// <summary>The canvas to draw the whole of the next frame on, of <see cref="PixelSize"/>.</summary>
    public SKCanvas BeginFrame() => surface.CanvasOf(PixelSize);

    /// <summary>Waits until the frame is really drawn, but not for the display. This is where to stop a stopwatch.</summary>
    public void FinishDrawing() => surface.Finish();

    /// <summary>Shows the frame. This may wait for the display's next refresh.</summary>
    public void Present() => surface.Present();

    /// <summary>Sets the text of the title bar, and of the window's entry in the task bar.</summary>
    internal bool SetTitle(string title) => SDL_SetWindowTitle(Handle, title);

    /// <summary>Asks the desktop to draw the eye to the window until it has the focus.</summary>
    internal bool Flash() => SDL_FlashWindow(Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        Display.Disconnect();
    }

    internal Vector2 ToPixels(Vector2 windowPoint) => windowPoint * SDL_GetWindowPixelDensity(Handle);

    private static GameWindow? TryOpenWithGl(string title, SKSizeI size, bool takesAnyOpenGl)
    {
        GlSurface.RequestBuffers();
        var handle = Create(title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is not null && GlSurface.TryCreate(handle, takesAnyOpenGl) is { } surface)
        {
            return new GameWindow(handle, surface);
        }

        SDL_DestroyWindow(handle);
        return null;
    }

    private static GameWindow? TryOpenWithoutGl(string title, SKSizeI size)
    {
        // SDL would try the graphics drivers once more for its copying, and make the window anew for each of them.
        if (SDL_GetCurrentVideoDriver() is "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        var handle = Create(title, size);
        return handle is null ? null : new GameWindow(handle, new SoftwareSurface(handle));
    }

    private static SDL_Window* Create(string title, SKSizeI size, SDL_WindowFlags flags = 0) =>
        SDL_CreateWindow(title, size.Width, size.Height, flags | CommonFlags);
}
