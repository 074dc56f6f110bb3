namespace KOB;

/// <summary>Holds an element over another, along one axis or both, and on the plane of the screen.</summary>
public sealed class AdjustUIPositionToAnchorObject : Component
{
    public SceneObject? AnchorObject { get; set; }
    public bool IsAdjustToXPosition { get; init; }
    public bool IsAdjustToYPosition { get; init; }

    public override void Update()
    {
        if (AnchorObject is not { IsDestroyed: false } anchor)
        {
            return;
        }

        // A flat scene has no depth to reset; the plane of the screen is all there is.
        var (own, target) = (Object.WorldPosition, anchor.WorldPosition);
        Object.WorldPosition = new Vector2(IsAdjustToXPosition ? target.X : own.X, IsAdjustToYPosition ? target.Y : own.Y);
    }
}
