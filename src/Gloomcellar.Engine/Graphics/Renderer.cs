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
    private readonly Backdrops backdrops = new();

    // Copies a picture of the window over what the canvas holds, as it stands.
    private readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };

    /// <summary>The picture of the window that frames are copied from while no popup covers them.</summary>
    public BackdropPicture WindowPicture => backdrops.Window;

    /// <summary>How many pictures the last drawing made for what it showed, not counting those it prepared.</summary>
    public int PicturesMade { get; private set; }

    public void Draw(SKCanvas canvas)
    {
        var screenToPixels = scene.Viewport.CanvasToPixels;
        var worldToPixels = scene.Camera.WorldToCanvas * screenToPixels;
        var window = new Rect(default, scene.Viewport.PixelSize);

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
        var items = drawList.Collect();
        stills.Gather(items, canvas.Context is null, background);
        var backdrop = backdrops.Plan(
            items, drawList.Backdrops, screenToPixels, worldToPixels, window, scene.Camera.Background,
            canCopy: canvas.Context is null, canMake: !scene.Assets.HasWaitingPictures, out var makes);
        if (backdrop is not null)
        {
            if (makes)
            {
                MakeBackdrop(backdrop, items[..backdrop.Count], screenToPixels, worldToPixels, window);
            }

            Backdrops.Copy(backdrop, canvas, copying);
        }

        var clipping = new Clipping(canvas, canvas.Save(), window) { IsFirst = backdrop is null };
        for (var i = 0; i < items.Length; i++)
        {
            if (backdrop is not null && i < backdrop.Count && backdrop.Cuts[i] is { } cut)
            {
                DrawCut(items[i], ref clipping, cut, within: true, screenToPixels, worldToPixels, window);
                continue;
            }

            if (backdrop is not null && i < backdrop.Count && backdrop.IsPictured[i])
            {
                // Drawn graphic by graphic, it would have ended the batch that waits.
                FollowMask(items[i], ref clipping, screenToPixels, worldToPixels, window);
                if (backdrops.Draws(i))
                {
                    painter.DrawWaitingCutOuts();
                }

                if (backdrop.Restores[i] is { } restored)
                {
                    Backdrops.Restore(backdrop, restored, canvas, copying);
                }

                continue;
            }

            DrawNoted(items[i], ref clipping, screenToPixels, worldToPixels, window);
        }

        painter.DrawWaitingCutOuts();
        painter.End();
        canvas.RestoreToCount(clipping.Unclipped);
        if (backdrop is not null)
        {
            Backdrops.EndCopy(backdrop);
        }

        drawList.Forget();
        stills.EndFrame();
        backdrops.EndFrame();
        PicturesMade = painter.PicturesMade;
        if (scene.HasPreparingCanvases)
        {
            Prepare(canvas, screenToPixels, worldToPixels, window);
        }

        painter.ForgetUnusedShapes();
        scene.Assets.ForgetUnused();
    }

    /// <summary>
    /// Lets go of what it knew of graphics destroyed since the last frame was drawn, and of a picture of the window that
    /// holds one, so that what is destroyed while frames go undrawn is held by nothing here.
    /// </summary>
    public void ForgetDestroyed() => backdrops.ForgetDestroyed();

    public void Dispose()
    {
        painter.Dispose();
        stills.Dispose();
        backdrops.Dispose();
        copying.Dispose();
    }

    /// <summary>Draws a graphic, noting for the window's picture how it began and ended among the batches of cut-outs.</summary>
    private void DrawNoted(
        in DrawItem item, ref Clipping clipping, in Matrix3x2 screenToPixels, in Matrix3x2 worldToPixels, Rect window)
    {
        painter.BeginItem();
        DrawItem(item, ref clipping, screenToPixels, worldToPixels, window);
        var (opening, closing) = (painter.ItemOpening, painter.ItemClosing);

        // A still drawing copied from its picture goes on as its first and last batches did, drawn graphic by graphic.
        if (painter.IsItemDrawn && item.State.Still is { CanCopy: true, IsCopied: true } still)
        {
            (opening, closing) = (still.Opening, still.Closing);
        }

        backdrops.NotePainted(item.Graphic, painter.IsItemDrawn, opening, closing);
    }

    /// <summary>
    /// Draws a plain rectangle only within the parts of a cut of the window, or only outside them: whole pixels, each of
    /// which comes out as it would drawn whole. Within, it is drawn once in each part, but for what the parts before took.
    /// </summary>
    private void DrawCut(
        in DrawItem item, ref Clipping clipping, Rect[] cut, bool within, in Matrix3x2 screenToPixels,
        in Matrix3x2 worldToPixels, Rect window)
    {
        FollowMask(item, ref clipping, screenToPixels, worldToPixels, window);
        painter.DrawWaitingCutOuts();
        for (var part = 0; part < (within ? cut.Length : 1); part++)
        {
            var at = clipping.Canvas.Save();
            clipping.Canvas.ResetMatrix();
            if (within)
            {
                clipping.Canvas.ClipRect(Backdrops.ToSkia(cut[part]), SKClipOperation.Intersect, antialias: false);
            }

            for (var before = 0; before < (within ? part : cut.Length); before++)
            {
                clipping.Canvas.ClipRect(Backdrops.ToSkia(cut[before]), SKClipOperation.Difference, antialias: false);
            }

            DrawNoted(item, ref clipping, screenToPixels, worldToPixels, window);
            painter.DrawWaitingCutOuts();
            clipping.Canvas.RestoreToCount(at);
        }
    }

    /// <summary>
    /// Clips the canvas to the graphic's masks, if they are not those of the graphic before; whatever waits is drawn first.
    /// A graphic that the window's picture holds, or one drawn over it, passes so where it is not drawn, for the batches
    /// then end where they would drawn graphic by graphic.
    /// </summary>
    private void FollowMask(
        in DrawItem item, ref Clipping clipping, in Matrix3x2 screenToPixels, in Matrix3x2 worldToPixels, Rect window)
    {
        if (item.State.Mask != clipping.Mask)
        {
            var toPixels = item.State.IsOnScreen ? screenToPixels : worldToPixels;
            clipping.Mask = item.State.Mask;
            painter.DrawWaitingCutOuts();
            clipping.Canvas.RestoreToCount(clipping.Unclipped);
            clipping.Canvas.Save();
            Clip(clipping.Mask, toPixels);
            clipping.InSight = clipping.Mask?.Object.WorldRect.Transformed(toPixels) ?? window;
        }
    }

    /// <summary>Draws a graphic as it is, clipped by its masks and skipped while it is out of sight.</summary>
    private void DrawItem(
        in DrawItem item, ref Clipping clipping, in Matrix3x2 screenToPixels, in Matrix3x2 worldToPixels, Rect window)
    {
        var (graphic, state) = item;
        var toPixels = state.IsOnScreen ? screenToPixels : worldToPixels;
        FollowMask(item, ref clipping, screenToPixels, worldToPixels, window);

        if (state.Still is { CanCopy: true } still)
        {
            stills.Draw(still, painter, worldToPixels, window, clipping.IsFirst);
            clipping.IsFirst = false;
            return;
        }

        var matrix = graphic.Object.LocalToWorld * toPixels;
        var bounds = graphic.Bounds.Transformed(matrix);
        if (bounds.Overlaps(clipping.InSight) && bounds.Overlaps(window))
        {
            painter.Begin(matrix, graphic.Color.Faded(state.Alpha), state.IsGrey, graphic.IsAdditive, graphic);
            graphic.Draw(painter);
            clipping.IsFirst = false;
        }
    }

    /// <summary>
    /// Draws what a backdrop's picture holds into it rather than onto the canvas, with the painter that draws the frame, so
    /// that each graphic comes out as it would have on the canvas. A picture painted while art was being made is used once.
    /// </summary>
    private void MakeBackdrop(
        BackdropPicture backdrop, ReadOnlySpan<DrawItem> beneath, in Matrix3x2 screenToPixels, in Matrix3x2 worldToPixels,
        Rect window)
    {
        var info = new SKImageInfo((int)window.Width, (int)window.Height);
        using var surface = SKSurface.Create(info);
        if (surface is null)
        {
            return;
        }

        var (frameCanvas, made) = (painter.Canvas, painter.PicturesMade);
        var canvas = surface.Canvas;
        canvas.Clear(backdrop.Background.ToSkia());
        painter.Canvas = canvas;
        var clipping = new Clipping(canvas, canvas.Save(), window);
        for (var i = 0; i < beneath.Length; i++)
        {
            if (backdrop.Cuts[i] is { } cut)
            {
                DrawCut(beneath[i], ref clipping, cut, within: false, screenToPixels, worldToPixels, window);
            }
            else if (backdrop.IsPictured[i])
            {
                DrawNoted(beneath[i], ref clipping, screenToPixels, worldToPixels, window);
            }
            else
            {
                FollowMask(beneath[i], ref clipping, screenToPixels, worldToPixels, window);
                if (backdrops.Draws(i))
                {
                    painter.DrawWaitingCutOuts();
                }
            }
        }

        painter.DrawWaitingCutOuts();
        painter.End();
        canvas.RestoreToCount(clipping.Unclipped);
        painter.Canvas = frameCanvas;
        backdrop.Image = surface.Snapshot();
        backdrop.PicturesMade++;
        backdrop.IsCopied = true;
        backdrop.IsWhole = painter.PicturesMade == made && !scene.Assets.HasWaitingPictures;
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

    /// <summary>The mask that a canvas is clipped to, and where it lets drawing through.</summary>
    private struct Clipping(SKCanvas canvas, int unclipped, Rect window)
    {
        public readonly SKCanvas Canvas = canvas;
        public readonly int Unclipped = unclipped;
        public Mask? Mask;
        public Rect InSight = window;

        // Nothing has been drawn on the canvas yet but its colour: a still drawing then starts no batch after another.
        public bool IsFirst = true;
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
