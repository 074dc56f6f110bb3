namespace KOB;

public sealed partial class GameConfig
{
    // By sprite id: the five element sets in the order death, nature, order, chaos, light, then traps, ceiling, same, effect.
    private readonly SpriteCollection assemblySetBonusSprites = new(
        new("setbonuses/assembly-death"),
        new("setbonuses/assembly-nature"),
        new("setbonuses/assembly-order"),
        new("setbonuses/assembly-chaos"),
        new("setbonuses/assembly-light"),
        new("setbonuses/assembly-traps"),
        new("setbonuses/assembly-ceiling"),
        new("setbonuses/assembly-same"),
        new("setbonuses/assembly-effect"));

    // By sprite id: death, nature, order, chaos, light.
    private readonly SpriteCollection collectionSetBonusSprites = new(
        new("setbonuses/collection-death"),
        new("setbonuses/collection-nature"),
        new("setbonuses/collection-order"),
        new("setbonuses/collection-chaos"),
        new("setbonuses/collection-light"));

    /// <summary>None for a sprite id that this build does not know.</summary>
    public Sprite? AssemblySetBonusSprite(int spriteID) => assemblySetBonusSprites.OrNone(spriteID);

    /// <summary>None for a sprite id that this build does not know.</summary>
    public Sprite? CollectionSetBonusSprite(int spriteID) => collectionSetBonusSprites.OrNone(spriteID);
}
