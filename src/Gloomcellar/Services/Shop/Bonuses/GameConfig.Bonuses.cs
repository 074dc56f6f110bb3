namespace KOB;

public sealed partial class GameConfig
{
    // In the order of ResourceType; never reorder, the configuration names them by number.
    private readonly SpriteCollection bonusResourceSprites = new(
        new Sprite("rewards/bonus-gold"), new Sprite("rewards/bonus-tears"), new Sprite("rewards/bonus-souls"),
        new Sprite("rewards/bonus-diamonds"), new Sprite("rewards/bonus-monster"));

    /// <summary>The icon of a resource given as a bonus, by the bonus's sprite index.</summary>
    public Sprite BonusRessourceSprite(int index) => bonusResourceSprites[index];
}
