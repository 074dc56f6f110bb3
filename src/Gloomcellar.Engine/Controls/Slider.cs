namespace Gloomcellar.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging along the object: rightwards, or upwards.</summary>
public sealed class Slider(Axes direction = Axes.Horizontal) : Control, IDragHandler
{
    private float value;

    public event Action<float>? OnValueChanged;

    /// <summary>An object that is anchored at the value's place in its parent.</summary>
    public SceneObject? Handle { get; init; }

    /// <summary>How far one notch of the wheel moves the value.</summary>
    public float WheelStep { get; init; } = 0.1f;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
            {
                OnValueChanged?.Invoke(this.value);
            }
        }
    }

    private bool IsVertical => direction == Axes.Vertical;

    /// <summary>Shows a value that came from elsewhere, without reporting it back.</summary>
    public void SetSilently(float newValue)
    {
        value = Blend.Clamp01(newValue);
        Handle?.AnchorMin = Handle.AnchorMax = IsVertical ? new Vector2(0.5f, value) : new Vector2(value, 0.5f);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool Takes(Axes axis) => axis == direction && IsUsable;

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
        {
            var place = (Object.ToLocal(pointer.WorldPosition) - Object.Rect.Min) / Object.Size;
            Value = IsVertical ? place.Y : place.X;
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    public void OnWheel(float notches) => Value += notches * WheelStep;

    protected override void Awake() => SetSilently(value);
}
