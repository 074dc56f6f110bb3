using KOB.Bosses;
using KOB.Heroes;
using KOB.Minions;

namespace KOB;

/// <summary>Sends a figure's projectile from its muzzle to each target. A figure that names none sends nothing.</summary>
public sealed class AttackAnimation(Rig shooter, ParticleEmitter particles) : Component
{
    public const string MuzzleLimb = "muzzle";

    private const float FlightSeconds = 0.2f;

    private static readonly ParticleEffect Flight = new()
    {
        InWorldSpace = true,
        Lifetime = FlightSeconds,
        FacesMotion = true,
        Size = 48 * DungeonLayout.DrawingUnit,
        AlphaOverLife = Curve.Straight((0, 1), (1, 1)),
    };

    public ParticleEmitter Particles => particles;

    public static AttackAnimation Create(Rig shooter)
    {
        var particles = Node(new ParticleEmitter(Flight) { PlaysWhenEnabled = false }).Sorted(WorldOrder.Particles);
        return particles.Object.Add(new AttackAnimation(shooter, particles)).Named("Projectiles");
    }

    public static Sprite? ProjectileOf(Rig rig) => rig.Projectile is { } name ? new Sprite($"projectiles/{name}") : null;

    public void PlayAnim(IReadOnlyList<Minion> minions) =>
        Shoot(minions.Select(minion => minion.Instance?.AttackParticlesParent));

    public void PlayAnim(IReadOnlyList<ITargetable> targets) => Shoot(targets.Select(target => target switch
    {
        Hero hero => hero.Instance?.AttackParticlesParent,
        Boss boss => boss.Instance?.AttackParticlesParent,
        _ => null,
    }));

    /// <summary>A projectile turns into its flight, so one that flies to the left is flipped to stay right side up.</summary>
    public void FlipProjectile(bool isFlipped) =>
        particles.Effect = particles.Effect with { Stretch = new Vector2(1, isFlipped ? -1 : 1) };

    protected override void Awake() => particles.Effect = Flight with { Sprite = ProjectileOf(shooter) };

    private void Shoot(IEnumerable<SceneObject?> targets)
    {
        if (particles.Effect.Sprite is null)
        {
            return;
        }

        var origin = shooter.Object.ToWorld(shooter.PositionOf(MuzzleLimb));
        var ways = targets.OfType<SceneObject>().Select(target => target.WorldPosition - origin).ToList();
        FlipProjectile(ways.Sum(way => way.X) < 0);
        ways.ForEach(way => particles.EmitAt(origin, way / FlightSeconds));
    }
}
