/*
 * Maps an artifact's effect to a weather over the entrance and holds the particle settings for
 * each. EffectFor turns an effect's configuration into an index, and that index picks a row of
 * Effects, so the constants and the order of the rows must change together. The rows are built
 * once, when the class initialises, and are shared by all readers.
 */
using KOB.Artifacts;

namespace KOB;

/// <summary>The weathers that an active artifact brings over the entrance, in the order that the entrance holds them.</summary>
public static class EntranceWeather
{
    public const int Storm = 0;
    public const int GoldBonus = 1;

    /// <summary>The fogs follow, green, blue, red, yellow and grey.</summary>
    public const int FirstFog = 2;

    /// <summary>
    /// Stays above Effects, as Sky does: static initialisers run in textual order, and the rows
    /// read both while they are built.
    /// </summary>
    private static readonly Sprite Fog = new("weather/fog");

    // The sky over the path, above the entrance's floor, in world units.
    private static readonly Vector2 Sky = new(26, 1);

    /// <summary>
    /// Storm and GoldBonus name the first two rows, and the five fogs must stay contiguous from
    /// FirstFog.
    /// </summary>
    public static IReadOnlyList<(string Name, ParticleEffect Effect, ParticleEffect? Flashes)> Effects { get; } =
    [
        ("Storm", Rain, Lightning),
        ("Gold bonus", Coins, null),
        ("Green fog", FogOf(Theme.ElementColor.Nature), null),
        ("Blue fog", FogOf(Theme.ElementColor.Order), null),
        ("Red fog", FogOf(Theme.ElementColor.Chaos), null),
        ("Yellow fog", FogOf(Theme.ElementColor.Light), null),
        ("Grey fog", FogOf(Theme.Effects.Fog), null),
    ];

    private static ParticleEffect Rain => new()
    {
        Loops = true,
        Rate = 70,
        Area = Sky,
        Lifetime = (0.6f, 0.8f),
        Speed = (13, 16),
        Direction = -100,
        Spread = 4,
        FacesMotion = true,
        Sprite = new Sprite("weather/raindrop"),
        Size = (0.12f, 0.18f),
        Colors = [Theme.Effects.Rain.Faded(0.8f)],
        AlphaOverLife = new Curve((0, 0.9f), (0.85f, 0.9f), (1, 0)),
    };

    /// <summary>
    /// With 1.2 flashes a second, each gone within 0.3, the sky is mostly dark between them. The
    /// dip to 0.3 halfway makes one flash flicker twice.
    /// </summary>
    private static ParticleEffect Lightning => new()
    {
        Loops = true,
        Rate = 1.2f,
        Area = new Vector2(22, 3),
        Lifetime = (0.15f, 0.3f),
        Sprite = new Sprite("weather/spark"),
        Size = (0.8f, 1.4f),
        Rotation = (-20, 20),
        Colors = [Theme.Effects.Spark, Color.White],
        AlphaOverLife = new Curve((0, 1), (0.5f, 0.3f), (0.7f, 1), (1, 0)),
        IsAdditive = true,
    };

    private static ParticleEffect Coins => new()
    {
        Loops = true,
        Rate = 7,
        Area = Sky,
        Lifetime = (2.2f, 3),
        Speed = (1.5f, 2.5f),
        Direction = -90,
        Spread = 20,
        Gravity = new Vector2(0, -0.8f),
        Spin = (-180, 180),
        Sprite = new Sprite("weather/coin"),
        Size = (0.35f, 0.5f),
        Stretch = new Vector2(1, 1),
        Colors = [Color.White],
    };

    /// <summary>
    /// Null means that the effect brings no weather. Adding 4 modulo 5 steps one element back and
    /// wraps without going negative: element 1 gives row 2, green, and element 0 gives row 6, grey.
    /// </summary>
    public static int? EffectFor(ArtifactEffectConfig effect) => effect.Type switch
    {
        ArtifactEffectType.ENTRANCE_STORM => Storm,
        ArtifactEffectType.GOLD_BONUS => GoldBonus,

        // A fog takes the colour of the element after the one that it hurts.
        ArtifactEffectType.ENTRANCE_FOG => FirstFog + (((int)effect.FogElement + 4) % 5),
        _ => null,
    };

    /// <summary>
    /// At 3 a second and 4 to 6 seconds of life, 12 to 18 puffs hang at once; the burst spares the
    /// fog a thin start.
    /// </summary>
    private static ParticleEffect FogOf(Color colour) => new()
    {
        Loops = true,
        Rate = 3,
        Bursts = [new Burst(8)],
        Area = new Vector2(26, 1.2f),
        Lifetime = (4, 6),
        Speed = (0.3f, 0.7f),
        Direction = 0,
        Spread = 40,
        Sprite = Fog,
        Size = (3, 5),
        SizeOverLife = new Curve((0, 0.7f), (1, 1.2f)),
        Colors = [colour.Faded(0.55f)],
        AlphaOverLife = new Curve((0, 0), (0.3f, 1), (0.7f, 1), (1, 0)),
    };
}
