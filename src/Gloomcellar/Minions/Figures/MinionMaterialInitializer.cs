namespace KOB.Minions;

/// <summary>Fits the gleam to a figure that stands in the world with no <see cref="MinionAnimation"/> to do so.</summary>
public sealed class MinionMaterialInitializer(Rig rig) : Component
{
    private const float Margin = 0.5f;

    protected override void Start() => rig.ShineBounds = rig.RestBounds.Inset(-Margin);
}
