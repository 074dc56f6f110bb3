using Gloomcellar.Desktop;
using SkiaSharp;

namespace Gloomcellar.Playtest;

/// <summary>
/// What the benchmark draws on: the game's own window when there is a display, otherwise memory, drawn in the same way as a
/// window that draws on the processor draws its frames, in bands on all the cores.
/// </summary>
internal sealed class BenchScreen : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private readonly GameWindow? window = TryOpenWindow();
    private readonly SoftwareSurface? memory;

    public BenchScreen() => memory = window is null ? SoftwareSurface.WithoutWindow() : null;

    public bool IsWindow => window is not null;

    /// <summary>The bytes of the textures that the window's drawing holds, if it draws with OpenGL.</summary>
    public long? TextureBytes => window?.TextureBytes;
    public string Description => window?.Description ?? "the processor, in bands as in a window, for there is no display";

    /// <summary>Returns once the drawing has really been carried out.</summary>
    public void Draw(Action<SKCanvas> draw)
    {
        if (window is not null)
        {
            draw(window.BeginFrame());
            window.FinishDrawing();
        }
        else
        {
            draw(memory!.CanvasOf(new SKSizeI(Width, Height)));
            memory.Finish();
        }
    }

    /// <summary>Work that runs and draws one frame of the scene.</summary>
    public Action FrameOf(Scene scene)
    {
        Action<SKCanvas> frame = canvas => scene.RunFrame(FrameClock.Step, canvas);
        return () => Draw(frame);
    }

    public void Dispose()
    {
        window?.Dispose();
        memory?.Dispose();
    }

    private static GameWindow? TryOpenWindow()
    {
        try
        {
            return GameWindow.Open("Benchmark", new SKSizeI(Width, Height));
        }
        catch (StartupException)
        {
            return null;
        }
    }
}
