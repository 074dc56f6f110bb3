namespace Gloomcellar.Engine;

/// <summary>Fills equal cells row by row, from the top left.</summary>
public sealed class GridLayout(Vector2 cellSize) : LayoutGroup(Align.Center, Align.Start)
{
    /// <summary>None fits as many as the width holds.</summary>
    public int? Columns { get; init; }

    private protected override Vector2 MeasureMembers(List<SceneObject> members, float maxWidth)
    {
        var columns = Columns ?? (float.IsFinite(maxWidth) ? ColumnsIn(maxWidth) : Math.Max(1, members.Count));
        var rows = (members.Count + columns - 1) / columns;
        return new Vector2(columns * cellSize.X + Gaps(columns), rows * cellSize.Y + Gaps(rows));
    }

    private protected override void ArrangeMembers(List<SceneObject> members, Vector2 room)
    {
        var columns = Columns ?? ColumnsIn(room.X);
        var left = Offset(Horizontal, room.X - columns * cellSize.X - Gaps(columns));
        var top = Offset(Vertical, room.Y - MeasureMembers(members, room.X).Y);
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            Place(members[i], left + column * (cellSize.X + Spacing), top + row * (cellSize.Y + Spacing), cellSize);
        }
    }

    // Half a pixel of slack keeps an exact fit from losing a column to rounding.
    private int ColumnsIn(float width) => Math.Max(1, (int)((width + Spacing + 0.5f) / (cellSize.X + Spacing)));
}
