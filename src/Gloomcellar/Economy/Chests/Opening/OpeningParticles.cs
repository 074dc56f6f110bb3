/*
 * Builds the particle emitters for a chest or booster opening from a table of colour sets. Build
 * makes five emitters for each set and returns them twice: grouped by opening id, for the
 * ChestOpeningAnimation that switches them, and as a flat list, for the stage that holds them in
 * the scene. Effects that depend on colour are made anew for each set, while Dust and Coins are
 * single effects shared by all sets. CardShine stands apart from Build and loops by itself.
 */
namespace KOB.Chests;

/// <summary>
/// The particle sets of the openings, in canvas units: sparks that gather round the chest while it swells, and the burst
/// of light, coins and glitter when it opens. Each chest look and each pack type has its colours.
/// </summary>
internal static class OpeningParticles
{
    /// <summary>
    /// The sprites must stay above Dust and Coins: static fields are initialised in textual order,
    /// and those two read Pebble and Coin while they are being initialised.
    /// </summary>
    private static readonly Sprite Sparkle = new("opening/sparkle");
    private static readonly Sprite Coin = new("opening/coin");
    private static readonly Sprite Pebble = new("opening/pebble");
    private static readonly Sprite Flash = new("opening/flash");

    /// <summary>Every opening id, with the colours of its sparks and glitter.</summary>
    public static IReadOnlyList<(string Id, Color[] Colors)> Sets { get; } =
    [
        ("0", [Theme.Cream, Theme.Lilac, Theme.Effects.Silver]),
        ("1", [Theme.Gold, Theme.Torchlight, Theme.Cream]),
        ("2", [Theme.Effects.Violet, Theme.Gold, Theme.Cream]),
        ("3", [Theme.Effects.Scarlet, Theme.Gold, Theme.Effects.Peach]),
        ("booster_common", [Theme.Lilac, Theme.Cream, Theme.Effects.Sky]),
        ("booster_rare", [Theme.Gold, Theme.Torchlight, Theme.Cream]),
        ("booster_royal", [Theme.Effects.Violet, Theme.Gold, Theme.Effects.Pink]),
    ];

    /// <summary>The sets under the chest's stage, all switched off until an opening picks one.</summary>
    public static (List<ChestOpeningAnimation.ParticleData> Data, List<SceneObject> Objects) Build(bool withCoins)
    {
        var data = new List<ChestOpeningAnimation.ParticleData>();
        var objects = new List<SceneObject>();
        // Seven sets of five emitters make 35 objects on each call, whichever opening is played
        // later.
        foreach (var (id, colors) in Sets)
        {
            var gathering = Emitter($"Gathering {id}", Gathering(colors));
            var dust = Emitter($"Pebbles {id}", Dust);
            // The flash takes only the first colour, so the order within a set matters: "0"
            // flashes cream and "booster_rare" gold. An empty colour list would throw here.
            var flash = Emitter($"Flash {id}", FlashBurst(colors[0]));
            var glitter = Emitter($"Glitter {id}", Glitter(colors));
            // OpeningStage passes withCoins as false for boosters, so a pack throws stars in its
            // own colours where a chest throws coins. The choice holds for all sets of the call.
            var burst = withCoins ? Emitter($"Coins {id}", Coins) : Emitter($"Stars {id}", Stars(colors));
            // The two lists are separate phases: the looping effects of the swelling first, then
            // the short bursts of the opening. The same emitter objects go into the flat list
            // below, so switching one through the data switches the one on the stage.
            data.Add(new(id, [gathering, dust], [flash, glitter, burst]));
            objects.AddRange([gathering, dust, flash, glitter, burst]);
        }

        return (data, objects);
    }

    /// <summary>The glitter around an exciting card once it is face up.</summary>
    public static ParticleEffect CardShine => new()
    {
        Loops = true,
        Rate = 7,
        Area = new Vector2(200, 300),
        Lifetime = (0.6f, 1.1f),
        Speed = (10, 40),
        Spin = (-90, 90),
        Sprite = Sparkle,
        IsAdditive = true,
        Size = (26, 48),
        SizeOverLife = Curve.Straight((0, 0), (0.3f, 1), (1, 0)),
        Colors = [Theme.Gold, Theme.Cream],
    };

    private static ParticleEffect Gathering(Color[] colors) => new()
    {
        Loops = true,
        Rate = 30,
        Area = new Vector2(620, 420),
        IsAreaRound = true,
        Lifetime = (0.8f, 1.4f),
        Speed = (30, 90),
        Direction = 90,
        Spread = 40,
        Spin = (-120, 120),
        Sprite = Sparkle,
        IsAdditive = true,
        Size = (22, 46),
        SizeOverLife = Curve.Straight((0, 0), (0.4f, 1), (1, 0)),
        Colors = colors,
    };

    /// <summary>
    /// Gravity pulls against the upward throw, so pebbles only hop: the fastest, thrown straight up
    /// at 260, rises 260² / (2 × 1400), about 24 units, and falls back within its lifetime.
    /// </summary>
    private static readonly ParticleEffect Dust = new()
    {
        Loops = true,
        Rate = 12,
        Area = new Vector2(420, 30),
        Lifetime = (0.5f, 0.9f),
        Speed = (120, 260),
        Direction = 90,
        Spread = 70,
        Gravity = new Vector2(0, -1400),
        Spin = (-360, 360),
        Sprite = Pebble,
        Size = (14, 26),
        Colors = [Theme.Effects.Pebble, Theme.Effects.PebbleLight],
    };

    /// <summary>
    /// A single particle that grows from 270 to 1260 units (900 × 0.3 to 900 × 1.4) while it fades
    /// out over 0.45 seconds.
    /// </summary>
    private static ParticleEffect FlashBurst(Color color) => new()
    {
        Duration = 0.1f,
        Bursts = [new(1)],
        Lifetime = 0.45f,
        Sprite = Flash,
        IsAdditive = true,
        Size = 900,
        SizeOverLife = Curve.Straight((0, 0.3f), (1, 1.4f)),
        AlphaOverLife = Curve.Straight((0, 1), (1, 0)),
        Colors = [color],
    };

    private static ParticleEffect Glitter(Color[] colors) => new()
    {
        Duration = 0.1f,
        Bursts = [new(70)],
        Area = new Vector2(160, 160),
        IsAreaRound = true,
        Lifetime = (0.7f, 1.4f),
        Speed = (500, 1300),
        Drag = 3,
        Spin = (-360, 360),
        Sprite = Sparkle,
        IsAdditive = true,
        Size = (24, 56),
        Colors = colors,
    };

    /// <summary>
    /// Thrown straight up, a coin climbs between about 156 and 433 units (speed² / 5200) and is
    /// falling again before its lifetime ends.
    /// </summary>
    private static readonly ParticleEffect Coins = new()
    {
        Duration = 0.1f,
        Bursts = [new(26)],
        Area = new Vector2(200, 60),
        Lifetime = (0.9f, 1.3f),
        Speed = (900, 1500),
        Direction = 90,
        Spread = 75,
        Gravity = new Vector2(0, -2600),
        Spin = (-400, 400),
        Sprite = Coin,
        Size = (44, 70),
    };

    /// <summary>
    /// No sprite is needed: the stretch draws each square as a strip, so size 20 becomes 20 by 36.
    /// </summary>
    private static ParticleEffect Stars(Color[] colors) => new()
    {
        Duration = 0.1f,
        Bursts = [new(22)],
        Area = new Vector2(200, 60),
        Lifetime = (0.9f, 1.3f),
        Speed = (800, 1400),
        Direction = 90,
        Spread = 80,
        Gravity = new Vector2(0, -2200),
        Spin = (-300, 300),
        Shape = ParticleShape.Square,
        Size = (20, 34),
        Stretch = new Vector2(1, 1.8f),
        Colors = colors,
    };

    /// <summary>
    /// The emitter starts inactive, so nothing plays until its object is switched on.
    /// </summary>
    private static SceneObject Emitter(string name, ParticleEffect effect) =>
        Node(new ParticleEmitter(effect)).Named(name).Inactive().Object;
}
