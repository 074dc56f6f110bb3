/*
 * Keeps no scroll position of its own: drawing derives the thumb from the list, and pressing or
 * dragging writes NormalizedPosition back to it.
 */
namespace KOB.Kit;

/// <summary>Shows where a list stands, and scrolls it when pressed or dragged. It hides while the whole list fits.</summary>
public sealed class ScrollBar(ScrollView list) : Graphic, IPressHandler, IDragHandler
{
    private const float ShortestThumb = 80;

    // From the middle of the thumb to where it was taken hold of.
    private float grip;

    private Rect Thumb
    {
        get
        {
            var track = Object.Rect;
            // The thumb's share of the track is the track's share of the whole length: a track of
            // 600 with 600 hidden gives 300, while 9000 hidden would give 37.5 and is raised to
            // 80.
            var length = MathF.Max(ShortestThumb, track.Height * track.Height / (track.Height + list.HiddenLength));
            return track with { Bottom = track.Bottom + (track.Height - length) * list.NormalizedPosition, Height = length };
        }
    }

    public override void Draw(Painter painter)
    {
        if (list.HiddenLength > 0)
        {
            painter.FillRect(Object.Rect, Theme.Ink.Faded(0.6f), Object.Size.X);
            painter.FillRect(Thumb.Inset(2), Scene.Input.Hovered == Object ? Theme.Lilac : Theme.Purple.Top, Object.Size.X);
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        var point = Object.ToLocal(pointer.WorldPosition);
        // A press beside the thumb leaves no grip, so the OnDrag call below centres the thumb on
        // the pointer at once.
        grip = Thumb.Contains(point) ? point.Y - Thumb.Center.Y : 0;
        OnDrag(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    public bool Takes(Axes axis) => list.Takes(axis);

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        // The thumb's centre can only travel to half a thumb from either end, which makes this the
        // inverse of Thumb.
        var travel = Object.Rect.Inset(new Insets(0, Thumb.Height / 2));
        list.NormalizedPosition = Blend.InverseLerp(travel.Bottom, travel.Top, Object.ToLocal(pointer.WorldPosition).Y - grip);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    public void OnWheel(float notches) => list.OnWheel(notches);

    protected override void Awake() => BlocksPointer = true;
}
