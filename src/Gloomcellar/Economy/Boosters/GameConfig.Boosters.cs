namespace KOB;

public sealed partial class GameConfig
{
    // By the packs' sprite index, which the configuration and the reward icons share.
    private readonly SpriteCollection boosterSprites = new(
        new Sprite("boosters/basic"),
        new Sprite("boosters/silver"),
        new Sprite("boosters/gold"),
        new Sprite("boosters/master"),
        new Sprite("boosters/mini"),
        new Sprite("boosters/ranged"),
        new Sprite("boosters/ceiling"),
        new Sprite("boosters/trap"),
        new Sprite("boosters/silver-lite"),
        new Sprite("boosters/gold-small"),
        new Sprite("boosters/gold-medium"));

    /// <summary>The picture of a booster pack, by the pack's sprite index.</summary>
    public Sprite BoosterSprite(int index) => boosterSprites[index];
}
