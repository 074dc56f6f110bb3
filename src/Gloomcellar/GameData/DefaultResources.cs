/*
 * Fixes the rates at which seconds, gold, tears and souls convert into diamonds.
 */
namespace KOB.Defaults;

internal static class DefaultResources
{
    public static ResourcesConfig Create() => new(
        secondsToDiamonds: 0.04f,
        goldToDiamonds: 0.04f,
        tearsToDiamonds: 0.4f,
        soulsToDiamonds: 2,
        monsterSoulsToDiamonds: 5);
}
