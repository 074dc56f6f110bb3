namespace KOB;

public sealed partial class GameConfig
{
    /// <summary>The icon of an ad bonus, by the bonus's sprite index.</summary>
    public Sprite AdBonusSprite(int index) => throw new NotImplementedException();
}
