/*
 * Describes the particles of each look as data; EffectLayer wraps such a description and makes the
 * emitter from it. Fixed looks are shared static instances, while those that depend on a colour or
 * a count are built anew by each call. Static fields are initialised from top to bottom, so
 * curves, sprites and colours must stay above the looks that use them, and a look above those
 * derived from it. Pairs in brackets are ranges, but in curves they are points: a share of the
 * lifetime, then the value there.
 */
namespace KOB.Effects;

/// <summary>The particle systems that the looks of effects are made of. Lengths are in world units.</summary>
internal static class EffectParticles
{
    /// <summary>
    /// Reaches full size after a quarter of the life and then holds it, so shards and roots seem to
    /// sprout and stay.
    /// </summary>
    public static readonly Curve GrowingIn = Curve.Straight((0, 0.3f), (0.25f, 1), (1, 1));
    public static readonly Curve Shrinking = Curve.Straight((0, 1), (1, 0.3f));
    public static readonly Curve Swelling = Curve.Straight((0, 0.4f), (1, 1.1f));
    /// <summary>
    /// Overshoots to 1.25 and settles at 1. For a skull, which lives 1.3 s, the peak comes at 0.26
    /// s and the rest at about 0.46 s.
    /// </summary>
    public static readonly Curve Popping = Curve.Straight((0, 0.3f), (0.2f, 1.25f), (0.35f, 1), (1, 1));
    /// <summary>
    /// Starts and ends at zero, so that particles of a looping look come and go without a jump. An
    /// aura's light, living 1.6 s, is fully there after 0.32 s and fades from 1.12 s.
    /// </summary>
    public static readonly Curve FadingInAndOut = Curve.Straight((0, 0), (0.2f, 1), (0.7f, 1), (1, 0));

    private static readonly Sprite Ice = new("effects/ice");
    private static readonly Sprite Snowflake = new("effects/snowflake");
    private static readonly Sprite Root = new("effects/root");
    private static readonly Sprite Leaf = new("effects/leaf");
    private static readonly Sprite Flame = new("effects/flame");
    private static readonly Sprite Bubble = new("effects/bubble");
    private static readonly Sprite Skull = new("effects/skull");
    private static readonly Sprite Coin = new("effects/coin");
    private static readonly Sprite Sweat = new("effects/sweat");
    private static readonly Sprite Drip = new("effects/drip");
    private static readonly Sprite Alert = new("effects/alert");
    private static readonly Sprite Star = new("effects/star");
    private static readonly Sprite Ring = new("effects/ring");
    private static readonly Sprite Arrow = new("effects/arrow");
    private static readonly Sprite Shield = new("effects/shield");
    private static readonly Sprite Streak = new("effects/streak");
    private static readonly Sprite Sparkle = new("figures/sparkle");
    private static readonly Sprite Cross = new("figures/heal");
    private static readonly Sprite Puff = new("figures/puff");

    /// <summary>
    /// Copied from the theme under short names, for use by the looks below.
    /// </summary>
    private static readonly Color Frost = Theme.Effects.Frost;
    private static readonly Color Nature = Theme.ElementColor.Nature;
    private static readonly Color Chaos = Theme.ElementColor.Chaos;
    private static readonly Color Order = Theme.ElementColor.Order;
    private static readonly Color Death = Theme.ElementColor.Death;
    private static readonly Color Ember = Theme.Effects.Ember;

    /// <summary>A soft light behind the figure that says at a glance which effect holds it.</summary>
    public static ParticleEffect Aura(Color color, float size = 2.6f, float rate = 2.5f) => new()
    {
        Loops = true,
        Rate = rate,
        Area = new Vector2(0.4f, 0.6f),
        Lifetime = 1.6f,
        Size = (size * 0.85f, size),
        IsAdditive = true,
        Colors = [color.Faded(0.7f)],
        AlphaOverLife = FadingInAndOut,
    };

    /// <summary>
    /// Slow and long-lived, so the shards seem to cling to the figure: even the fastest drifts only
    /// 0.25 x 1.6 = 0.4 units.
    /// </summary>
    public static readonly ParticleEffect IceShards = new()
    {
        Loops = true,
        Rate = 7,
        Area = new Vector2(1.5f, 2.2f),
        Lifetime = (1.1f, 1.6f),
        Speed = (0.05f, 0.25f),
        Rotation = (-35, 35),
        Sprite = Ice,
        Size = (0.45f, 0.75f),
        SizeOverLife = GrowingIn,
    };

    /// <summary>
    /// The area is wide but only 0.2 high, so the roots all start near one line and shoot up from
    /// it until drag slows them.
    /// </summary>
    public static readonly ParticleEffect Roots = new()
    {
        Loops = true,
        Rate = 12,
        Area = new Vector2(1.7f, 0.2f),
        Lifetime = (1.1f, 1.5f),
        Speed = (0.8f, 1.4f),
        Spread = 30,
        Drag = 2,
        Rotation = (-20, 20),
        Sprite = Root,
        Size = (0.9f, 1.3f),
        SizeOverLife = GrowingIn,
    };

    /// <summary>
    /// Direction 270 points down. The leaves sink 0.18 to 0.6 units before they vanish, so they
    /// need a start above the place they should cover.
    /// </summary>
    public static readonly ParticleEffect FallingLeaves = new()
    {
        Loops = true,
        Rate = 3,
        Area = new Vector2(1.6f, 0.4f),
        Lifetime = (0.9f, 1.2f),
        Speed = (0.2f, 0.5f),
        Direction = 270,
        Spread = 60,
        Spin = (-90, 90),
        Sprite = Leaf,
        Size = (0.25f, 0.35f),
    };

    /// <summary>
    /// Blaze is derived from this look, so changes to the lifetime, spread, rotation, sprite or
    /// size curve show there too.
    /// </summary>
    public static readonly ParticleEffect Flames = new()
    {
        Loops = true,
        Rate = 14,
        Area = new Vector2(1.2f, 1.6f),
        Lifetime = (0.45f, 0.75f),
        Speed = (0.8f, 1.6f),
        Spread = 30,
        Rotation = (-12, 12),
        Sprite = Flame,
        Size = (0.5f, 0.9f),
        SizeOverLife = Shrinking,
    };

    /// <summary>
    /// Has no sprite and draws discs instead. As it is not additive, EffectLayer does not count it
    /// as a light and leaves it in front of the figures.
    /// </summary>
    public static readonly ParticleEffect Embers = new()
    {
        Loops = true,
        Rate = 10,
        Area = new Vector2(1.2f, 1.4f),
        Lifetime = (0.4f, 0.8f),
        Speed = (1.4f, 2.6f),
        Spread = 50,
        Shape = ParticleShape.Disc,
        Size = (0.12f, 0.22f),
        Colors = [Ember, Theme.Gold],
    };

    public static readonly ParticleEffect Bubbles = new()
    {
        Loops = true,
        Rate = 7,
        Area = new Vector2(1.3f, 1.6f),
        Lifetime = (0.9f, 1.4f),
        Speed = (0.5f, 1),
        Spread = 40,
        Sprite = Bubble,
        Size = (0.32f, 0.6f),
        SizeOverLife = Swelling,
    };

    /// <summary>
    /// The tilt stays within 15 degrees, which keeps the skulls upright and readable.
    /// </summary>
    public static readonly ParticleEffect Skulls = new()
    {
        Loops = true,
        Rate = 2.5f,
        Area = new Vector2(1.3f, 0.5f),
        Lifetime = 1.3f,
        Speed = (0.3f, 0.6f),
        Spread = 40,
        Rotation = (-15, 15),
        Sprite = Skull,
        Size = (0.55f, 0.75f),
        SizeOverLife = Popping,
    };

    /// <summary>
    /// Additive like a light, but its sprite keeps EffectLayer from sending it behind the figures.
    /// </summary>
    public static readonly ParticleEffect Glitter = new()
    {
        Loops = true,
        Rate = 16,
        Area = new Vector2(1.7f, 2.4f),
        Lifetime = (0.5f, 0.9f),
        Speed = (0.1f, 0.4f),
        Spin = (-180, 180),
        Sprite = Sparkle,
        IsAdditive = true,
        Size = (0.3f, 0.6f),
        SizeOverLife = Popping,
        Colors = [Theme.Gold, Theme.Cream],
    };

    /// <summary>
    /// A coin thrown straight up at 3.6 climbs 3.6² / (2 x 9) = 0.72 units and is back at its
    /// starting height after 0.8 s. That is about its lifetime, and it fades over the last quarter,
    /// so it disappears while falling.
    /// </summary>
    public static readonly ParticleEffect Coins = new()
    {
        Loops = true,
        Rate = 3,
        Lifetime = (0.7f, 0.9f),
        Speed = (2.6f, 3.6f),
        Spread = 70,
        Gravity = new Vector2(0, -9),
        Spin = (-200, 200),
        Sprite = Coin,
        Size = (0.45f, 0.55f),
        AlphaOverLife = Curve.Straight((0, 1), (0.75f, 1), (1, 0)),
    };

    /// <summary>
    /// The wide spread throws drops to both sides, and gravity bends them down: one going straight
    /// up at 1.8 turns after about 0.26 s.
    /// </summary>
    public static readonly ParticleEffect SweatDrops = new()
    {
        Loops = true,
        Rate = 5,
        Area = new Vector2(0.9f, 0.3f),
        Lifetime = (0.55f, 0.75f),
        Speed = (1.2f, 1.8f),
        Spread = 130,
        Gravity = new Vector2(0, -7),
        Sprite = Sweat,
        Size = (0.32f, 0.42f),
    };

    /// <summary>
    /// One mark per loop of 0.9 s, and each lives 0.8 s, so two never overlap. A lifetime above the
    /// duration would change that.
    /// </summary>
    public static readonly ParticleEffect Exclamation = new()
    {
        Loops = true,
        Duration = 0.9f,
        Bursts = [new(1)],
        Lifetime = 0.8f,
        Speed = 0.35f,
        Spread = 0,
        Sprite = Alert,
        Size = 0.85f,
        SizeOverLife = Popping,
    };

    /// <summary>
    /// A larger, denser and faster version of Flames; what is not set here comes from there.
    /// </summary>
    public static readonly ParticleEffect Blaze = Flames with
    {
        Rate = 18,
        Area = new Vector2(1.6f, 2),
        Size = (0.6f, 1),
        Speed = (1.2f, 2.2f),
    };

    /// <summary>
    /// Any starting angle is allowed, so that puffs of the same sprite do not look alike. Steam is
    /// derived from this look.
    /// </summary>
    public static readonly ParticleEffect Smoke = new()
    {
        Loops = true,
        Rate = 4,
        Area = new Vector2(1.2f, 0.4f),
        Lifetime = (0.8f, 1.1f),
        Speed = (0.8f, 1.3f),
        Spread = 30,
        Rotation = (0, 360),
        Sprite = Puff,
        Size = (0.6f, 0.9f),
        SizeOverLife = Swelling,
        Colors = [Theme.Effects.Smoke.Faded(0.7f)],
    };

    /// <summary>
    /// Falls 0.6 to 1.4 units from a flat strip, so the layer has to be placed above the part of
    /// the figure that it should snow on.
    /// </summary>
    public static readonly ParticleEffect Snowflakes = new()
    {
        Loops = true,
        Rate = 9,
        Area = new Vector2(1.8f, 0.4f),
        Lifetime = (1, 1.4f),
        Speed = (0.6f, 1),
        Direction = 270,
        Spread = 40,
        Spin = (-60, 60),
        Sprite = Snowflake,
        Size = (0.4f, 0.65f),
    };

    /// <summary>
    /// The narrow spread keeps the crosses rising almost straight, by 0.72 to 1.65 units.
    /// </summary>
    public static readonly ParticleEffect HealingCrosses = new()
    {
        Loops = true,
        Rate = 6,
        Area = new Vector2(1.6f, 1.2f),
        Lifetime = (0.8f, 1.1f),
        Speed = (0.9f, 1.5f),
        Spread = 15,
        Sprite = Cross,
        Size = (0.5f, 0.75f),
        SizeOverLife = Popping,
    };

    public static readonly ParticleEffect RisingArrows = new()
    {
        Loops = true,
        Rate = 4,
        Area = new Vector2(1.5f, 1),
        Lifetime = (0.8f, 1),
        Speed = (1, 1.4f),
        Spread = 0,
        Sprite = Arrow,
        Size = (0.45f, 0.6f),
        SizeOverLife = Popping,
    };

    /// <summary>
    /// The second burst comes halfway through the loop, which gives one shield every 0.6 s. Each
    /// lives 1.1 s and fades from 0.77 s, just as the next is nearly at full strength, so a shield
    /// is always in view once the loop has begun.
    /// </summary>
    public static readonly ParticleEffect Shields = new()
    {
        Loops = true,
        Duration = 1.2f,
        Bursts = [new(1), new(1, Time: 0.6f)],
        Area = new Vector2(1.4f, 1.4f),
        Lifetime = 1.1f,
        Speed = 0.3f,
        Spread = 0,
        Sprite = Shield,
        Size = (0.65f, 0.8f),
        SizeOverLife = Popping,
        AlphaOverLife = FadingInAndOut,
    };

    /// <summary>
    /// Gravity does most of the work: a drip starting straight down at 0.8 falls 0.64 + 1.28 = 1.92
    /// units in 0.8 s.
    /// </summary>
    public static readonly ParticleEffect AcidDrips = new()
    {
        Loops = true,
        Rate = 6,
        Area = new Vector2(1.4f, 0.3f),
        Lifetime = (0.6f, 0.8f),
        Speed = (0.4f, 0.8f),
        Direction = 270,
        Spread = 20,
        Gravity = new Vector2(0, -4),
        Sprite = Drip,
        Size = (0.3f, 0.42f),
        Colors = [Theme.Effects.Acid, Theme.Effects.AcidDrop],
    };

    /// <summary>
    /// Coins at more than twice the rate and thrown higher; gravity, fading and lifetime follow
    /// Coins.
    /// </summary>
    public static readonly ParticleEffect Fountain = Coins with { Rate = 7, Speed = (3, 4.2f) };

    public static readonly ParticleEffect Steam = Smoke with { Rate = 7, Colors = [Theme.Cream.Faded(0.75f), Theme.Lilac.Faded(0.7f)] };

    /// <summary>
    /// Direction 180 sends the streaks to the left. They cover 1 to 2.4 units in their short life,
    /// and the stretch halves their height.
    /// </summary>
    public static readonly ParticleEffect SpeedLines = new()
    {
        Loops = true,
        Rate = 9,
        Area = new Vector2(0.6f, 2),
        Lifetime = (0.25f, 0.4f),
        Speed = (4, 6),
        Direction = 180,
        Spread = 0,
        Sprite = Streak,
        Size = (1, 1.5f),
        Stretch = new Vector2(1, 0.5f),
        Colors = [Theme.Cream.Faded(0.8f), Frost.Faded(0.8f)],
    };

    /// <summary>
    /// Does not set Loops, unlike the lasting looks above: the count is released in a single burst.
    /// </summary>
    public static ParticleEffect StarBurst(Color first, Color second, int count) => new()
    {
        Duration = 0.1f,
        Bursts = [new(count)],
        Lifetime = (0.3f, 0.5f),
        Speed = (4, 6.5f),
        Drag = 4,
        Spin = (-240, 240),
        Sprite = Star,
        Size = (0.45f, 0.8f),
        SizeOverLife = Shrinking,
        Colors = [first, second],
    };

    /// <summary>
    /// Each streak is turned along its flight, without which the thin sprites would not point away
    /// from the centre.
    /// </summary>
    public static ParticleEffect SparkBurst(Color color) => new()
    {
        Duration = 0.1f,
        Bursts = [new(10)],
        Lifetime = (0.25f, 0.4f),
        Speed = (5, 8),
        Drag = 5,
        FacesMotion = true,
        Sprite = Streak,
        IsAdditive = true,
        Size = (0.5f, 0.8f),
        Stretch = new Vector2(1, 0.35f),
        Colors = [color],
    };

    /// <summary>
    /// A single ring that grows from 1.6 x 0.2 = 0.32 to 1.6 x 1.2 = 1.92 units while it fades to
    /// nothing, so its end is not seen as a cut.
    /// </summary>
    public static ParticleEffect Shockwave(Color color) => new()
    {
        Duration = 0.1f,
        Bursts = [new(1)],
        Lifetime = 0.3f,
        Spread = 0,
        Sprite = Ring,
        Size = 1.6f,
        SizeOverLife = Curve.Straight((0, 0.2f), (1, 1.2f)),
        Colors = [color],
        AlphaOverLife = Curve.Straight((0, 1), (1, 0)),
    };

    /// <summary>
    /// Additive and without a sprite, so EffectLayer treats it as a light and draws it behind the
    /// figures. A sprite here would bring it to the front.
    /// </summary>
    public static ParticleEffect Flash(Color color) => new()
    {
        Duration = 0.1f,
        Bursts = [new(1)],
        Lifetime = 0.22f,
        Spread = 0,
        IsAdditive = true,
        Size = 2.2f,
        Colors = [color.Faded(0.8f)],
        AlphaOverLife = Curve.Straight((0, 1), (1, 0)),
    };

    /// <summary>
    /// Opens the private colours to the rest of the assembly. These copies must stay below the
    /// fields they read, or they would hold default values.
    /// </summary>
    public static readonly Color FrostColor = Frost;
    public static readonly Color NatureColor = Nature;
    public static readonly Color ChaosColor = Chaos;
    public static readonly Color OrderColor = Order;
    public static readonly Color DeathColor = Death;
    public static readonly Color EmberColor = Ember;
}
