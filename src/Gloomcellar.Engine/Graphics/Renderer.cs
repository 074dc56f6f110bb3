using System.Diagnostics;
using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>Draws a scene's graphics in order, leaving out those that are out of sight.</summary>
internal sealed class Renderer(Scene scene) : IDisposable
{
    // New pictures that one frame makes for canvases yet to show, and the milliseconds it spends at most once it has made one:
    // enough that a screen is ready in a few frames, little enough that none of those frames stalls.
    private const int MostPreparedPerFrame = 16;
    private const double PreparingMilliseconds = 6;

    private readonly DrawList drawList = new(scene, pointerTargetsOnly: false);
    private readonly DrawList preparingList = new(scene, pointerTargetsOnly: false, preparing: true);
    private readonly Painter painter = new(scene.Assets);
    private readonly Stills stills = new(scene.Assets);

    /// <summary>How many pictures the last drawing made for what it showed, not counting those it prepared.</summary>
    public int PicturesMade { get; private set; }

    public void Draw(SKCanvas canvas)
    {
        var screenToPixels = scene.Viewport.CanvasToPixels;
        var worldToPixels = scene.Camera.WorldToCanvas * screenToPixels;
        var window = new Rect(default, scene.Viewport.PixelSize);
        var inSight = window;
        Mask? mask = null;

        // The pictures that the last frame made go into their pages now that it has been drawn: a frame that is recorded to
        // be drawn later holds the pages' images until then.
        if (scene.Assets.HasWaitingPictures)
        {
            painter.LetGoOfPages();
            stills.LetGoOfPages();
            scene.Assets.WriteWaitingPictures();
        }

        var background = scene.Camera.Background.ToSkia();
        canvas.Clear(background);
        painter.Canvas = canvas;
        painter.PicturesMade = 0;
        var unclipped = canvas.Save();
        var items = drawList.Collect();
        stills.Gather(items, canvas.Context is null, background);
        var isFirst = true;
        foreach (var (graphic, state) in items)
        {
            var toPixels = state.IsOnScreen ? screenToPixels : worldToPixels;
            if (state.Mask != mask)
            {
                mask = state.Mask;
                painter.DrawWaitingCutOuts();
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                Clip(mask, toPixels);
                inSight = mask?.Object.WorldRect.Transformed(toPixels) ?? window;
            }

            if (state.Still is { CanCopy: true } still)
            {
                stills.Draw(still, painter, worldToPixels, window, isFirst);
                isFirst = false;
                continue;
            }

            var matrix = graphic.Object.LocalToWorld * toPixels;
            var bounds = graphic.Bounds.Transformed(matrix);
            if (bounds.Overlaps(inSight) && bounds.Overlaps(window))
            {
                painter.Begin(matrix, graphic.Color.Faded(state.Alpha), state.IsGrey, graphic.IsAdditive, graphic);
                graphic.Draw(painter);
                isFirst = false;
            }
        }

        painter.DrawWaitingCutOuts();
        painter.End();
        canvas.RestoreToCount(unclipped);
        drawList.Forget();
        stills.EndFrame();
        PicturesMade = painter.PicturesMade;
        if (scene.HasPreparingCanvases)
        {
            Prepare(canvas, screenToPixels, worldToPixels, window);
        }

        painter.ForgetUnusedShapes();
        scene.Assets.ForgetUnused();
    }

    public void Dispose()
    {
        painter.Dispose();
        stills.Dispose();
    }

    /// <summary>
    /// Makes the pictures of what is in sight below canvases that prepare while hidden, until the frame has made its share of
    /// new ones. Everything is drawn through a clip that lets nothing through, so that only the pictures come of it.
    /// </summary>
    private void Prepare(SKCanvas canvas, in Matrix3x2 screenToPixels, in Matrix3x2 worldToPixels, Rect window)
    {
        var items = preparingList.Collect();
        if (preparingList.Preparing.Count == 0)
        {
            scene.HasPreparingCanvases = false;
            return;
        }

        var inSight = window;
        Mask? mask = null;
        var isDone = true;
        painter.PicturesMade = 0;
        var start = Stopwatch.GetTimestamp();
        var unclipped = canvas.Save();
        canvas.ClipRect(SKRect.Empty);
        foreach (var (graphic, state) in items)
        {
            if (painter.PicturesMade >= MostPreparedPerFrame
                || (painter.PicturesMade > 0 && Stopwatch.GetElapsedTime(start).TotalMilliseconds > PreparingMilliseconds))
            {
                isDone = false;
                break;
            }

            var toPixels = state.IsOnScreen ? screenToPixels : worldToPixels;
            if (state.Mask != mask)
            {
                mask = state.Mask;
                inSight = mask?.Object.WorldRect.Transformed(toPixels) ?? window;
            }

            var matrix = graphic.Object.LocalToWorld * toPixels;
            var bounds = graphic.Bounds.Transformed(matrix);
            if (bounds.Overlaps(inSight) && bounds.Overlaps(window))
            {
                painter.Begin(matrix, graphic.Color, state.IsGrey, graphic.IsAdditive, graphic);
                painter.PreparesScaling = MathF.Abs(graphic.Object.LocalToWorld.GetDeterminant() - 1) > 1e-3f;
                graphic.Draw(painter);
            }
        }

        painter.DrawWaitingCutOuts();
        painter.End();
        painter.PreparesScaling = false;
        canvas.RestoreToCount(unclipped);
        foreach (var prepared in preparingList.Preparing)
        {
            prepared.CountPreparingFrame(isDone);
        }

        preparingList.Forget();
    }

    private void Clip(Mask? innermost, in Matrix3x2 toPixels)
    {
        for (var mask = innermost; mask is not null; mask = mask.Outer)
        {
            painter.Begin(mask.Object.LocalToWorld * toPixels, Color.White);
            painter.Clip(mask.Object.Rect, mask.CornerRadius);
        }
    }
}
