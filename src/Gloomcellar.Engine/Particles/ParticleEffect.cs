namespace Gloomcellar.Engine;

/// <summary>What a particle without a sprite looks like.</summary>
public enum ParticleShape
{
    Glow,
    Disc,
    Square,
}

/// <summary>So many particles at once, so many seconds into each round of an effect.</summary>
public readonly record struct Burst(int Count, float Time = 0);

/// <summary>
/// Describes what a <see cref="ParticleEmitter"/> shows. Lengths are in the emitter's own units, times in seconds and angles
/// in degrees. The curves run over a particle's life, from 0 to 1.
/// </summary>
public sealed record ParticleEffect
{
    private static readonly Curve Steady = new((0, 1));
    private static readonly Curve FadingLate = new((0.5f, 1), (1, 0));

    /// <summary>The length of one round of emission. The particles may outlive it.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    public IReadOnlyList<Burst> Bursts { get; init; } = [];

    /// <summary>While so many are out, no more are born.</summary>
    public int MaxParticles { get; init; } = 500;

    /// <summary>The size of the box around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Takes the ellipse inside the <see cref="Area"/> in place of the box.</summary>
    public bool IsAreaRound { get; init; }

    /// <summary>Whether particles stay behind when the emitter moves, as a trail, or move along with it.</summary>
    public bool InWorldSpace { get; init; }

    public FloatRange Lifetime { get; init; } = 1;
    public FloatRange Speed { get; init; }

    /// <summary>0 is to the right and 90 upwards.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The whole width of the fan around the <see cref="Direction"/>.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The speed gained each second.</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>How fast particles slow down: at 1 they lose two thirds of their speed in a second.</summary>
    public float Drag { get; init; }

    public FloatRange Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>Turns each particle so that its right side leads, as an arrow's tip does.</summary>
    public bool FacesMotion { get; init; }

    public Sprite? Sprite { get; init; }
    public ParticleShape Shape { get; init; }
    public bool IsAdditive { get; init; }

    /// <summary>The width of a particle. A sprite keeps its proportions.</summary>
    public FloatRange Size { get; init; } = 1;

    /// <summary>Multiplies the width and the height; a negative factor mirrors.</summary>
    public Vector2 Stretch { get; init; } = Vector2.One;

    public Curve SizeOverLife { get; init; } = Steady;

    /// <summary>Each particle is born with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that particles turn as they age. None keeps the one they were born with.</summary>
    public Color? EndColor { get; init; }

    /// <summary>By default particles fade away in the second half of their life.</summary>
    public Curve AlphaOverLife { get; init; } = FadingLate;
}
