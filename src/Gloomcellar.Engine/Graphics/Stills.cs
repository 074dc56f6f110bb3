using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>
/// Draws each <see cref="StillPicture"/> of a frame at once where its first graphic comes: from its picture while nothing
/// below it has changed, and graphic by graphic otherwise, making the picture once the drawing has stood still.
/// </summary>
internal sealed class Stills(AssetStore assets) : IDisposable
{
    // Pictures of drawings that have not shown for so many frames are let go of; one comes back in a few frames.
    private const int FramesKept = 60;
    private const float Margin = 8;

    private readonly List<StillPicture> shown = [];
    private readonly List<StillPicture> pictured = [];
    private readonly List<StillPicture> toPicture = [];
    private Matrix3x2 worldToPixels;
    private Rect window;
    private SKColor background;

    // Paints the pictures, so that painting one allocates little.
    private Painter? painter;
    private int frame;

    /// <summary>Sorts the frame's graphics out to the still drawings that they belong to.</summary>
    /// <param name="canCopy">Whether pictures can be copied onto the canvas pixel for pixel: not on a graphics card.</param>
    /// <param name="background">What the canvas is cleared to, which a drawing that comes first is painted over.</param>
    public void Gather(ReadOnlySpan<DrawItem> items, bool canCopy, SKColor background)
    {
        frame++;
        this.background = background;
        foreach (var item in items)
        {
            if (item.State.Still is not { } still)
            {
                continue;
            }

            if (still.DrawnFrame != frame)
            {
                still.DrawnFrame = frame;
                still.Items.Clear();
                still.CanCopy = canCopy;
                shown.Add(still);
            }

            still.Items.Add(item);
            var state = item.State;
            still.CanCopy &= state is { Mask: null, Alpha: 1, IsGrey: false, IsOnScreen: false }
                && !item.Graphic.IsAdditive && item.Graphic.Color.A >= 1;
        }
    }

    /// <summary>Draws the whole drawing where its first graphic comes, and nothing where the rest come.</summary>
    /// <param name="isFirst">
    /// Whether nothing has been drawn before it: its picture is then painted over the canvas's colour, as it is on the canvas,
    /// rather than over nothing, which would round its smoothed edges otherwise.
    /// </param>
    public void Draw(StillPicture still, Painter onCanvas, in Matrix3x2 worldToPixels, Rect window, bool isFirst)
    {
        if (still.IsDrawn || still.Items.Count == 0)
        {
            return;
        }

        still.IsDrawn = true;
        (this.worldToPixels, this.window) = (worldToPixels, window);
        if (!IsUnchanged(still, worldToPixels))
        {
            still.LetGoOfImage();
        }

        // Drawn graphic by graphic, its first cut-outs would join those that wait, which are then not drawn by themselves,
        // and so would its own first: a picture painted otherwise is not copied.
        var open = onCanvas.OpenLook;
        if (still.Image is { } image && (still.Opening is { } opening && open == opening) == still.JoinsBefore
            && still.IsFirst == isFirst)
        {
            onCanvas.EndBeforeCopy(still.JoinsBefore);
            var canvas = onCanvas.Canvas;
            var at = canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(image, still.Origin.X, still.Origin.Y, SKSamplingOptions.Default);
            canvas.RestoreToCount(at);
            onCanvas.CarryOn(still.Closing, still);
            still.IsCopied = true;
            return;
        }

        still.LetGoOfImage();
        still.IsCopied = false;
        still.OpenLook = open;
        still.IsFirst = isFirst;
        var (made, isWaiting) = (onCanvas.PicturesMade, assets.HasWaitingPictures);
        foreach (var (graphic, state) in still.Items)
        {
            var matrix = graphic.Object.LocalToWorld * worldToPixels;
            if (graphic.Bounds.Transformed(matrix).Overlaps(window))
            {
                onCanvas.Begin(matrix, graphic.Color.Faded(state.Alpha), state.IsGrey, graphic.IsAdditive, graphic);
                graphic.Draw(onCanvas);
            }
        }

        // Whether what comes next joins its last batch is known once that is drawn; the picture is painted at the frame's end.
        still.GoesOnSeen = false;
        onCanvas.Watch(still);
        // A picture in a page that is yet to be written would be copied blank.
        if (still.FramesStill >= StillPicture.StillFrames && !isWaiting && onCanvas.PicturesMade == made)
        {
            toPicture.Add(still);
        }
    }

    /// <summary>
    /// Paints the pictures of the drawings that have stood still, lets go of what the frame listed, and of the pictures that
    /// have long not shown or that what is drawn around them no longer fits.
    /// </summary>
    public void EndFrame()
    {
        foreach (var still in shown)
        {
            // What came after a copied picture no longer joins its last batch as it did, or now does.
            if (still.IsCopied && still.Closing is not null && still.GoesOnSeen != still.GoesOn)
            {
                still.LetGoOfImage();
            }
        }

        foreach (var still in toPicture)
        {
            Picture(still, worldToPixels, window);
        }

        toPicture.Clear();
        foreach (var still in shown)
        {
            still.Items.Clear();
            still.IsDrawn = false;
        }

        shown.Clear();
        for (var i = pictured.Count - 1; i >= 0; i--)
        {
            var still = pictured[i];
            if (still.Image is null || frame - still.DrawnFrame > FramesKept)
            {
                still.LetGoOfImage();
                pictured.RemoveAt(i);
            }
        }
    }

    public void LetGoOfPages() => painter?.LetGoOfPages();

    public void Dispose()
    {
        foreach (var still in pictured)
        {
            still.LetGoOfImage();
        }

        pictured.Clear();
        painter?.Dispose();
    }

    /// <summary>Whether every graphic is drawn as in the frame before, counting the frames that it has stood so.</summary>
    private static bool IsUnchanged(StillPicture still, in Matrix3x2 worldToPixels)
    {
        var (items, looks) = (still.Items, still.Looks);
        var isSame = items.Count == looks.Count && still.DrawnVersion == still.Version;
        for (var i = 0; i < items.Count; i++)
        {
            var graphic = items[i].Graphic;
            var look = new StillPicture.Look(
                graphic, graphic.Object.LocalToWorld * worldToPixels, graphic.Color, (graphic as Picture)?.Sprite,
                graphic.Bounds);
            if (i < looks.Count)
            {
                isSame &= looks[i] == look;
                looks[i] = look;
            }
            else
            {
                looks.Add(look);
            }
        }

        if (looks.Count > items.Count)
        {
            looks.RemoveRange(items.Count, looks.Count - items.Count);
        }

        still.DrawnVersion = still.Version;
        still.FramesStill = isSame ? still.FramesStill + 1 : 0;
        return isSame;
    }

    /// <summary>Paints the graphics into a picture of the pixels that they cover in the window.</summary>
    private void Picture(StillPicture still, in Matrix3x2 worldToPixels, Rect window)
    {
        // In pixels y points down, so that a rectangle's bottom is its top row on screen.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (graphic, _) in still.Items)
        {
            var bounds = graphic.Bounds.Transformed(graphic.Object.LocalToWorld * worldToPixels);
            (min, max) = (Vector2.Min(min, bounds.Min), Vector2.Max(max, bounds.Max));
        }

        // Some pixels more around it, for what is drawn a little past its bounds, as outlines and smoothed edges are.
        min = Vector2.Max(min - new Vector2(Margin), window.Min);
        max = Vector2.Min(max + new Vector2(Margin), window.Max);
        var (left, top) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
        var (right, bottom) = ((int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
        if (right <= left || bottom <= top)
        {
            return;
        }

        // Painted from the window's corner, so that every graphic is drawn at the very coordinates that it has on the canvas:
        // shifted, a sum would round otherwise and smooth an edge that lies on a half pixel another way. Only the part that
        // it covers is kept.
        using var surface = SKSurface.Create(new SKImageInfo(right, bottom, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface is null)
        {
            return;
        }

        surface.Canvas.Clear(still.IsFirst ? background : SKColors.Transparent);
        painter ??= new Painter(assets);
        painter.Canvas = surface.Canvas;
        painter.PicturesMade = 0;

        // Batched as on the canvas: the first batch goes on from the one that waited there, the last into what came next.
        painter.CarryOn(still.OpenLook);
        painter.BeginOpening();
        foreach (var (graphic, _) in still.Items)
        {
            var matrix = graphic.Object.LocalToWorld * worldToPixels;
            if (graphic.Bounds.Transformed(matrix).Overlaps(window))
            {
                painter.Begin(matrix, graphic.Color, graphic: graphic);
                graphic.Draw(painter);
            }
        }

        var (opening, closing) = (painter.Opening, painter.WaitingLook);
        painter.DrawWaitingCutOuts(still.GoesOnSeen);
        painter.End();

        // A picture of the art that is still being made would be made again in the next frame anyway.
        if (painter.PicturesMade > 0)
        {
            return;
        }

        using var whole = surface.Snapshot();
        still.Image = whole.Subset(new SKRectI(left, top, right, bottom));
        if (still.Image is null)
        {
            return;
        }

        still.Origin = new SKPointI(left, top);
        (still.Opening, still.Closing) = (opening, closing);
        (still.JoinsBefore, still.GoesOn) = (opening is { } first && first == still.OpenLook, closing is not null && still.GoesOnSeen);
        still.PicturesMade++;
        if (!pictured.Contains(still))
        {
            pictured.Add(still);
        }
    }
}
