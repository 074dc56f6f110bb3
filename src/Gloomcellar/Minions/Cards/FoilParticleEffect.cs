namespace KOB.Foil;

/// <summary>The sparkles over a card that has been refined twice or more.</summary>
public sealed class FoilParticleEffect(string id) : Component
{
    private static readonly Color[] ColorsByRarity = [Color.White, Theme.Effects.FoilRare, Theme.Gold, Theme.Effects.FoilRoyal];

    /// <summary>The same for equal effects, so that a card can keep the one it has.</summary>
    public string Id => id;

    /// <param name="size">0 for a card in a list, 1 for the full card.</param>
    public static FoilParticleEffect Create(int level, int rarity, int size)
    {
        var scale = size == 0 ? 1 : 2.4f;
        var sparkles = new ParticleEffect
        {
            Loops = true,
            Rate = (3 + rarity) * (level - 1),
            Area = new Vector2(200, 280) * scale,
            Lifetime = (0.7f, 1.3f),
            Speed = (8 * scale, 26 * scale),
            Spread = 40,
            Spin = (-50, 50),
            Sprite = new Sprite("figures/sparkle"),
            Size = (22 * scale, 44 * scale),
            SizeOverLife = new Curve((0, 0), (0.35f, 1), (1, 0)),
            Colors = [Color.White, ColorsByRarity[rarity]],
        };
        var id = FormattableString.Invariant($"foil-{level}-{rarity}-{size}");
        return Node(new FoilParticleEffect(id)).With(new ParticleEmitter(sparkles));
    }
}
