/*
 * Prices currency amounts in diamonds. Each amount is multiplied by its configured rate and
 * rounded up, and the entries of a whole price are summed as long before being held to the int
 * range. The rates come from gameConfig at every call, so none of this works before Awake has
 * assigned it.
 */
namespace KOB.Resources;

// What a shortfall costs when diamonds make up for it.
public sealed partial class Resources
{
    public ResourcesConfig ResourceConfig => gameConfig.ResourcesConfig;

    /// <summary>Each currency is rounded up on its own.</summary>
    public int ConvertResourcesToDiamonds(ResourceData resources) => int.CreateSaturating(resources.Sum(entry => entry.Key switch
    {
        ResourceType.Gold => ConvertGoldToDiamonds(entry.Value),
        ResourceType.Tear => ConvertTearsToDiamonds(entry.Value),
        ResourceType.Soul => ConvertSoulsToDiamonds(entry.Value),
        ResourceType.Diamond => entry.Value,
        ResourceType.MonsterSoul => ConvertMonsterSoulsToDiamonds(entry.Value),
        _ => 0L,
    }));

    public int ConvertGoldToDiamonds(int amount) => ToDiamonds(ResourceConfig.GoldToDiamonds, amount);

    public int ConvertTearsToDiamonds(int amount) => ToDiamonds(ResourceConfig.TearsToDiamonds, amount);

    public int ConvertSoulsToDiamonds(int amount) => ToDiamonds(ResourceConfig.SoulsToDiamonds, amount);

    public int ConvertMonsterSoulsToDiamonds(int amount) => ToDiamonds(ResourceConfig.MonsterSoulsToDiamonds, amount);

    /// <summary>
    /// Any positive product costs at least 1: at a rate of 0.01, 250 gold gives 2.5 and costs 3. A
    /// product past the int range stops at its end instead of wrapping around.
    /// </summary>
    private static int ToDiamonds(float rate, int amount) => int.CreateSaturating(MathF.Ceiling(rate * amount));
}
