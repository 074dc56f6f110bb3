/*
 * Pairs each kind of room bonus with its picture. The enum value is the index into the list, so a
 * kind added or moved in RoomBonusType needs the same change here, or pictures land on the wrong
 * kinds.
 */
namespace KOB;

public sealed partial class GameConfig
{
    // In the order of RoomBonusType.
    private readonly SpriteCollection roomBonusSprites = new(
        Bonus("minion-max-level"), Bonus("spell-max-level"), Bonus("minion-health"), Bonus("minion-damage"),
        Bonus("gold-saved"), Bonus("allow-fire"), Bonus("allow-freeze"), Bonus("allow-heal"), Bonus("allow-bestiary"),
        Bonus("premium-time"), Bonus("diamonds"), Bonus("keys"), Bonus("potion-heal"), Bonus("potion-strength"),
        Bonus("potion-defense"), Bonus("potion-acid"), Bonus("extra-start-room"));

    public Sprite RoomBonusSprite(RoomBonusType type) => roomBonusSprites[(int)type];

    private static Sprite Bonus(string name) => new($"bonuses/{name}");
}
