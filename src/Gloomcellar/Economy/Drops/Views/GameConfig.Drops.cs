/*
 * Looks up a drop's template by its prefab id.
 */
using KOB.Drops;

namespace KOB;

public sealed partial class GameConfig
{
    private readonly DropPrefabs dropPrefabs = new();

    public Template<MonoDrop> Prefab(Drop drop) => dropPrefabs[drop.PrefabID];
}
