using KOB.Items;

namespace KOB;

public sealed partial class GameConfig
{
    // By the potion's sprite id: healing, immunity, strength, acid.
    private readonly SpriteCollection itemSprites =
        new(new("items/healing"), new("items/immunity"), new("items/strength"), new("items/acid"));

    private readonly SpriteCollection itemAlphaSprites =
        new(new("items/healing-alpha"), new("items/immunity-alpha"), new("items/strength-alpha"), new("items/acid-alpha"));

    // By the bonus's sprite id, which counts the potions in another order: strength, defense, healing, acid.
    private readonly SpriteCollection bonusConsumableSprites =
        new(new("bonuses/potion-strength"), new("bonuses/potion-defense"), new("bonuses/potion-heal"), new("bonuses/potion-acid"));

    /// <summary>The bottle of a potion, by its sprite index.</summary>
    public Sprite ItemSprite(int index) => itemSprites[index];

    public Sprite ItemSprite(ItemConfig config) => ItemSprite(config.SpriteID);

    /// <summary>The faded bottle of a potion that the player has none of.</summary>
    public Sprite ItemAlphaSprite(int index) => itemAlphaSprites[index];

    public Sprite ItemAlphaSprite(ItemConfig config) => ItemAlphaSprite(config.SpriteID);

    /// <summary>The icon of a potion given as a bonus, by the bonus's sprite index.</summary>
    public Sprite BonusConsumableSprite(int index) => bonusConsumableSprites[index];
}
