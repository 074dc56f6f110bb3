namespace KOB;

/// <summary>Flings its object's <see cref="PhysicsBody"/> in a random direction, but never downward.</summary>
/// <param name="forceFactor">The strongest impulse.</param>
public sealed class ForceOnStart(float forceFactor) : Component
{
    protected override void Start()
    {
        // The root spreads the impulses evenly over the half disc instead of crowding them at its centre.
        var strength = MathF.Sqrt(Scene.VisualRandom.Value) * forceFactor;
        var (up, sideways) = MathF.SinCos(Scene.VisualRandom.Range(0, MathF.PI));
        Object.Require<PhysicsBody>().AddImpulse(new Vector2(sideways, Math.Abs(up)) * strength);
    }
}
