/*
 * Draws its random traits once, at birth, and from then on only ages and moves. Advance needs a
 * keptSpeed worked out for the same delta, and once IsSpent is true the emitter drops the
 * particle. Size, colour and rotation are worked out on request from the effect passed in, so a
 * changed effect also alters particles already out.
 */
namespace Gloomcellar.Engine;

/// <summary>One speck of an effect, in the space that its emitter keeps its particles in.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;

    /// <summary>The length of one of the effect's units.</summary>
    private readonly float unit;
    private readonly float lifetime;
    private readonly float size;
    private readonly float spin;
    private readonly Color color;
    private float rotation;

    /// <summary>The share of its lifetime that has passed.</summary>
    private float age;

    /// <param name="birthplace">From the emitter's own space to the particle's.</param>
    public Particle(ParticleEffect effect, in Matrix3x2 birthplace, RandomSource random)
    {
        // Without the square root, particles would crowd the centre. A draw of 0.25 lands half way
        // out, on the ellipse that holds a quarter of the area.
        var place = effect.IsAreaRound
            ? Towards(random.Range(0f, 360f)) * MathF.Sqrt(random.Value) / 2
            : new Vector2(random.Value - 0.5f, random.Value - 0.5f);
        var heading = Towards(effect.Direction + effect.Spread * (random.Value - 0.5f));
        Position = Vector2.Transform(place * effect.Area, birthplace);
        Velocity = Vector2.TransformNormal(heading * effect.Speed.Draw(random), birthplace);
        // A birthplace that scales by 2 and 8 gives a unit of 4; the absolute value allows for
        // mirroring.
        unit = MathF.Sqrt(MathF.Abs(birthplace.GetDeterminant()));
        // Kept above 0, so that a frame of no time adds 0 to the age and not NaN.
        lifetime = MathF.Max(effect.Lifetime.Draw(random), float.Epsilon);
        size = effect.Size.Draw(random) * unit;
        rotation = effect.Rotation.Draw(random);
        spin = effect.Spin.Draw(random);
        color = effect.Colors[random.Range(0, effect.Colors.Count)];
    }

    public readonly bool IsSpent => age >= 1;

    public void Advance(ParticleEffect effect, float delta, float keptSpeed)
    {
        age += delta / lifetime;
        // Gravity is scaled but not turned, so in world space it ignores the emitter's rotation.
        Velocity = (Velocity + effect.Gravity * unit * delta) * keptSpeed;
        Position += Velocity * delta;
        rotation += spin * delta;
    }

    public readonly Vector2 SizeIn(ParticleEffect effect) => effect.Stretch * size * effect.SizeOverLife.Evaluate(age);

    public readonly Color ColorIn(ParticleEffect effect) =>
        Color.Lerp(color, effect.EndColor ?? color, age).Faded(effect.AlphaOverLife.Evaluate(age));

    public readonly float RotationIn(ParticleEffect effect) =>
        effect.FacesMotion ? rotation + float.RadiansToDegrees(MathF.Atan2(Velocity.Y, Velocity.X)) : rotation;

    private static Vector2 Towards(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
