using KOB.Bosses;
using KOB.Chests;
using KOB.Heroes;
using KOB.Minions;
using KOB.SetBonuses;

namespace KOB;

// Who is in which room. The positions here are those of rooms, (room index, 0); one without a room is ignored.
public sealed partial class Rooms
{
    private SetBonuses.SetBonuses? setBonuses;

    /// <summary>Raised with the id of each set bonus that a room has, whenever a minion enters or leaves it.</summary>
    public event Action<string>? OnSetBonusActivated;

    public Room? GetRoomOfPlacedMinion(Minion minion) => RoomAt(minion.Position);

    public void Enter(DungeonPosition position, Minion minion)
    {
        if (FirstAt(position) is { } room)
        {
            AddOnce(room.Data.MinionIDs, minion.ID);
            UpdateSetBonusOfRoom(room);
        }
    }

    public void Leave(DungeonPosition position, Minion minion)
    {
        if (FirstAt(position) is { } room)
        {
            room.Data.MinionIDs.Remove(minion.ID);
            UpdateSetBonusOfRoom(room);
        }
    }

    public void Enter(DungeonPosition position, Hero hero) => AddOnce(FirstAt(position)?.Data.HeroIDs, hero.ID);

    public void Leave(DungeonPosition position, Hero hero) => FirstAt(position)?.Data.HeroIDs.Remove(hero.ID);

    public void Enter(DungeonPosition position, Boss boss) => AddOnce(FirstAt(position)?.Data.BossIDs, boss.ID);

    public void Leave(DungeonPosition position, Boss boss) => FirstAt(position)?.Data.BossIDs.Remove(boss.ID);

    public void Enter(DungeonPosition position, IModel<ChestData> chest) => AddOnce(FirstAt(position)?.Data.ChestIDs, chest.ID);

    public void Leave(DungeonPosition position, IModel<ChestData> chest) => FirstAt(position)?.Data.ChestIDs.Remove(chest.ID);

    /// <summary>Sums the room's set bonuses afresh, each at the level that its minions now reach.</summary>
    public void UpdateSetBonusOfRoom(Room room)
    {
        var sum = default(AssemblySetBonus);
        room.Data.SetBonusIDs.Clear();
        foreach (var (assembly, level) in this.FindAndAssignIfNull(ref setBonuses).GetAssemblyBonusesForRoom(room))
        {
            OnSetBonusActivated?.Invoke(assembly.ID);
            room.Data.SetBonusIDs.Add(assembly.ID);
            sum += assembly.Bonus + assembly.BonusIncrease * level;
        }

        room.Data.SetBonus = sum;
    }

    // A dig moves the treasury away from under those who stand in it.
    private static void HandOverOccupants(RoomData from, RoomData to)
    {
        Move(from.HeroIDs, to.HeroIDs);
        Move(from.BossIDs, to.BossIDs);
        Move(from.ChestIDs, to.ChestIDs);

        static void Move(List<string> from, List<string> to)
        {
            to.AddRange(from);
            from.Clear();
        }
    }

    private static void AddOnce(List<string>? ids, string id)
    {
        if (ids is not null && !ids.Contains(id))
        {
            ids.Add(id);
        }
    }
}
