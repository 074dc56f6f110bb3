/*
 * Checks how a column splits into a room of eight columns and a cell, and how scaling rounds.
 */
using KOB;

namespace Gloomcellar.Tests.Dungeon;

public class DungeonPositionTests
{
    /// <summary>
    /// Division truncates: 17 is 2 * 8 + 1, while -1 stays in room 0 as column -1.
    /// </summary>
    [Theory]
    [InlineData(17, 2, 1)]
    [InlineData(8, 1, 0)]
    [InlineData(7, 0, 7)]
    [InlineData(-1, 0, -1)]
    public void APositionSplitsIntoRoomAndCellAndBack(int x, int room, int column)
    {
        var split = new DungeonPosition(x, 1).Converted;

        Assert.Equal(new CombinedPosition(new(room, 0), new(column, 1)), split);
        Assert.Equal(new DungeonPosition(x, 1), split.Converted);
    }

    [Fact]
    public void ScalingTruncatesTowardsZero() => Assert.Equal(new DungeonPosition(-1, 0), new DungeonPosition(-3, 1) * 0.5f);
}
