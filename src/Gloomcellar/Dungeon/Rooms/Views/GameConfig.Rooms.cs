namespace KOB;

public sealed partial class GameConfig
{
    // By the rooms' prefab ids: the entrance, a room and the treasury.
    private readonly ScriptableObjectCollection<Template<MonoRoom>> roomPrefabs = new(
        () => Entrance.Create(),
        () => MonoRoom.Create(),
        () => Treasury.Create());

    public Template<MonoRoom> RoomPrefab(int prefabID) => roomPrefabs[prefabID];
}
