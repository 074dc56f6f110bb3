namespace KOB;

// How far each table that a configuration names its pictures and figures by reaches, for the check of a download.
public sealed partial class GameConfig
{
    internal int RoomPrefabCount => roomPrefabs.Size;
    internal int MinionPrefabCount => Math.Min(minionPrefabs.Size, minionUIAnimationPrefabs.Size);
    internal int HeroPrefabCount => heroPrefabs.Size;
    internal int BossPrefabCount => bossPrefabs.Size;
    internal int ChestPrefabCount => chestPrefabs.Size;
    internal int DropPrefabCount => dropPrefabs.Size;
    internal int EffectPrefabCount => effectPrefabs.Size;
    internal int RarityCount => frameOverlaySprites.Size;
}
