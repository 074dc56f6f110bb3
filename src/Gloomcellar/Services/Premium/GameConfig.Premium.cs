namespace KOB;

public sealed partial class GameConfig
{
    private readonly Sprite premiumSprite = new("hud/premium");

    /// <summary>The icon of premium time.</summary>
    public Sprite PremiumSprite() => premiumSprite;
}
