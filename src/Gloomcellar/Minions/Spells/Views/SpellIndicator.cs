namespace KOB.Spells;

/// <summary>Turns its object steadily, as the marker of a spell that waits for a target.</summary>
public sealed class SpellIndicator : Component
{
    /// <summary>Degrees a second about the three axes; only the last turns a flat picture.</summary>
    public Vector3 RotationAxis { get; init; } = new(0, 0, 1);

    public override void Update() => Object.Rotation += RotationAxis.Z * Scene.Time.Delta;
}
