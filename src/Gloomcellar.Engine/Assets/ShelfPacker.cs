using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>
/// Places rectangles in a page, in shelves from the top, each as high as the first rectangle that opened it. A freed place
/// is given again to what fits in it, and a page that has emptied starts over.
/// </summary>
internal sealed class ShelfPacker(int width, int height)
{
    // A shelf is offered to rectangles of its height down to this share of it, so that little ones do not waste tall ones.
    private const float SmallestShare = 0.7f;

    private readonly List<Shelf> shelves = [];

    public int Width => width;

    public int Height => height;

    /// <summary>How many places are given out.</summary>
    public int Count { get; private set; }

    /// <summary>A free place of the size, counted from the top left; none when the page has no room for it.</summary>
    public SKRectI? Allocate(int w, int h)
    {
        if (w <= 0 || h <= 0 || w > width || h > height)
        {
            return null;
        }

        if (Best(w, h, SmallestShare) is not { } found)
        {
            var top = shelves.Count > 0 ? shelves[^1].Bottom : 0;
            if (top + h <= height)
            {
                shelves.Add(new Shelf(top, h, width));
                found = (shelves[^1], 0);
            }
            else if (Best(w, h, 0) is { } anyShelf)
            {
                found = anyShelf;
            }
            else
            {
                return null;
            }
        }

        Count++;
        var (shelf, span) = found;
        return shelf.Take(span, w, h);
    }

    /// <summary>Gives a place back. A place that was not given out is ignored.</summary>
    public void Free(SKRectI place)
    {
        foreach (var shelf in shelves)
        {
            if (shelf.Top == place.Top && shelf.Give(place.Left, place.Width))
            {
                Count--;
                break;
            }
        }

        // The shelves at the bottom that hold nothing go, so that any height may use that room again.
        while (shelves.Count > 0 && shelves[^1].IsEmpty)
        {
            shelves.RemoveAt(shelves.Count - 1);
        }
    }

    // The lowest shelf that is high enough, but not much higher, with a free span wide enough.
    private (Shelf Shelf, int Span)? Best(int w, int h, float smallestShare)
    {
        (Shelf, int)? best = null;
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= h && h >= shelf.Height * smallestShare && shelf.SpanFor(w) is { } span
                && (best is null || shelf.Height < best.Value.Item1.Height))
            {
                best = (shelf, span);
            }
        }

        return best;
    }

    private sealed class Shelf(int top, int height, int width)
    {
        // Runs of columns from left to right that cover the whole width, each either used or free.
        private readonly List<(int Left, int Width, bool IsUsed)> spans = [(0, width, false)];

        public int Top => top;

        public int Height => height;

        public int Bottom => top + height;

        public bool IsEmpty => spans is [{ IsUsed: false }];

        public int? SpanFor(int w)
        {
            for (var i = 0; i < spans.Count; i++)
            {
                if (!spans[i].IsUsed && spans[i].Width >= w)
                {
                    return i;
                }
            }

            return null;
        }

        public SKRectI Take(int index, int w, int h)
        {
            var (left, spanWidth, _) = spans[index];
            spans[index] = (left, w, true);
            if (spanWidth > w)
            {
                spans.Insert(index + 1, (left + w, spanWidth - w, false));
            }

            return SKRectI.Create(left, top, w, h);
        }

        public bool Give(int left, int w)
        {
            var index = spans.FindIndex(span => span.IsUsed && span.Left == left && span.Width == w);
            if (index < 0)
            {
                return false;
            }

            spans[index] = spans[index] with { IsUsed = false };
            if (index + 1 < spans.Count && !spans[index + 1].IsUsed)
            {
                spans[index] = spans[index] with { Width = spans[index].Width + spans[index + 1].Width };
                spans.RemoveAt(index + 1);
            }

            if (index > 0 && !spans[index - 1].IsUsed)
            {
                spans[index - 1] = spans[index - 1] with { Width = spans[index - 1].Width + spans[index].Width };
                spans.RemoveAt(index);
            }

            return true;
        }
    }
}
