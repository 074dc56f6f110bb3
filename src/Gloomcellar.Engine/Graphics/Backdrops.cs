using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>
/// Keeps the window of each frame as one <see cref="BackdropPicture"/>: the scene's own, or the topmost popup's while one
/// shows. It follows each graphic's look from frame to frame, says which of them the picture holds, makes the picture once
/// they have stood still, and copies it.
/// </summary>
internal sealed class Backdrops
{
    // Tries that a picture waits at most for the still drawings that it holds to be pictured themselves.
    private const int MostTriesWaiting = 4;
    private const int FramesBetweenTries = 8;

    // A graphic that was restless stays out of the picture two seconds the first time, twice as long each time after, and
    // at most a little over two minutes.
    private const int RestlessFrames = 120;
    private const int MostRestlessDoublings = 6;

    // A plain rectangle is left out of the picture where something moves under it in squares of so many pixels, and a
    // square more all round, so that what stirs a little there keeps within them.
    private const float CutSquare = 16;
    private static readonly Rect Nowhere = new(float.NaN, float.NaN, 0, 0);

    private readonly List<Look> now = [];
    private readonly List<int> framesStill = [];

    // How each graphic of the frame batched when last painted, as the frame began.
    private readonly List<Batching> batchings = [];
    private readonly List<Rect> moving = [];
    private readonly List<Rect> areas = [];
    private readonly List<bool> isLive = [];
    private readonly List<bool> changes = [];
    private readonly List<Rect[]?> cuts = [];
    private readonly List<Rect> conflicts = [];
    private readonly List<Graphic> forgotten = [];

    // Where each graphic covers what is under it, in pixels, and which of the frame's graphics cover anything.
    private readonly List<(Rect Wide, Rect Tall)> covers = [];
    private readonly List<int> covering = [];
    private readonly Dictionary<StillPicture, bool> liveStills = [];

    // For each graphic of the frame, whether it goes on in the batch of cut-outs that the one before it left, and which that is.
    private readonly List<bool> joins = [];
    private readonly List<int> joined = [];
    private readonly List<bool> isJoined = [];

    // Each graphic's look in the last frame, the frames that it had stood so and how it batched when last painted, and the
    // same being gathered for this one.
    private Dictionary<Graphic, Seen> seen = new(ReferenceEqualityComparer.Instance);
    private Dictionary<Graphic, Seen> seeing = new(ReferenceEqualityComparer.Instance);
    private BackdropPicture? current;
    private Rect window;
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
        this.window = window;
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
        var settles = false;
        if (backdrop.Image is { } image
            && (backdrop.Background != background || image.Width != (int)window.Width || image.Height != (int)window.Height
                || !Holds(backdrop, out settles) || settles))
        {
            // Made again at once for one that has settled, for all else stood still.
            backdrop.LetGoOfImage();
            backdrop.FramesWithout = settles ? BackdropPicture.StillFrames : 0;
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
        backdrop.Cuts.Clear();
        backdrop.Cuts.AddRange(cuts);
        for (var i = 0; i < items.Length; i++)
        {
            if (backdrop.IsPictured[i] && items[i].State.Still is { CanCopy: true, Image: null } unpictured)
            {
                backdrop.Unpictured.Add(unpictured);
            }

            if (backdrop.IsPictured[i])
            {
                var joinsOn = joins[i] ? items[joined[i]].Graphic : null;
                backdrop.Held.Add(items[i].Graphic, new Holding(now[i], backdrop.Held.Count, joinsOn, cuts[i], changes[i]));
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
    }

    /// <summary>Copies the picture back onto the canvas, pixel for pixel, where an opaque graphic that it holds covers it.</summary>
    public static void Restore(BackdropPicture backdrop, (Rect Wide, Rect Tall) parts, SKCanvas canvas, SKPaint paint)
    {
        if (backdrop.Image is not { } image)
        {
            return;
        }

        // Clipped rather than copied in part, for the whole picture goes out as rows of memory and a part of it does not.
        // Where the two parts overlap, the same pixels are copied twice.
        foreach (var part in (ReadOnlySpan<Rect>)[parts.Wide, parts.Tall])
        {
            if (part != Nowhere)
            {
                var at = canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(ToSkia(part), SKClipOperation.Intersect, antialias: false);
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
                canvas.RestoreToCount(at);
            }
        }
    }

    public static SKRect ToSkia(Rect pixels) => SKRect.Create(pixels.Left, pixels.Bottom, pixels.Width, pixels.Height);

    /// <summary>
    /// Ends a frame copied from a picture: one painted while some of its art was still being made may lack that art, and
    /// serves this frame only.
    /// </summary>
    public static void EndCopy(BackdropPicture backdrop)
    {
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

    /// <summary>
    /// Lets go of whatever it knew of graphics that have been destroyed, and of a picture that holds one, so that nothing
    /// destroyed is kept here while frames go undrawn; the rest is kept for the next frame that is drawn.
    /// </summary>
    public void ForgetDestroyed()
    {
        now.Clear();
        seeing.Clear();
        if (current is { IsDestroyed: true })
        {
            Forget(current);
            current = null;
        }

        foreach (var backdrop in (ReadOnlySpan<BackdropPicture?>)[current, Window])
        {
            if (backdrop is null)
            {
                continue;
            }

            foreach (var (graphic, held) in backdrop.Held)
            {
                if (IsGone(graphic, held.Look))
                {
                    Forget(backdrop);
                    break;
                }
            }

            foreach (var graphic in backdrop.Restless.Keys)
            {
                if (graphic.IsDestroyed)
                {
                    backdrop.Restless.Remove(graphic);
                }
            }
        }

        foreach (var (graphic, was) in seen)
        {
            if (IsGone(graphic, was.Look))
            {
                forgotten.Add(graphic);
            }
        }

        foreach (var graphic in forgotten)
        {
            seen.Remove(graphic);
        }

        forgotten.Clear();

        static bool IsGone(Graphic graphic, in Look look) => graphic.IsDestroyed || look.Mask is { IsDestroyed: true };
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
        covers.Clear();
        covering.Clear();
        framesStill.Clear();
        batchings.Clear();
        seeing.Clear();
        foreach (var item in items)
        {
            var look = LookOf(item, screenToPixels, worldToPixels);
            ref readonly var was = ref CollectionsMarshal.GetValueRefOrNullRef(seen, item.Graphic);
            var isSeen = !Unsafe.IsNullRef(in was);
            var still = isSeen && was.Look == look ? was.FramesStill + 1 : 0;
            var batching = isSeen ? was.Batching : default;
            var inSight = InSight(look, item.State.IsOnScreen ? screenToPixels : worldToPixels, window);
            now.Add(look);
            areas.Add(AreaOf(look, inSight));
            covers.Add(CoverOf(item, look, inSight));
            if (covers[^1].Wide != Nowhere || covers[^1].Tall != Nowhere)
            {
                covering.Add(covers.Count - 1);
            }

            framesStill.Add(still);
            batchings.Add(batching);
            seeing[item.Graphic] = new Seen(look, still, batching);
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
        isJoined.Clear();
        var (before, ended) = (-1, -1);
        for (var i = 0; i < now.Count; i++)
        {
            // Another mask ends the batch that waits, whether the graphic draws anything or not.
            if (i > 0 && now[i].Mask != now[i - 1].Mask)
            {
                ended = i;
            }

            var batching = batchings[i];
            var last = before < 0 ? default : batchings[before];
            var join = before >= 0 && ended <= before && (!batching.IsKnown || !last.IsKnown
                || (batching.Draws && last.Closing is { } closing && closing == batching.Opening));
            joins.Add(join);
            joined.Add(join ? before : -1);
            isJoined.Add(false);
            if (join)
            {
                isJoined[before] = true;
            }

            if (!batching.IsKnown || batching.Draws)
            {
                before = i;
            }
        }
    }

    /// <summary>
    /// Whether the picture still shows what it holds as the frame would draw it: each graphic in it where it was, as it
    /// was and in its order, and nothing that is drawn over the picture coming under one of them where it shows. One that
    /// changed or that something came under is drawn over the next picture, and one that was pictured itself meanwhile is
    /// copied so in it.
    /// </summary>
    /// <param name="settles">Whether it holds, but a graphic drawn over it may now be pictured again.</param>
    private bool Holds(BackdropPicture backdrop, out bool settles)
    {
        settles = false;

        // A still drawing that it holds drawn graphic by graphic, for it had no picture yet, is copied from one once it has.
        foreach (var still in backdrop.Unpictured)
        {
            if (still.Image is not null)
            {
                return false;
            }
        }

        isLive.Clear();
        changes.Clear();
        cuts.Clear();
        var (found, order, holds) = (0, -1, true);
        for (var i = 0; i < now.Count; i++)
        {
            var isHeld = backdrop.Held.TryGetValue(now[i].Graphic, out var held);
            isLive.Add(!isHeld);
            changes.Add(isHeld && held.IsHidden);
            cuts.Add(isHeld ? held.Cut : null);
            if (isHeld)
            {
                found++;
                holds &= held.Order > order;
                order = held.Order;
            }
        }

        if (!holds || found != backdrop.Held.Count)
        {
            return false;
        }

        var isPictured = backdrop.IsPictured;
        isPictured.Clear();
        backdrop.Restores.Clear();
        backdrop.Cuts.Clear();
        backdrop.Cuts.AddRange(cuts);
        moving.Clear();

        // On to the end, so that whatever changed is drawn over the next picture, and not found out one by one.
        for (var i = 0; i < now.Count; i++)
        {
            isPictured.Add(!isLive[i]);
            backdrop.Restores.Add(null);
            if (isLive[i])
            {
                // One that has been restless long enough may be pictured again.
                settles |= HasSettled(backdrop, now[i].Graphic);
                AddMoving(areas[i]);
                continue;
            }

            var held = backdrop.Held[now[i].Graphic];
            if (held.IsHidden)
            {
                // Whatever it looks like now, it is as well hidden as it was, or the picture is made again.
                holds &= IsHidden(i);
                continue;
            }

            // One that changed where nothing of it shows is as good as it was.
            var changed = held.Look != now[i];
            if (changed && held.Cut is null && IsHidden(i))
            {
                continue;
            }

            conflicts.Clear();
            ConflictsOf(i, conflicts);
            if (changed || (held.Cut is null && conflicts.Count > 0))
            {
                MarkRestless(backdrop, now[i].Graphic);
                holds = false;
            }
            else if (held.Cut is { } cut)
            {
                // What moves under it must stay where it is drawn over the picture, or it is drawn whole over the next.
                moving.AddRange(cut);
                if (!IsWithinCut(conflicts, cut))
                {
                    MarkRestless(backdrop, now[i].Graphic);
                    holds = false;
                }
            }
            else if (IsOccluder(i))
            {
                backdrop.Restores[i] = Restore(i);
            }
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

        return holds;
    }

    /// <summary>
    /// Marks what the picture holds: every graphic that has stood still and keeps to its look, unless it is drawn over one
    /// that moves where it shows, for then it must be drawn after that one; and whatever moves wholly under something
    /// opaque that the picture holds, for none of it shows. A plain rectangle over something moving is left out of the
    /// picture only where that moves, and drawn there over it. A room's still drawing goes in or stays out whole.
    /// </summary>
    /// <returns>How many graphics the picture holds.</returns>
    private int ChoosePictured(ReadOnlySpan<DrawItem> items, BackdropPicture backdrop)
    {
        var count = items.Length;
        isLive.Clear();
        changes.Clear();
        cuts.Clear();
        liveStills.Clear();
        backdrop.Restores.Clear();

        // Those that were restless and have gone are forgotten, so that the popups of a long game are let go of.
        foreach (var graphic in backdrop.Restless.Keys)
        {
            if (!seen.ContainsKey(graphic))
            {
                backdrop.Restless.Remove(graphic);
            }
        }

        for (var i = 0; i < count; i++)
        {
            changes.Add(!now[i].IsTold || framesStill[i] < BackdropPicture.StillFrames
                || IsRestless(backdrop, items[i].Graphic));
            isLive.Add(false);
            cuts.Add(null);
            backdrop.Restores.Add(null);
        }

        // Over again while more is drawn live than the pass before took, for what is drawn after it may then be too: a still
        // drawing that joins those drawn live, a cover that comes out of the picture, a cut that grows.
        for (var changed = true; changed;)
        {
            changed = false;
            moving.Clear();
            for (var i = 0; i < count; i++)
            {
                var still = items[i].State.Still is { CanCopy: true } drawing ? drawing : null;
                var isHidden = changes[i] && !isLive[i] && items[i].State.Still is null && IsHidden(i);
                var live = isLive[i] || (changes[i] && !isHidden) || (still is not null && liveStills.ContainsKey(still))
                    || (joins[i] && isLive[joined[i]]);
                Rect[]? cut = null;
                conflicts.Clear();
                if (!live && !isHidden && ConflictsOf(i, conflicts) > 0)
                {
                    if (CanCut(items[i], i))
                    {
                        cut = CutOver(i, conflicts);
                    }
                    else
                    {
                        live = true;
                    }
                }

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

                if (!IsSameCut(cuts[i], cut))
                {
                    cuts[i] = cut;
                    changed = true;
                }

                backdrop.Restores[i] = null;
                if (cut is not null)
                {
                    moving.AddRange(cut);
                }
                else if (live)
                {
                    AddMoving(areas[i]);
                    if (still is not null && liveStills.TryAdd(still, true))
                    {
                        changed = true;
                    }
                }
                else if (!isHidden && IsOccluder(i))
                {
                    backdrop.Restores[i] = Restore(i);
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

    private void MarkRestless(BackdropPicture backdrop, Graphic graphic) =>
        backdrop.Restless[graphic] = (frame, backdrop.Restless.TryGetValue(graphic, out var was) ? was.Times + 1 : 1);

    private bool IsRestless(BackdropPicture backdrop, Graphic graphic) =>
        backdrop.Restless.TryGetValue(graphic, out var restless) && frame - restless.Since < RestlessFor(restless.Times);

    private bool HasSettled(BackdropPicture backdrop, Graphic graphic) =>
        backdrop.Restless.TryGetValue(graphic, out var restless) && frame - restless.Since == RestlessFor(restless.Times);

    private static int RestlessFor(int times) => RestlessFrames << Math.Min(times - 1, MostRestlessDoublings);

    private void AddMoving(Rect area)
    {
        if (area != Nowhere)
        {
            moving.Add(area);
        }
    }

    /// <summary>
    /// Gathers what moves under a graphic where it shows: each area drawn over the picture so far that overlaps the graphic
    /// somewhere that no opaque graphic of the picture drawn after the moving one copies back over.
    /// </summary>
    /// <returns>How many there are.</returns>
    private int ConflictsOf(int index, List<Rect> into)
    {
        var area = areas[index];
        if (area == Nowhere)
        {
            return 0;
        }

        foreach (var other in moving)
        {
            if (other.Overlaps(area) && !IsOccluded(Overlap(other, area), index))
            {
                into.Add(other);
            }
        }

        return into.Count;
    }

    /// <summary>Whether an opaque graphic of the picture, the given one or one drawn after it, covers an area.</summary>
    private bool IsOccluded(Rect area, int from)
    {
        foreach (var over in covering)
        {
            if (over >= from && IsOccluder(over) && IsCoveredBy(area, over))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a graphic lies wholly under one drawn after it, opaque there, that the picture holds.</summary>
    private bool IsHidden(int index) => areas[index] != Nowhere && IsOccluded(areas[index], index + 1);

    /// <summary>
    /// Whether a graphic of the frame is opaque somewhere and held in the picture as it is, upright, unmasked and by itself,
    /// so that the picture's pixels there may be copied back over whatever was drawn under it in the frame.
    /// </summary>
    private bool IsOccluder(int index) => (covers[index].Wide != Nowhere || covers[index].Tall != Nowhere) && !isLive[index] && !changes[index]
        && cuts[index] is null && !joins[index] && !isJoined[index];

    /// <summary>
    /// Takes out of what moves whatever an opaque graphic of the picture covers wholly, for the picture is copied back over
    /// it there.
    /// </summary>
    /// <returns>The parts to copy back, if anything drawn over the picture so far comes under it.</returns>
    private (Rect Wide, Rect Tall)? Restore(int index)
    {
        var (wide, tall) = covers[index];
        var restores = false;
        for (var i = moving.Count - 1; i >= 0; i--)
        {
            if (moving[i].Overlaps(wide) || moving[i].Overlaps(tall))
            {
                restores = true;
                if (IsWithin(moving[i], wide) || IsWithin(moving[i], tall))
                {
                    moving.RemoveAt(i);
                }
            }
        }

        return restores ? covers[index] : null;
    }

    private bool IsCoveredBy(Rect area, int over) => IsWithin(area, covers[over].Wide) || IsWithin(area, covers[over].Tall);

    private static bool IsWithin(Rect inner, Rect outer) => inner.Left >= outer.Left && inner.Right <= outer.Right
        && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;

    private static Rect Overlap(Rect a, Rect b)
    {
        var (min, max) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return new Rect(min, Vector2.Max(max - min, Vector2.Zero));
    }

    /// <summary>
    /// Whether a graphic may be left out of the picture in part: a plain rectangle of one colour, drawn upright by itself
    /// and in no batch with another, whose edges lie on whole pixels or outside the window, for a smoothed edge comes out
    /// otherwise clipped than whole.
    /// </summary>
    private bool CanCut(in DrawItem item, int index)
    {
        if (!item.Graphic.IsPlain || item.State.Still is not null || joins[index] || isJoined[index]
            || now[index].ToPixels is not { M12: 0, M21: 0 }
            || seen[item.Graphic].Batching is not { IsKnown: true, Draws: true, Opening: null, Closing: null })
        {
            return false;
        }

        var pixels = item.Graphic.Object.Rect.Transformed(now[index].ToPixels);
        return IsSharp(pixels.Left, pixels.Left <= window.Left) && IsSharp(pixels.Right, pixels.Right >= window.Right)
            && IsSharp(pixels.Bottom, pixels.Bottom <= window.Bottom) && IsSharp(pixels.Top, pixels.Top >= window.Top);

        static bool IsSharp(float edge, bool isOutside) => isOutside || MathF.Abs(edge - MathF.Round(edge)) < 1e-3f;
    }

    /// <summary>
    /// Where what moves under a graphic lies: each area rounded out to whole squares of the window, but kept clear of what
    /// is drawn after the graphic beside the area, which would otherwise be drawn over the picture too.
    /// </summary>
    private Rect[] CutOver(int index, List<Rect> under)
    {
        var cut = new Rect[under.Count];
        for (var i = 0; i < cut.Length; i++)
        {
            var area = under[i];
            var min = Vector2.Max(window.Min, (Floor(area.Min / CutSquare) - Vector2.One) * CutSquare);
            var max = Vector2.Min(window.Max, (Ceiling(area.Max / CutSquare) + Vector2.One) * CutSquare);
            for (var after = index + 1; after < areas.Count; after++)
            {
                var beside = areas[after];
                if (beside == Nowhere || beside.Overlaps(area) || !beside.Overlaps(new Rect(min, max - min)))
                {
                    continue;
                }

                // Kept to the side of the area that faces away from the one beside it, with whole pixels between them.
                if (beside.Right < area.Left)
                {
                    min.X = MathF.Max(min.X, MathF.Floor(beside.Right) + 1);
                }
                else if (beside.Left > area.Right)
                {
                    max.X = MathF.Min(max.X, MathF.Ceiling(beside.Left) - 1);
                }
                else if (beside.Top < area.Bottom)
                {
                    min.Y = MathF.Max(min.Y, MathF.Floor(beside.Top) + 1);
                }
                else
                {
                    max.Y = MathF.Min(max.Y, MathF.Ceiling(beside.Bottom) - 1);
                }
            }

            // Never less than the area itself, in whole pixels.
            min = Vector2.Min(min, Floor(area.Min));
            max = Vector2.Max(max, Ceiling(area.Max));
            cut[i] = new Rect(min, max - min);
        }

        return cut;

        static Vector2 Floor(Vector2 v) => new(MathF.Floor(v.X), MathF.Floor(v.Y));
        static Vector2 Ceiling(Vector2 v) => new(MathF.Ceiling(v.X), MathF.Ceiling(v.Y));
    }

    private static bool IsSameCut(Rect[]? a, Rect[]? b) =>
        a == b || (a is not null && b is not null && a.AsSpan().SequenceEqual(b));

    /// <summary>Whether each area moving under a graphic lies within one part of the cut made for it.</summary>
    private static bool IsWithinCut(List<Rect> under, Rect[] cut)
    {
        foreach (var area in under)
        {
            var isCut = false;
            foreach (var part in cut)
            {
                isCut |= IsWithin(area, part);
            }

            if (!isCut)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Where the window lets a graphic show, within its masks.</summary>
    private static Rect InSight(in Look look, in Matrix3x2 toPixels, Rect window)
    {
        var inSight = look.Mask is null ? window : look.MaskArea.Transformed(toPixels);
        var min = Vector2.Max(inSight.Min, window.Min);
        return new Rect(min, Vector2.Min(inSight.Max, window.Max) - min);
    }

    /// <summary>Where a graphic can show: one that is drawn out of sight covers nothing that comes after it.</summary>
    private static Rect AreaOf(in Look look, Rect inSight) =>
        Within(look.Bounds.Transformed(look.ToPixels), look.Graphic.PixelsPastBounds, inSight);

    /// <summary>
    /// Where a graphic covers what is under it, in pixels: a pixel less all round than it fills, for its edges may be
    /// smoothed. Only one drawn whole and opaque, upright and by itself, covers anything.
    /// </summary>
    private static (Rect Wide, Rect Tall) CoverOf(in DrawItem item, in Look look, Rect inSight)
    {
        if (item.State.Still is not null || look.Mask is not null || look.Alpha < 1 || look.Color.A < 1 || look.IsAdditive
            || look.ToPixels is not { M12: 0, M21: 0 } || item.Graphic.Covering is not { } covering)
        {
            return (Nowhere, Nowhere);
        }

        var toPixels = look.ToPixels;
        return (Inner(covering.Wide), Inner(covering.Tall));

        // Whole pixels only, that the picture may be copied back onto pixel for pixel.
        Rect Inner(Rect part)
        {
            var area = Within(part.Transformed(toPixels), -1, inSight);
            var (min, max) = (new Vector2(MathF.Ceiling(area.Left), MathF.Ceiling(area.Bottom)),
                new Vector2(MathF.Floor(area.Right), MathF.Floor(area.Top)));
            return area != Nowhere && min.X < max.X && min.Y < max.Y ? new Rect(min, max - min) : Nowhere;
        }
    }

    /// <summary>A rectangle grown by a margin and cut to what is in sight, or nowhere if nothing of it is.</summary>
    private static Rect Within(Rect area, float margin, Rect inSight)
    {
        var min = Vector2.Max(area.Min - new Vector2(margin), inSight.Min);
        var max = Vector2.Min(area.Max + new Vector2(margin), inSight.Max);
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

    /// <summary>
    /// How a picture holds a graphic: its look as it was made, its place in the picture's order, the graphic whose batch it
    /// went on in, if any, where it was left out for being drawn over what moves under it, and whether it lay hidden.
    /// </summary>
    internal readonly record struct Holding(Look Look, int Order, Graphic? Joins, Rect[]? Cut, bool IsHidden);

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
