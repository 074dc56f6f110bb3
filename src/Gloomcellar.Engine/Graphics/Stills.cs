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

    // Paints the pictures, so that painting one allocates little.
    private Painter? painter;
    private int frame;

    /// <summary>Sorts the frame's graphics out to the still drawings that they belong to.</summary>
    /// <param name="canCopy">Whether pictures can be copied onto the canvas pixel for pixel: not on a graphics card.</param>
    public void Gather(ReadOnlySpan<DrawItem> items, bool canCopy)
    {
        frame++;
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
    public void Draw(StillPicture still, Painter onCanvas, in Matrix3x2 worldToPixels, Rect window)
    {
        if (still.Items.Count == 0)
        {
            return;
        }

        var items = still.Items;
        if (!IsUnchanged(still, worldToPixels))
        {
            still.LetGoOfImage();
        }

        var canvas = onCanvas.Canvas;
        if (still.Image is { } image)
        {
            onCanvas.DrawWaitingCutOuts();
            var at = canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(image, still.Origin.X, still.Origin.Y, SKSamplingOptions.Default);
            canvas.RestoreToCount(at);
            still.IsCopied = true;

        }
        else
        {
            still.IsCopied = false;

            foreach (var (graphic, state) in items)
            {
                var matrix = graphic.Object.LocalToWorld * worldToPixels;
                if (graphic.Bounds.Transformed(matrix).Overlaps(window))
                {
                    onCanvas.Begin(matrix, graphic.Color.Faded(state.Alpha), state.IsGrey, graphic.IsAdditive, graphic);
                    graphic.Draw(onCanvas);
                }
            }

            // A picture in a page that is yet to be written would be copied blank.
            if (still.FramesStill >= StillPicture.StillFrames && !assets.HasWaitingPictures)
            {
                Picture(still, worldToPixels, window);
            }
        }

        // Drawn once: the rest of its graphics pass.
        items.Clear();
    }

    /// <summary>Lets go of what the frame listed, and of the pictures that have long not shown.</summary>
    public void EndFrame()
    {
        foreach (var still in shown)
        {
            still.Items.Clear();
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

        surface.Canvas.Clear(SKColors.Transparent);
        painter ??= new Painter(assets);
        painter.Canvas = surface.Canvas;
        painter.PicturesMade = 0;
        foreach (var (graphic, _) in still.Items)
        {
            painter.Begin(graphic.Object.LocalToWorld * worldToPixels, graphic.Color, graphic: graphic);
            graphic.Draw(painter);
        }

        painter.DrawWaitingCutOuts();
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
        still.PicturesMade++;
        if (!pictured.Contains(still))
        {
            pictured.Add(still);
        }
    }
}
