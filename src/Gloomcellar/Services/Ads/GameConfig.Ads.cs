namespace KOB;

public sealed partial class GameConfig
{
    // In the order of the bonuses' sprite ids: resources, minion recovery, spells, minion XP, chests.
    private readonly SpriteCollection adBonusSprites = new(
        new Sprite("ads/resources"), new Sprite("ads/minion-recovery"), new Sprite("ads/spells"), new Sprite("ads/minion-xp"),
        new Sprite("ads/chests"));

    /// <summary>The icon of an ad bonus, by the bonus's sprite index.</summary>
    public Sprite AdBonusSprite(int index) => adBonusSprites[index];
}
