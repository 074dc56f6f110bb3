namespace KOB;

public sealed partial class GameConfig
{
    /// <summary>The bottle of a potion, by its sprite index.</summary>
    public Sprite ItemSprite(int index) => throw new NotImplementedException();

    /// <summary>The faded bottle of a potion that the player has none of.</summary>
    public Sprite ItemAlphaSprite(int index) => throw new NotImplementedException();

    /// <summary>The icon of a potion given as a bonus, by the bonus's sprite index.</summary>
    public Sprite BonusConsumableSprite(int index) => throw new NotImplementedException();
}
