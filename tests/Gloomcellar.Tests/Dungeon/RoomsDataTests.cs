/*
 * Checks, on a dungeon of an entrance, three rooms and a treasury built without a game, that the
 * depth leaves out both ends and that room seeds depend on the dice alone.
 */
using KOB;

namespace Gloomcellar.Tests.Dungeon;

public class RoomsDataTests
{
    [Fact]
    public void DepthCountsNeitherEntranceNorTreasury()
    {
        var data = Build(seed: 1);

        Assert.Equal((3, 3), (data.Depth, data.DepthReached));
    }

    [Fact]
    public void EveryRoomHasItsOwnLookAndTheSameDiceGiveTheSameLooks()
    {
        static int[] Looks(int seed) => [.. Build(seed).Rooms.Select(room => room.Seed)];

        Assert.Distinct(Looks(seed: 1));
        Assert.Equal(Looks(seed: 1), Looks(seed: 1));
    }

    private static RoomsData Build(int seed)
    {
        // The rooms draw from this one source in turn, so their seeds differ, while an equal
        // starting seed repeats the series.
        var random = new RandomSource(seed);
        string[] path = [RoomData.ID_ENTRANCE, RoomData.ID_ROOM, RoomData.ID_ROOM, RoomData.ID_ROOM, RoomData.ID_TREASURY];
        return new([.. path.Select((type, index) => new RoomData(type, new(index, 0), random))]);
    }
}
