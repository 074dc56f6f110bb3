using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>
/// Keeps what lies under the topmost <see cref="BackdropPicture"/> of a frame as one picture of the window: it says which of
/// the graphics before it the picture holds, makes the picture once they have stood still, and copies it.
/// </summary>
internal sealed class Backdrops
{
    // Some pixels more around what a graphic covers, for what is drawn a little past its bounds: outlines, smoothed edges.
    private const float Margin = 8;

    // Tries that a picture waits at most for the still drawings that it holds to be pictured themselves.
    private const int MostTriesWaiting = 4;
    private const int FramesBetweenTries = 8;
    private static readonly Rect Nowhere = new(float.NaN, float.NaN, 0, 0);

    private readonly List<Look> now = [];
    private readonly List<Rect> moving = [];
    private readonly List<Rect> areas = [];
    private readonly List<bool> isLive = [];
    private readonly Dictionary<StillPicture, bool> liveStills = [];
    private BackdropPicture? current;
    private int frame;

    /// <summary>
    /// The topmost backdrop of the frame with its <see cref="BackdropPicture.Count"/> and <see cref="BackdropPicture.IsPictured"/>
    /// set, or none where everything is to be drawn as it is.
    /// </summary>
    /// <param name="makes">Whether the picture is to be made in this frame, from the graphics that it holds.</param>
    public BackdropPicture? Plan(
        ReadOnlySpan<DrawItem> items, List<BackdropPicture> backdrops, in Matrix3x2 screenToPixels, in Matrix3x2 worldToPixels,
        Rect window, Color background, bool canCopy, bool canMake, out bool makes)
    {
        frame++;
        makes = false;
        var (backdrop, count) = Topmost(items, backdrops);
        if (current != backdrop)
        {
            Forget(current);
            current = backdrop;
        }

        if (backdrop is null || !canCopy || count == 0)
        {
            backdrop?.LetGoOfImage();
            return null;
        }

        backdrop.DrawnFrame = frame;
        backdrop.Count = count;
        now.Clear();
        for (var i = 0; i < count; i++)
        {
            now.Add(LookOf(items[i], screenToPixels, worldToPixels));
        }

        var looks = backdrop.Looks;
        var isSameList = looks.Count == count && backdrop.Background == background;
        for (var i = 0; isSameList && i < count; i++)
        {
            isSameList = looks[i].Graphic == now[i].Graphic;
        }

        if (backdrop.Image is { } image && (!isSameList || image.Width != (int)window.Width || image.Height != (int)window.Height))
        {
            backdrop.LetGoOfImage();
        }

        var isPictured = backdrop.IsPictured;
        if (backdrop.Image is not null)
        {
            // Whatever the picture holds must look as it did when the picture was made; what moves is drawn over it anyway.
            var holds = true;
            for (var i = 0; i < count; i++)
            {
                if (isPictured[i] && looks[i] != now[i])
                {
                    backdrop.Restless.Add(now[i].Graphic);
                    holds = false;
                }
            }

            if (holds)
            {
                backdrop.IsCopied = true;
                return backdrop;
            }

            backdrop.LetGoOfImage();
            backdrop.FramesSame = 0;
        }

        // Counts the frames that each graphic has stood as it is.
        var framesStill = backdrop.FramesStill;
        if (!isSameList)
        {
            backdrop.FramesWaited = 0;
            framesStill.Clear();
            CollectionsMarshal.SetCount(framesStill, count);
        }

        for (var i = 0; i < count; i++)
        {
            framesStill[i] = isSameList && looks[i] == now[i] ? framesStill[i] + 1 : 0;
        }

        looks.Clear();
        looks.AddRange(now);
        backdrop.Background = background;
        backdrop.IsCopied = false;
        backdrop.CopiedGraphics = 0;
        backdrop.FramesSame = isSameList ? backdrop.FramesSame + 1 : 0;

        // Tried once the graphics have stood still, and then now and again while too many of them move for a picture.
        var tries = backdrop.FramesSame >= BackdropPicture.StillFrames
            && (backdrop.FramesSame - BackdropPicture.StillFrames) % FramesBetweenTries == 0;
        if (!canMake || !tries)
        {
            return null;
        }

        var pictured = ChoosePictured(items[..count], backdrop, screenToPixels, worldToPixels, window);
        if (pictured == 0 || (IsAnyStillUnpictured(items[..count], backdrop) && ++backdrop.FramesWaited < MostTriesWaiting))
        {
            return null;
        }

        backdrop.CopiedGraphics = pictured;
        makes = true;
        return backdrop;
    }

    /// <summary>Copies the picture onto the canvas, over whatever was there.</summary>
    public static void Copy(BackdropPicture backdrop, SKCanvas canvas, SKPaint paint)
    {
        if (backdrop.Image is not { } image)
        {
            return;
        }

        var at = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        canvas.RestoreToCount(at);

        // Painted while some of its art was still being made, it may lack that art: it serves this frame only.
        if (!backdrop.IsWhole)
        {
            backdrop.LetGoOfImage();
        }
    }

    /// <summary>Lets go of the picture of a backdrop that the frame did not show.</summary>
    public void EndFrame()
    {
        if (current is { } backdrop && backdrop.DrawnFrame != frame)
        {
            Forget(backdrop);
            current = null;
        }
    }

    public void Dispose()
    {
        current?.LetGoOfImage();
        current = null;
    }

    /// <summary>Lets go of all that a backdrop kept, for a popup that shows again shows over something else.</summary>
    private static void Forget(BackdropPicture? backdrop)
    {
        backdrop?.LetGoOfImage();
        backdrop?.Restless.Clear();
        backdrop?.Looks.Clear();
    }

    /// <summary>The last backdrop in the order of drawing, and how many graphics come before its own.</summary>
    private static (BackdropPicture?, int) Topmost(ReadOnlySpan<DrawItem> items, List<BackdropPicture> backdrops)
    {
        if (backdrops.Count == 0)
        {
            return (null, 0);
        }

        for (var i = items.Length - 1; i >= 0; i--)
        {
            foreach (var backdrop in backdrops)
            {
                if (items[i].Graphic.Object == backdrop.Object)
                {
                    // Its object's first graphic is the one that covers the rest.
                    var first = i;
                    while (first > 0 && items[first - 1].Graphic.Object == backdrop.Object)
                    {
                        first--;
                    }

                    return (backdrop, first);
                }
            }
        }

        return (null, 0);
    }

    /// <summary>
    /// Marks what the picture holds: every graphic that has stood still and keeps to its look, unless it is drawn over one
    /// that moves, for then it must be drawn after that one. A room's still drawing goes in or stays out whole.
    /// </summary>
    /// <returns>How many graphics the picture holds.</returns>
    private int ChoosePictured(
        ReadOnlySpan<DrawItem> items, BackdropPicture backdrop, in Matrix3x2 screenToPixels, in Matrix3x2 worldToPixels, Rect window)
    {
        var count = items.Length;
        areas.Clear();
        isLive.Clear();
        liveStills.Clear();
        for (var i = 0; i < count; i++)
        {
            var (graphic, state) = items[i];
            var toPixels = state.IsOnScreen ? screenToPixels : worldToPixels;
            // Only where it can show: a graphic that is drawn out of sight covers nothing that comes after it.
            var area = graphic.Bounds.Transformed(graphic.Object.LocalToWorld * toPixels);
            var inSight = state.Mask?.Object.WorldRect.Transformed(toPixels) ?? window;
            var min = Vector2.Max(area.Min - new Vector2(Margin), Vector2.Max(inSight.Min, window.Min));
            var max = Vector2.Min(area.Max + new Vector2(Margin), Vector2.Min(inSight.Max, window.Max));
            areas.Add(min.X <= max.X && min.Y <= max.Y ? new Rect(min, max - min) : Nowhere);
            isLive.Add(!now[i].IsTold || backdrop.FramesStill[i] < BackdropPicture.StillFrames
                || backdrop.Restless.Contains(graphic));
        }

        // Over again while a still drawing joins those that are drawn live, for all of its graphics then are.
        for (var changed = true; changed;)
        {
            changed = false;
            moving.Clear();
            for (var i = 0; i < count; i++)
            {
                var still = items[i].State.Still is { CanCopy: true } drawing ? drawing : null;
                var live = isLive[i] || (still is not null && liveStills.ContainsKey(still)) || OverlapsMoving(areas[i]);
                if (live && !isLive[i])
                {
                    isLive[i] = true;
                    changed = true;
                }

                if (live)
                {
                    if (areas[i] != Nowhere)
                    {
                        moving.Add(areas[i]);
                    }

                    if (still is not null && liveStills.TryAdd(still, true))
                    {
                        changed = true;
                    }
                }
            }
        }

        var isPictured = backdrop.IsPictured;
        isPictured.Clear();
        var pictured = 0;
        foreach (var live in isLive)
        {
            isPictured.Add(!live);
            pictured += live ? 0 : 1;
        }

        return pictured;
    }

    /// <summary>
    /// Whether a still drawing that the picture would hold is yet to be copied from a picture of its own, as it soon will be:
    /// the backdrop's picture waits for that, so that it holds the drawing as it is copied on every other frame.
    /// </summary>
    private static bool IsAnyStillUnpictured(ReadOnlySpan<DrawItem> items, BackdropPicture backdrop)
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (backdrop.IsPictured[i] && items[i].State.Still is { CanCopy: true, Image: null })
            {
                return true;
            }
        }

        return false;
    }

    private bool OverlapsMoving(Rect area)
    {
        if (area == Nowhere)
        {
            return false;
        }

        foreach (var other in moving)
        {
            if (other.Overlaps(area))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What a graphic looks like in this frame, as far as it tells.</summary>
    private static Look LookOf(in DrawItem item, in Matrix3x2 screenToPixels, in Matrix3x2 worldToPixels)
    {
        var (graphic, state) = item;
        var toPixels = graphic.Object.LocalToWorld * (state.IsOnScreen ? screenToPixels : worldToPixels);
        var told = graphic.TellsLook(out var look);
        return new Look(
            graphic, toPixels, graphic.Color, graphic.Bounds, state.Alpha, state.IsGrey, graphic.IsAdditive, state.Mask,
            state.Mask?.Object.WorldRect ?? default, told ? look : new GraphicLook(What: Unknown.Value));
    }

    /// <summary>What a graphic draws in a frame.</summary>
    internal readonly record struct Look(
        Graphic Graphic, Matrix3x2 ToPixels, Color Color, Rect Bounds, float Alpha, bool IsGrey, bool IsAdditive, Mask? Mask,
        Rect MaskArea, GraphicLook Told)
    {
        public bool IsTold => Told.What is not Unknown;
    }

    /// <summary>Stands for the look of a graphic that cannot be told, and so never holds still.</summary>
    private sealed class Unknown
    {
        public static readonly Unknown Value = new();
    }
}
