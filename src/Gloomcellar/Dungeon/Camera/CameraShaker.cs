namespace KOB;

/// <summary>Jolts the view up and down along a curve. It sits between the camera's rig and the camera itself.</summary>
public sealed class CameraShaker : Component
{
    // Before the first shake the curve has long ended.
    private double lastShake = double.NegativeInfinity;

    /// <summary>World units up, by seconds since the shake began. It starts and ends at rest.</summary>
    public Curve shakeCurve { get; init; } = Curve.Straight(
        (0, 0), (0.04f, 0.32f), (0.09f, -0.26f), (0.15f, 0.18f), (0.22f, -0.1f), (0.3f, 0.04f), (0.38f, 0));

    /// <summary>The lowest and the highest displacement among the curve's keys.</summary>
    public (float Min, float Max) ShakeMargin =>
        (shakeCurve.Keys.Min(key => key.Value), shakeCurve.Keys.Max(key => key.Value));

    /// <summary>Starts the curve over, also when a shake is still running.</summary>
    public void ShakeCamera() => lastShake = Scene.Time.Now;

    public override void Update()
    {
        var sinceShake = Scene.Time.Now - lastShake;
        Object.Position = new Vector2(0, shakeCurve.Evaluate((float)Math.Min(sinceShake, float.MaxValue)));
    }
}
