using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>
/// Keeps the window of each frame as one <see cref="BackdropPicture"/>: the scene's own, or the topmost popup's while one
/// shows. It follows each graphic's look from frame to frame, says which of them the picture holds, makes the picture once
/// they have stood still, and copies it.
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
    private readonly List<int> framesStill = [];
    private readonly List<Rect> moving = [];
    private readonly List<Rect> areas = [];
    private readonly List<bool> isLive = [];
    private readonly Dictionary<StillPicture, bool> liveStills = [];

    // For each graphic of the frame, whether it goes on in the batch of cut-outs that the one before it left, and which that is.
    private readonly List<bool> joins = [];
    private readonly List<int> joined = [];

    // Each graphic's look in the last frame, the frames that it had stood so and how it batched when last painted, and the
    // same being gathered for this one.
    private Dictionary<Graphic, Seen> seen = [];
    private Dictionary<Graphic, Seen> seeing = [];
    private BackdropPicture? current;
    private int frame;

    /// <summary>The scene's own picture of the window, for frames that no popup covers.</summary>
    public BackdropPicture Window { get; } = new();

    /// <summary>
    /// The picture that the frame is drawn with, with <see cref="BackdropPicture.Count"/> and
    /// <see cref="BackdropPicture.IsPictured"/> set, or none where everything is to be drawn as it is.
    /// </summary>
    /// <param name="makes">Whether the picture is to be made in this frame, from the graphics that it holds.</param>
    public BackdropPicture? Plan(
        ReadOnlySpan<DrawItem> items, List<BackdropPicture> backdrops, in Matrix3x2 screenToPixels, in Matrix3x2 worldToPixels,
        Rect window, Color background, bool canCopy, bool canMake, out bool makes)
    {
        frame++;
        makes = false;
        var backdrop = Topmost(items, backdrops) ?? Window;
        if (current != backdrop)
        {
            Forget(current);
            current = backdrop;
        }

        if (!canCopy || !backdrop.Enabled || items.Length == 0)
        {
            seen.Clear();
            backdrop.LetGoOfImage();
            return null;
        }

        Follow(items, screenToPixels, worldToPixels, window);

        backdrop.DrawnFrame = frame;
        backdrop.Count = items.Length;
        if (backdrop.Image is { } image
            && (backdrop.Background != background || image.Width != (int)window.Width || image.Height != (int)window.Height
                || !Holds(backdrop)))
        {
            backdrop.LetGoOfImage();
            backdrop.FramesWithout = 0;
            backdrop.FramesWaited = 0;
        }

        if (backdrop.Image is not null)
        {
            backdrop.IsCopied = true;
            return backdrop;
        }

        backdrop.IsCopied = false;
        backdrop.CopiedGraphics = 0;
        backdrop.Background = background;

        // Tried once the graphics could have stood still, and then now and again while too many of them move for a picture;
        // every frame while it waits for the still drawings that it would hold to be pictured, as they are a frame later.
        var waited = backdrop.FramesWithout++;
        var tries = waited >= BackdropPicture.StillFrames
            && (backdrop.FramesWaited > 0 || (waited - BackdropPicture.StillFrames) % FramesBetweenTries == 0);
        if (!canMake || !tries)
        {
            return null;
        }

        var pictured = ChoosePictured(items, backdrop);
        if (pictured == 0 || (IsAnyStillUnpictured(items, backdrop) && ++backdrop.FramesWaited < MostTriesWaiting))
        {
            return null;
        }

        backdrop.FramesWaited = 0;
        backdrop.Held.Clear();
        backdrop.Unpictured.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            if (backdrop.IsPictured[i] && items[i].State.Still is { CanCopy: true, Image: null } unpictured)
            {
                backdrop.Unpictured.Add(unpictured);
            }

            if (backdrop.IsPictured[i])
            {
                backdrop.Held.Add(items[i].Graphic, (now[i], backdrop.Held.Count, joins[i] ? items[joined[i]].Graphic : null));
            }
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

    /// <summary>Lets go of every picture and of all that it knew of the graphics of the frames drawn so far.</summary>
    public void Forget()
    {
        Forget(current);
        Forget(Window);
        current = null;
        seen.Clear();
        seeing.Clear();
        now.Clear();
    }

    public void Dispose()
    {
        current?.LetGoOfImage();
        Window.LetGoOfImage();
        current = null;
    }

    /// <summary>Lets go of all that a backdrop kept, for a popup that shows again shows over something else.</summary>
    private static void Forget(BackdropPicture? backdrop)
    {
        backdrop?.LetGoOfImage();
        backdrop?.Restless.Clear();
        if (backdrop is not null)
        {
            backdrop.FramesWithout = 0;
            backdrop.FramesWaited = 0;
        }
    }

    /// <summary>The backdrop of the last popup in the order of drawing, if any.</summary>
    private static BackdropPicture? Topmost(ReadOnlySpan<DrawItem> items, List<BackdropPicture> backdrops)
    {
        if (backdrops.Count == 0)
        {
            return null;
        }

        for (var i = items.Length - 1; i >= 0; i--)
        {
            foreach (var backdrop in backdrops)
            {
                if (items[i].Graphic.Object == backdrop.Object)
                {
                    return backdrop;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Takes each graphic's look in this frame, where it shows, and how many frames it has stood so, whatever came or went
    /// around it.
    /// </summary>
    private void Follow(ReadOnlySpan<DrawItem> items, in Matrix3x2 screenToPixels, in Matrix3x2 worldToPixels, Rect window)
    {
        now.Clear();
        areas.Clear();
        framesStill.Clear();
        seeing.Clear();
        foreach (var item in items)
        {
            var look = LookOf(item, screenToPixels, worldToPixels);
            var isSeen = seen.TryGetValue(item.Graphic, out var was);
            var still = isSeen && was.Look == look ? was.FramesStill + 1 : 0;
            now.Add(look);
            areas.Add(AreaOf(look, item.State.IsOnScreen ? screenToPixels : worldToPixels, window));
            framesStill.Add(still);
            seeing[item.Graphic] = new Seen(look, still, isSeen ? was.Batching : default);
        }

        (seen, seeing) = (seeing, seen);
        FindJoins();
    }

    /// <summary>Notes how a graphic batched as it was painted, on the canvas or into a picture.</summary>
    public void NotePainted(Graphic graphic, bool draws, BatchLook? opening, BatchLook? closing)
    {
        if (seen.TryGetValue(graphic, out var entry))
        {
            seen[graphic] = entry with { Batching = new Batching(IsKnown: true, draws, opening, closing) };
        }
    }

    /// <summary>Whether a graphic of the frame draws anything, as far as is known: one never painted yet may.</summary>
    public bool Draws(int index) => index >= now.Count || seen[now[index].Graphic].Batching is not { IsKnown: true, Draws: false };

    /// <summary>
    /// Marks each graphic whose first cut-out may go on in the batch that the last graphic before it that draws anything left
    /// waiting, as it would drawn graphic by graphic: the two must then both be in the picture or both be drawn over it, for
    /// a batch is drawn otherwise than its cut-outs one by one. A graphic not yet painted may join either way.
    /// </summary>
    private void FindJoins()
    {
        joins.Clear();
        joined.Clear();
        var (before, ended) = (-1, -1);
        for (var i = 0; i < now.Count; i++)
        {
            // Another mask ends the batch that waits, whether the graphic draws anything or not.
            if (i > 0 && now[i].Mask != now[i - 1].Mask)
            {
                ended = i;
            }

            var batching = seen[now[i].Graphic].Batching;
            var last = before < 0 ? default : seen[now[before].Graphic].Batching;
            var join = before >= 0 && ended <= before && (!batching.IsKnown || !last.IsKnown
                || (batching.Draws && last.Closing is { } closing && closing == batching.Opening));
            joins.Add(join);
            joined.Add(join ? before : -1);
            if (!batching.IsKnown || batching.Draws)
            {
                before = i;
            }
        }
    }

    /// <summary>
    /// Whether the picture still shows what it holds as the frame would draw it: each graphic in it where it was, as it
    /// was and in its order, and nothing that is drawn over the picture coming under one of them. One that changed or that
    /// something came under is drawn over the next picture, and one that was pictured itself meanwhile is copied so in it.
    /// </summary>
    private bool Holds(BackdropPicture backdrop)
    {
        // A still drawing that it holds drawn graphic by graphic, for it had no picture yet, is copied from one once it has.
        foreach (var still in backdrop.Unpictured)
        {
            if (still.Image is not null)
            {
                return false;
            }
        }

        var isPictured = backdrop.IsPictured;
        isPictured.Clear();
        moving.Clear();
        var (found, order, holds) = (0, -1, true);
        for (var i = 0; i < now.Count; i++)
        {
            var graphic = now[i].Graphic;
            if (!backdrop.Held.TryGetValue(graphic, out var held))
            {
                isPictured.Add(false);
                if (areas[i] != Nowhere)
                {
                    moving.Add(areas[i]);
                }

                continue;
            }

            isPictured.Add(true);
            found++;
            if (held.Look != now[i] || OverlapsMoving(areas[i]))
            {
                backdrop.Restless.Add(graphic);
                holds = false;
            }

            holds &= held.Order > order;
            order = held.Order;
        }

        // The batches go on as they did when it was made: between two graphics of the picture, and never from one of them
        // into one drawn over it or back.
        for (var i = 0; holds && i < now.Count; i++)
        {
            var before = joined[i];
            var isHeld = isPictured[i];
            if (joins[i] && isPictured[before] != isHeld)
            {
                holds = false;
            }
            else if (isHeld)
            {
                holds = backdrop.Held[now[i].Graphic].Joins == (joins[i] ? now[before].Graphic : null);
            }
        }

        return holds && found == backdrop.Held.Count;
    }

    /// <summary>
    /// Marks what the picture holds: every graphic that has stood still and keeps to its look, unless it is drawn over one
    /// that moves, for then it must be drawn after that one. A room's still drawing goes in or stays out whole.
    /// </summary>
    /// <returns>How many graphics the picture holds.</returns>
    private int ChoosePictured(ReadOnlySpan<DrawItem> items, BackdropPicture backdrop)
    {
        var count = items.Length;
        isLive.Clear();
        liveStills.Clear();

        // Those that were restless and have gone are forgotten, so that the popups of a long game are let go of.
        backdrop.Restless.IntersectWith(seen.Keys);
        for (var i = 0; i < count; i++)
        {
            isLive.Add(!now[i].IsTold || framesStill[i] < BackdropPicture.StillFrames || backdrop.Restless.Contains(items[i].Graphic));
        }

        // Over again while a still drawing joins those that are drawn live, for all of its graphics then are.
        for (var changed = true; changed;)
        {
            changed = false;
            moving.Clear();
            for (var i = 0; i < count; i++)
            {
                var still = items[i].State.Still is { CanCopy: true } drawing ? drawing : null;
                var live = isLive[i] || (still is not null && liveStills.ContainsKey(still)) || OverlapsMoving(areas[i])
                    || (joins[i] && isLive[joined[i]]);
                if (live && joins[i] && !isLive[joined[i]])
                {
                    // The one before comes out of the picture too; the next pass carries that on from there.
                    isLive[joined[i]] = true;
                    changed = true;
                }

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

    /// <summary>Where a graphic can show: one that is drawn out of sight covers nothing that comes after it.</summary>
    private static Rect AreaOf(in Look look, in Matrix3x2 toPixels, Rect window)
    {
        var area = look.Bounds.Transformed(look.ToPixels);
        var inSight = look.Mask is null ? window : look.MaskArea.Transformed(toPixels);
        var min = Vector2.Max(area.Min - new Vector2(Margin), Vector2.Max(inSight.Min, window.Min));
        var max = Vector2.Min(area.Max + new Vector2(Margin), Vector2.Min(inSight.Max, window.Max));
        return min.X <= max.X && min.Y <= max.Y ? new Rect(min, max - min) : Nowhere;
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

    /// <summary>How a graphic took part in the batches of cut-outs when last painted: see <see cref="Painter.BeginItem"/>.</summary>
    internal readonly record struct Batching(bool IsKnown, bool Draws, BatchLook? Opening, BatchLook? Closing);

    private readonly record struct Seen(Look Look, int FramesStill, Batching Batching);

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
