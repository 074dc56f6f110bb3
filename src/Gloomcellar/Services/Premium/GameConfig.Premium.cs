namespace KOB;

public sealed partial class GameConfig
{
    /// <summary>The icon of premium time.</summary>
    public Sprite PremiumSprite() => throw new NotImplementedException();
}
