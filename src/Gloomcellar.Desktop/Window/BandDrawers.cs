using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Gloomcellar.Desktop;

/// <summary>
/// Threads that play a recorded frame into one set of pixels, band by band of its rows, the calling thread among them: each
/// takes the next band that is left until none is. They wait for the next frame between frames, and allocate nothing for one.
/// A band plays only the parts of the recording that reach into it, if the recording knows where each of its parts lands.
/// </summary>
internal sealed class BandDrawers : IDisposable
{
    private readonly Worker[] workers;
    private readonly CountdownEvent done;
    private SKSurface?[] bands = [];
    private SKRect[] rows = [];
    private SKPicture? playing;
    private int next;
    private bool isDisposed;

    // The first error that a thread met in this frame, thrown again on the thread that asked for the frame.
    private ExceptionDispatchInfo? failure;

    /// <param name="threads">Threads that draw, the caller's among them.</param>
    public BandDrawers(int threads)
    {
        Threads = threads;
        done = new CountdownEvent(1);
        workers = new Worker[threads - 1];
        for (var i = 0; i < workers.Length; i++)
        {
            workers[i] = new Worker(this, i + 1);
        }
    }

    public int Threads { get; }

    /// <summary>Splits the pixels into so many bands of rows, as even as they go.</summary>
    public void Divide(nint pixels, SKImageInfo info, int rowBytes, int count)
    {
        LetGoOfBands();
        bands = new SKSurface?[Math.Max(count, 1)];
        rows = new SKRect[bands.Length];
        for (var i = 0; i < bands.Length; i++)
        {
            // Each band draws on all the pixels through a clip, so that everything lands where the whole frame has it; only
            // the smoothing of an edge that the clip cuts may come out a shade apart.
            rows[i] = new SKRect(0, info.Height * i / bands.Length, info.Width, info.Height * (i + 1) / bands.Length);
            bands[i] = SKSurface.Create(info, pixels, rowBytes);
        }
    }

    /// <summary>Returns once the picture is drawn into every band.</summary>
    /// <param name="picture">What to draw.</param>
    /// <param name="threads">The most threads that draw it, the caller's among them.</param>
    public void Draw(SKPicture picture, int threads = int.MaxValue)
    {
        playing = picture;
        next = 0;
        var helpers = Math.Min(Math.Min(workers.Length, threads - 1), bands.Length - 1);
        done.Reset(helpers + 1);
        for (var i = 0; i < helpers; i++)
        {
            workers[i].Start.Release();
        }

        DrawBands();
        done.Wait();
        playing = null;
        Interlocked.Exchange(ref failure, null)?.Throw();
    }

    public void Dispose()
    {
        isDisposed = true;
        foreach (var worker in workers)
        {
            worker.Start.Release();
            worker.Thread.Join();
            worker.Start.Dispose();
        }

        LetGoOfBands();
        done.Dispose();
    }

    // Takes bands until none is left, so that a thread whose bands hold little takes more of them.
    private void DrawBands()
    {
        try
        {
            for (var index = Interlocked.Increment(ref next) - 1; index < bands.Length; index = Interlocked.Increment(ref next) - 1)
            {
                if (bands[index] is { } band && playing is { } picture)
                {
                    var canvas = band.Canvas;
                    canvas.Save();
                    canvas.ClipRect(rows[index]);
                    canvas.DrawPicture(picture);
                    canvas.Restore();
                }
            }
        }
        catch (Exception error)
        {
            // A drawing thread's error would end the process with no report: the frame's own thread reports it instead.
            Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(error), null);
        }
        finally
        {
            done.Signal();
        }
    }

    private void LetGoOfBands()
    {
        foreach (var band in bands)
        {
            band?.Dispose();
        }

        bands = [];
    }

    private sealed class Worker
    {
        public Worker(BandDrawers owner, int number)
        {
            Thread = new Thread(() =>
            {
                while (true)
                {
                    Start.Wait();
                    if (owner.isDisposed)
                    {
                        return;
                    }

                    owner.DrawBands();
                }
            })
            {
                IsBackground = true,
                Name = $"Drawing {number}",
            };
            Thread.Start();
        }

        public SemaphoreSlim Start { get; } = new(0);

        public Thread Thread { get; }
    }
}
