using KOB.Bosses;
using KOB.Heroes;
using KOB.Minions;

namespace KOB;

/// <summary>Sends a figure's projectile from its muzzle to each target. A figure that names none sends nothing.</summary>
public sealed class AttackAnimation(Rig shooter, ParticleEmitter particles) : Component
{
    // Kept from one attack to the next: a fortress of minions shoots several times a frame.
    private readonly List<Vector2> ways = [];
    private ParticleEffect? upright;
    private ParticleEffect? flipped;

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

    public void PlayAnim(IReadOnlyList<Minion> minions)
    {
        if (Aim() is { } origin)
        {
            foreach (var minion in minions)
            {
                AddWay(origin, minion.Instance?.AttackParticlesParent);
            }

            Shoot(origin);
        }
    }

    public void PlayAnim(IReadOnlyList<ITargetable> targets)
    {
        if (Aim() is { } origin)
        {
            foreach (var target in targets)
            {
                AddWay(origin, target switch
                {
                    Hero hero => hero.Instance?.AttackParticlesParent,
                    Boss boss => boss.Instance?.AttackParticlesParent,
                    _ => null,
                });
            }

            Shoot(origin);
        }
    }

    /// <summary>A projectile turns into its flight, so one that flies to the left is flipped to stay right side up.</summary>
    public void FlipProjectile(bool isFlipped)
    {
        upright ??= particles.Effect with { Stretch = Vector2.One };
        flipped ??= particles.Effect with { Stretch = new Vector2(1, -1) };
        particles.Effect = isFlipped ? flipped : upright;
    }

    protected override void Awake() => particles.Effect = Flight with { Sprite = ProjectileOf(shooter) };

    /// <summary>Where the projectiles set off from; none for a figure that has none to send.</summary>
    private Vector2? Aim()
    {
        ways.Clear();
        return particles.Effect.Sprite is null ? null : shooter.Object.ToWorld(shooter.PositionOf(MuzzleLimb));
    }

    private void AddWay(Vector2 origin, SceneObject? target)
    {
        if (target is not null)
        {
            ways.Add(target.WorldPosition - origin);
        }
    }

    private void Shoot(Vector2 origin)
    {
        var across = 0f;
        foreach (var way in ways)
        {
            across += way.X;
        }

        FlipProjectile(across < 0);
        foreach (var way in ways)
        {
            particles.EmitAt(origin, way / FlightSeconds);
        }
    }
}
