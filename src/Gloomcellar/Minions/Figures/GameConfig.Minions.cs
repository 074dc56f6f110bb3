/*
 * Looks up minion templates by prefab id; both collections follow the order of MinionFigures.All,
 * so an id means the same figure in each.
 */
using KOB.Minions;

namespace KOB;

public sealed partial class GameConfig
{
    private readonly MinionPrefabs minionPrefabs = new();
    private readonly MinionUIAnimationPrefabs minionUIAnimationPrefabs = new();

    public Template<MonoMinion> Prefab(Minion minion) => minionPrefabs[minion.PrefabID];

    public Template<MinionUIAnimation> MinionUIAnimationPrefab(int prefabID) => minionUIAnimationPrefabs[prefabID];
}
