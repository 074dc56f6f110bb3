namespace KOB;

/// <summary>How the size of what a camera sees follows from its distance, and back. Angles are in degrees.</summary>
public sealed class Frustrum : Component
{
    /// <summary>The dungeon's camera looks straight on without perspective, which these formulas treat as a right angle.</summary>
    public float FieldOfView { get; init; } = 90;

    private float Aspect => Scene.Find<Ortho>()?.Aspect ?? Ortho.CanvasAspect;

    private float HalfAngle => FieldOfView / 2 * MathF.PI / 180;

    public static float FOV(float height, float distance) => 2 * MathF.Atan(height / 2 / distance) * 180 / MathF.PI;

    public float HeightFromDistance(float distance) => 2 * distance * MathF.Tan(HalfAngle);

    public float DistanceFromHeight(float height) => height / 2 / MathF.Tan(HalfAngle);

    public float WidthFromDistance(float distance) => HeightFromDistance(distance) * Aspect;

    public float WidthFromHeight(float height) => Aspect * height;

    public float DistanceFromWidth(float width) => DistanceFromHeight(width / Aspect);

    public float HeightFromWidth(float width) => width / Aspect;
}
