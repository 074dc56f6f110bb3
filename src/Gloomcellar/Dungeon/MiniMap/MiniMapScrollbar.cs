namespace KOB;

/// <summary>
/// A slim track with a handle that stands for the part of the dungeon in view. Its value is 1 with the handle at the top;
/// it reports every change, also those made in code, so whoever sets it must stop listening first.
/// </summary>
public sealed class MiniMapScrollbar : Graphic, IPressHandler, IDragHandler
{
    // Of the track's length, so that a short handle can still be taken hold of.
    private const float ShortestHandle = 0.08f;

    // A notch of the wheel moves the handle by this share of the track.
    private const float WheelStep = 0.08f;

    private float grip;

    public event Action<float>? OnValueChanged;

    public float Value
    {
        get;
        set
        {
            var clamped = Blend.Clamp01(value);
            if (clamped != field)
            {
                field = clamped;
                OnValueChanged?.Invoke(clamped);
            }
        }
    } = 1;

    /// <summary>The handle's share of the track, from 0 to 1.</summary>
    public float Size { get; set => field = Blend.Clamp01(value); } = 1;

    public Rect Handle
    {
        get
        {
            var track = Object.Rect.Inset(6);
            var length = track.Height * MathF.Max(ShortestHandle, Size);
            return track with { Bottom = track.Bottom + (track.Height - length) * Value, Height = length };
        }
    }

    public override bool TellsLook(out GraphicLook look)
    {
        look = new GraphicLook(Measures: new Vector4(Value, Size, Scene.Input.Hovered == Object ? 1 : 0, 0));
        return true;
    }

    public override void Draw(Painter painter)
    {
        var round = Object.Size.X / 2;
        painter.FillRect(Object.Rect, Theme.Ink, round);
        painter.FillRect(Object.Rect.Inset(4), Theme.Well, round);
        var handle = Handle;
        var fill = Scene.Input.Hovered == Object ? Theme.Cream : Theme.Lilac;
        painter.FillRect(handle, Theme.Ink, round);
        painter.FillRect(handle.Inset(4), fill, round - 4);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        var point = Object.ToLocal(pointer.WorldPosition);
        grip = Handle.Contains(point) ? point.Y - Handle.Center.Y : 0;
        OnDrag(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    public bool Takes(Axes axis) => axis == Axes.Vertical;

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        var travel = Object.Rect.Inset(new Insets(0, 6 + Handle.Height / 2));
        Value = Blend.InverseLerp(travel.Bottom, travel.Top, Object.ToLocal(pointer.WorldPosition).Y - grip);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    public void OnWheel(float notches) => Value += notches * WheelStep;

    protected override void Awake() => BlocksPointer = true;
}
