namespace KOB;

public sealed partial class GameConfig
{
    /// <summary>The icon of a resource given as a bonus, by the bonus's sprite index.</summary>
    public Sprite BonusRessourceSprite(int index) => throw new NotImplementedException();
}
