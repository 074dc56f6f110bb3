using KOB.Chests;

namespace KOB;

public sealed partial class GameConfig
{
    private readonly ChestPrefabs chestPrefabs = new();
    private readonly SpriteCollection chestClosedSprites = new(ChestPictures.Closed);
    private readonly SpriteCollection chestOpenedSprites = new(ChestPictures.Opened);

    // In the order of ChestRewardType.
    private readonly SpriteCollection chestRewardSprites = new(
        Icons.Gold,
        Icons.Tears,
        Icons.Souls,
        new("bonuses/diamonds"),
        new("bonuses/keys"),
        new("bonuses/potion-heal"),
        new("bonuses/potion-defense"),
        new("bonuses/potion-strength"),
        new("bonuses/premium-time"),
        new("bonuses/potion-acid"));

    /// <summary>The dungeon view of the chest, from the template of its look.</summary>
    public MonoChest Prefab(Chest chest) => chestPrefabs[chest.PrefabID]();

    /// <summary>The closed chest of a look.</summary>
    public Sprite ChestClosedSprite(int prefabID) => chestClosedSprites[prefabID];

    /// <summary>The closed chest of a type's look.</summary>
    public Sprite ChestClosedSprite(ChestConfig config) => ChestClosedSprite(config.PrefabID);

    /// <summary>The open chest of a look.</summary>
    public Sprite ChestOpenedSprite(int prefabID) => chestOpenedSprites[prefabID];

    /// <summary>The icon of a kind of chest reward.</summary>
    public Sprite Sprite(ChestRewardType type) => chestRewardSprites[(int)type];
}
