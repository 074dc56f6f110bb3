namespace Gloomcellar.Engine;

/// <summary>Moves a child that is larger than this object along one axis: by dragging, with inertia, and by the wheel.</summary>
public class ScrollView(SceneObject content, Axes direction) : Component, IDragHandler
{
    private const float WheelStep = 180;
    private const float RestingSpeed = 8;

    // Rates of exponential decay, per second.
    private const float Friction = 3;
    private const float SpringBack = 14;
    private const float WheelEasing = 18;
    private const float SpeedSmoothing = 20;

    private readonly Vector2 along = direction == Axes.Vertical ? Vector2.UnitY : Vector2.UnitX;
    private float speed;
    private float wheelTravel;
    private float grip;
    private float lastOffset;

    public SceneObject Content => content;

    /// <summary>While false the content may be moved anywhere; otherwise it springs back when pulled past an end.</summary>
    public bool IsBounded { get; init; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>Of the content, in units per second.</summary>
    public Vector2 Velocity
    {
        get => along * speed;
        set => speed = Vector2.Dot(value, along);
    }

    /// <summary>How much longer the content is than the view; 0 when there is nothing to scroll.</summary>
    public float HiddenLength => MathF.Max(0, Vector2.Dot(content.Size - Object.Size, along));

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public float NormalizedPosition
    {
        get => Blend.InverseLerp(Range.Max, Range.Min, Offset);
        set
        {
            Scene.UpdateLayout();
            StopMoving();
            Offset = Blend.Lerp(Range.Max, Range.Min, value);
        }
    }

    private float Offset
    {
        get => Vector2.Dot(content.LocalPosition, along);
        set => content.Position += along * (value - Offset);
    }

    /// <summary>The offsets at which the content fills the view. Short content rests at the end that its pivot is at.</summary>
    private (float Min, float Max) Range
    {
        get
        {
            var min = Vector2.Dot(Object.Rect.Max - content.Rect.Max, along);
            var max = Vector2.Dot(Object.Rect.Min - content.Rect.Min, along);
            var rest = float.Lerp(max, min, Vector2.Dot(content.Pivot, along));
            return min <= max ? (min, max) : (rest, rest);
        }
    }

    public void StopMoving() => speed = wheelTravel = 0;

    public bool Takes(Axes axis) => axis == direction && (!IsBounded || HiddenLength > 0);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMoving();
        IsDragging = true;
        lastOffset = Offset;
        grip = Offset - PlaceOf(pointer.PressPosition);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var wanted = grip + PlaceOf(pointer.Position);
        var excess = wanted - Bounded(wanted);

        // Past an end the content follows ever less, as if on a rubber band.
        var slack = Vector2.Dot(Object.Size, along) / 3;
        Offset = wanted - excess + excess * slack / (slack + 2 * MathF.Abs(excess));
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(float notches)
    {
        speed = 0;
        wheelTravel = Bounded(Offset + wheelTravel + notches * (direction == Axes.Vertical ? -WheelStep : WheelStep)) - Offset;
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMoving();
    }

    protected internal override void LateUpdate()
    {
        var delta = Scene.Time.Delta;
        if (!IsDragging)
        {
            Glide(delta);
        }
        else if (delta > 0)
        {
            speed = float.Lerp((Offset - lastOffset) / delta, speed, MathF.Exp(-SpeedSmoothing * delta));
            lastOffset = Offset;
        }
    }

    private void Glide(float delta)
    {
        var wheelStep = wheelTravel - Decayed(wheelTravel, WheelEasing, delta, rest: 0.5f);
        wheelTravel -= wheelStep;
        var offset = Offset + wheelStep + speed * delta;
        var excess = offset - Bounded(offset);
        speed = Decayed(speed, excess == 0 ? Friction : 2 * SpringBack, delta, RestingSpeed);
        Offset = offset - excess + Decayed(excess, SpringBack, delta, rest: 0.5f);
    }

    private static float Decayed(float value, float rate, float delta, float rest) =>
        MathF.Abs(value) < rest ? 0 : value * MathF.Exp(-rate * delta);

    private float Bounded(float offset) => IsBounded ? Math.Clamp(offset, Range.Min, Range.Max) : offset;

    private float PlaceOf(Vector2 canvasPoint) =>
        Matrix3x2.Invert(Scene.Camera.LocalToCanvas(Object), out var toLocal)
            ? Vector2.Dot(Vector2.Transform(canvasPoint, toLocal), along)
            : 0;
}
