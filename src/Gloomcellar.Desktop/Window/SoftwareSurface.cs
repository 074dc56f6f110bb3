using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gloomcellar.Desktop;

/// <summary>
/// Draws in memory and copies each frame to the window; it works on any display. The frame is recorded first and then
/// drawn in horizontal bands by as few threads as draw it in time (<see cref="DrawingThreads"/>), up to one on each processor.
/// The recording keeps where each of its parts lands, so that a band plays only those that reach into it.
/// </summary>
internal sealed unsafe class SoftwareSurface : WindowSurface
{
    // Below this many rows a band costs more in going through the recording than its pixels take to draw.
    private const int FewestRowsInABand = 24;
    private const int MostThreads = 16;

    // Bands come in more than the threads, for they do not all take as long: a thread that is done takes the next.
    private const int BandsPerThread = 2;

    private readonly SDL_Window* window;
    private readonly SKPictureRecorder recorder = new();
    private readonly BandDrawers drawers = new(Math.Clamp(Environment.ProcessorCount, 1, MostThreads));
    private SKSurface? frame;
    private SKSizeI size;
    private bool isRecording;
    private DrawingThreads threads = DrawingThreads.First;

    public SoftwareSurface(SDL_Window* window) => this.window = window;

    /// <summary>One that draws its frames as a window's does, for a window that is not there: it must not be shown.</summary>
    public static SoftwareSurface WithoutWindow() => new(null);

    public override string Description => "the processor";

    public override void Finish()
    {
        if (!isRecording || frame is null)
        {
            return;
        }

        isRecording = false;
        using var picture = recorder.EndRecording();
        var start = Stopwatch.GetTimestamp();
        drawers.Draw(picture, threads.Count);
        var before = threads.Count;
        threads = threads.After(Stopwatch.GetElapsedTime(start).TotalMilliseconds, drawers.Threads);
        if (threads.Count != before)
        {
            Divide();
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        drawers.Dispose();
        recorder.Dispose();
    }

    protected override void StartFrame()
    {
        // A frame that was begun and never shown is dropped.
        if (isRecording)
        {
            isRecording = false;
            recorder.EndRecording().Dispose();
        }
    }

    protected override SKSurface? Create(SKSizeI pixelSize)
    {
        frame = SKSurface.Create(new SKImageInfo(pixelSize.Width, pixelSize.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        size = pixelSize;
        Divide();
        return frame;
    }

    protected override SKCanvas Begin(SKSurface surface)
    {
        isRecording = true;
        return recorder.BeginRecording(SKRect.Create(size.Width, size.Height), useRTree: true);
    }

    protected override void Show(SKSurface frame)
    {
        Finish();

        // Asked for each time, because a resize replaces it. Its pixel format is the display's, and the blit converts.
        var target = SDL_GetWindowSurface(window);
        using var pixels = frame.PeekPixels();
        var (width, height) = (pixels.Width, pixels.Height);
        var source = SDL_CreateSurfaceFrom(width, height, SDL_PIXELFORMAT_BGRX32, pixels.GetPixels(), pixels.RowBytes);
        SDL_BlitSurface(source, null, target, null);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(window);
    }

    // One thread draws the frame whole; more share twice as many bands.
    private void Divide()
    {
        if (frame is not null)
        {
            using var pixels = frame.PeekPixels();
            var wanted = threads.Count == 1 ? 1 : BandsPerThread * threads.Count;
            drawers.Divide(pixels.GetPixels(), pixels.Info, pixels.RowBytes, Math.Clamp(size.Height / FewestRowsInABand, 1, wanted));
        }
    }
}
