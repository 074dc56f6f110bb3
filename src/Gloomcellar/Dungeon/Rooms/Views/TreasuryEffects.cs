namespace KOB;

/// <summary>The particles of the treasury: the glitter of its hoard, the coins that a thief sends flying, and the insurance.</summary>
public static class TreasuryEffects
{
    public static ParticleEffect Glitter { get; } = new()
    {
        Loops = true,
        Rate = 5,
        Area = new Vector2(9, 2.2f),
        Lifetime = (0.6f, 1.2f),
        Sprite = new Sprite("figures/sparkle"),
        Size = (0.3f, 0.6f),
        Spin = (-90, 90),
        Colors = [Theme.Cream, Theme.Gold],
        AlphaOverLife = new Curve((0, 0), (0.4f, 1), (1, 0)),
        IsAdditive = true,
    };

    public static ParticleEffect TreasureShot { get; } = new()
    {
        Duration = 0.2f,
        Bursts = [new Burst(26)],
        Area = new Vector2(6, 0.6f),
        Lifetime = (0.9f, 1.4f),
        Speed = (5, 9),
        Spread = 70,
        Gravity = new Vector2(0, -14),
        Spin = (-360, 360),
        Sprite = new Sprite("weather/coin"),
        Size = (0.35f, 0.5f),
        AlphaOverLife = new Curve((0, 1), (0.8f, 1), (1, 0)),
    };

    /// <summary>A pale spectral light over the hoard while the insurance holds.</summary>
    public static ParticleEffect Insurance { get; } = new()
    {
        Loops = true,
        Rate = 9,
        Area = new Vector2(10, 1),
        Lifetime = (1.5f, 2.5f),
        Speed = (0.5f, 1.2f),
        Spread = 30,
        Shape = ParticleShape.Glow,
        Size = (0.5f, 1.1f),
        Colors = [Theme.Effects.Seafoam, Theme.Effects.Ghostlight],
        AlphaOverLife = new Curve((0, 0), (0.3f, 0.7f), (1, 0)),
        IsAdditive = true,
    };
}
