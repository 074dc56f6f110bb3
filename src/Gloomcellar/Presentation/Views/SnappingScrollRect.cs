namespace KOB;

/// <summary>A sideways scroll view that comes to rest with one of its elements at the view's origin.</summary>
/// <param name="snapPositions">At least one; their x positions are measured from the content's origin.</param>
public sealed class SnappingScrollRect(SceneObject content, IReadOnlyList<SceneObject> snapPositions)
    : ScrollView(content, Axes.Horizontal)
{
    private float[] currentDistances = [];
    private Routine? snap;
    private Routine? delayedStart;
    private int snapTarget;
    private float wheelNotches;

    public Curve SnapCurve { get; init; } = Curve.EaseInOut;

    /// <summary>Whether a flung strip runs on until it is slower than <see cref="VelocityThreshold"/> before it snaps.</summary>
    public bool WaitForStopBeforeSnap { get; init; } = true;

    /// <summary>In units per second.</summary>
    public float VelocityThreshold { get; init; } = 300;

    /// <summary>In seconds, however far the way.</summary>
    public float SnapTime { get; init; } = 0.35f;

    /// <summary>How far each element is from the resting place: 0 on it, 1 half a view's width away.</summary>
    public IReadOnlyList<float> CurrentDistances => currentDistances;

    private int NearestElement =>
        Enumerable.Range(0, snapPositions.Count).MinBy(index => MathF.Abs(RestingPlace(index).X - Content.Position.X));

    public void SnapToSpecificElement(int index)
    {
        Log.Info($"SnappingScrollRect: Snap To Specific Element {index}");
        if (index >= 0 && index < snapPositions.Count)
        {
            Scene.UpdateLayout();
            StopSnap();
            MoveTo(RestingPlace(index));
            Log.Info(FormattableString.Invariant($"SnappingScrollRect: New content position: {Content.Position}"));
        }
    }

    public void StartSnap() => SnapTo(NearestElement);

    public void StopSnap()
    {
        delayedStart?.Stop();
        snap?.Stop();
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        StopSnap();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (WaitForStopBeforeSnap)
        {
            delayedStart = StartRoutine(SnapOnceSlow());
        }
        else
        {
            StartSnap();
        }
    }

    /// <summary>A notch is one element: a fixed distance could be too short to ever leave the current one.</summary>
    public override void OnWheel(float notches)
    {
        var steps = (int)(wheelNotches + notches);
        wheelNotches += notches - steps;
        if (steps != 0)
        {
            var from = snap is { IsRunning: true } ? snapTarget : NearestElement;
            SnapTo(Math.Clamp(from - steps, 0, snapPositions.Count - 1));
        }
    }

    public override void Update()
    {
        for (var i = 0; i < currentDistances.Length; i++)
        {
            currentDistances[i] =
                MathF.Abs(MathF.Abs(snapPositions[i].Position.X) - MathF.Abs(Content.Position.X)) / (Object.Size.X * 0.5f);
        }
    }

    protected override void Start() => currentDistances = new float[snapPositions.Count];

    private Vector2 RestingPlace(int index) => Content.Position with { X = -snapPositions[index].Position.X };

    private void SnapTo(int index)
    {
        StopSnap();
        snapTarget = index;
        snap = StartRoutine(Glide(Content.Position, RestingPlace(index)));
    }

    private IEnumerator<Wait> SnapOnceSlow()
    {
        yield return Wait.Until(() => Velocity.Length() < VelocityThreshold);
        StartSnap();
    }

    private IEnumerator<Wait> Glide(Vector2 start, Vector2 end)
    {
        for (var elapsed = 0f; elapsed < SnapTime;)
        {
            elapsed += Scene.Time.Delta;
            MoveTo(Vector2.Lerp(start, end, Blend.Clamp01(SnapCurve.Evaluate(elapsed / SnapTime))));
            yield return Wait.NextFrame;
        }

        MoveTo(end);
    }

    private void MoveTo(Vector2 position)
    {
        Content.Position = position;
        StopMoving();
    }
}
