namespace KOB;

public sealed partial class GameConfig
{
    // In the order of ResourceType.
    private readonly SpriteCollection resourceSprites =
        new(Icons.Gold, Icons.Tears, Icons.Souls, Icons.Diamonds, Icons.MonsterSouls);
    private readonly Sprite keySprite = Icons.Keys;

    /// <summary>None for a currency that this build does not know.</summary>
    public Sprite? ResourceSprite(ResourceType type) => resourceSprites.OrNone((int)type);

    public Sprite KeySprite() => keySprite;
}
