/*
 * Describes the five drops by label, prefab and lifetime; gold is labelled "XP", and keys last 30
 * where the others last 5.
 */
using KOB.Drops;

namespace KOB.Defaults;

internal static class DefaultDrops
{
    public static List<DropConfig> Create() =>
    [
        new(DropType.Gold, "XP", prefabID: 0, disappearDuration: 5),
        new(DropType.Tear, "Tears", prefabID: 1, disappearDuration: 5),
        new(DropType.Soul, "Souls", prefabID: 2, disappearDuration: 5),
        new(DropType.Diamond, "Diamonds", prefabID: 3, disappearDuration: 5),
        new(DropType.Key, "Key", prefabID: 4, disappearDuration: 30),
    ];
}
