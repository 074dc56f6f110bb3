namespace Gloomcellar.Engine;

/// <summary>Lets its object fly and fall, in the units of its parent. It collides with nothing.</summary>
/// <param name="gravity">The downward acceleration, in units per second squared.</param>
public sealed class PhysicsBody(float gravity) : Component
{
    /// <summary>Units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Every body has a mass of one, so an impulse is the change in velocity.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += impulse;

    public override void Update()
    {
        var delta = Scene.Time.Delta;
        var gain = new Vector2(0, -gravity * delta);
        Object.Position += (Velocity + gain / 2) * delta;
        Velocity += gain;
    }
}
