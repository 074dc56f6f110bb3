using KOB.Ads;
using KOB.Shop;

namespace KOB.Drops.Spawn;

/// <summary>The small pictures that fly to the HUD, each a template of its own.</summary>
public static class SpawnIcons
{
    /// <summary>Canvas points of an icon at scale 1; the callers grow it up to four times on its way.</summary>
    public const float IconSize = 32;

    public static readonly Sprite PremiumTime = new("rewards/premium-time");

    // In the order of the bonus sprite ids: strength, defence, healing, acid.
    private static readonly Sprite[] Potions =
    [
        new("bonuses/potion-strength"), new("bonuses/potion-defense"), new("bonuses/potion-heal"), new("bonuses/potion-acid"),
    ];

    public static readonly IReadOnlyDictionary<string, Sprite> AdBonuses = new Dictionary<string, Sprite>
    {
        [AdPlacementIDs.PLACEMENT_RESOURCE_BONUS] = new("ads/resources"),
        [AdPlacementIDs.PLACEMENT_MINION_RECOVERY_BONUS] = new("ads/minion-recovery"),
        [AdPlacementIDs.PLACEMENT_MINION_XP_BONUS] = new("ads/minion-xp"),
        [AdPlacementIDs.PLACEMENT_CHEST_BONUS] = new("ads/chests"),
        [AdPlacementIDs.PLACEMENT_SPELL_BONUS] = new("ads/spells"),
    };

    // In the order of ResourceType.
    private static readonly Sprite[] Resources = [Icons.Gold, Icons.Tears, Icons.Souls, Icons.Diamonds, Icons.MonsterSouls];

    public static Sprite Resource(ResourceType type) => Resources[(int)type];

    public static Template<Picture> Of(Sprite sprite) => () => Icon(sprite, IconSize).Named("Flying " + sprite.Name);

    public static Template<Picture> Potion(int spriteId) => Of(Potions[spriteId]);

    /// <summary>A deck card of the minion, ready to be bound.</summary>
    public static BonusMinionEntry Minion() => BonusMinionEntry.Create();
}
