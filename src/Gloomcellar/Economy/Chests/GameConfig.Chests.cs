using KOB.Chests;

namespace KOB;

public sealed partial class GameConfig
{
    /// <summary>The dungeon view of the chest, from the template of its look.</summary>
    public MonoChest Prefab(Chest chest) => throw new NotImplementedException();

    /// <summary>The closed chest of a look.</summary>
    public Sprite ChestClosedSprite(int prefabID) => throw new NotImplementedException();

    /// <summary>The closed chest of a type's look.</summary>
    public Sprite ChestClosedSprite(ChestConfig config) => throw new NotImplementedException();

    /// <summary>The open chest of a look.</summary>
    public Sprite ChestOpenedSprite(int prefabID) => throw new NotImplementedException();

    /// <summary>The icon of a kind of chest reward.</summary>
    public Sprite Sprite(ChestRewardType type) => throw new NotImplementedException();
}
